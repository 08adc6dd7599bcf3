/*
 * Compares successive frames by fingerprint: Find records a footprint for each item, keyed by a
 * hash of how it is drawn and in which list, and a key present in just one of the two frames marks
 * that item's box as damaged. The boxes, widened by their shadows, are projected to pixels and
 * merged into Patches. A change of viewpoint, shadow matrix or bloom skips the comparison and
 * spoils the whole picture. The dictionaries and lastSetting carry over between calls, so Find
 * depends on seeing the frames in turn.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// Finds the parts of a picture that differ from the last frame's: wherever something, or its shadow, has come, gone or changed.
/// The patches are whole pixels and never overlap.
/// </summary>
internal sealed class Damage(Vector2Int size)
{
    private const int MostPatches = 24;

    /// <summary>Two patches become one if that draws no more than this share of the picture for nothing.</summary>
    private const float MergeWaste = 0.006f;

    /// <summary>Past this share of the picture, drawing it all in one go is quicker.</summary>
    private const float TotalShare = 0.7f;

    /// <summary>How many shadow texels a shadow's soft edge and bias may reach past its caster's outline.</summary>
    private const float ShadowFringe = 4;

    private readonly Rect whole = new(0, 0, size.X, size.Y);
    private Dictionary<int, Footprint> before = [], now = [];
    /// <summary>
    /// Null before the first Find, so that call matches no earlier setting and spoils the whole
    /// picture.
    /// </summary>
    private int? lastSetting;
    private int frame;

    public List<Rect> Patches { get; } = [];

    public bool IsTotal => Patches is [var only] && only == whole;

    public void Find(ReadOnlySpan<DrawList> lists, List<ShadowMap> shadows, bool hasBloom)
    {
        (before, now) = (now, before);
        now.Clear();
        Patches.Clear();
        frame++;

        int setting = hasBloom.GetHashCode();
        for (int i = 0; i < lists.Length; i++)
        {
            setting = HashCode.Combine(setting, lists[i].Viewpoint, shadows[i].Area.WorldToClip);
            foreach (ref readonly var item in lists[i].Items)
            {
                int key = Fingerprint(item, i);
                // Identical items share a fingerprint, so a duplicate takes the next free key:
                // three at 7 hold 7, 8 and 9, and when one goes only 9 is missing.
                while (!now.TryAdd(key, new(i, item.Bounds, item.CastsShadows)))
                    key++;
            }
        }

        if (setting == lastSetting)
        {
            // A changed item is missing both ways, so its old and new places are both spoilt.
            // Equal settings mean the same viewpoints in the same order, which lets last frame's
            // footprints index this frame's lists.
            SpoilMissing(before, now, lists, shadows);
            SpoilMissing(now, before, lists, shadows);
        }

        float spoilt = 0;
        foreach (var patch in Patches)
            spoilt += AreaOf(patch);
        if (setting != lastSetting || spoilt > AreaOf(whole) * TotalShare || Patches.Count > MostPatches)
            SpoilAll();
        lastSetting = setting;
    }

    public void SpoilAll()
    {
        Patches.Clear();
        Patches.Add(whole);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    private static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>Passing triangles count as new in every frame.</summary>
    private int Fingerprint(in DrawItem item, int list)
    {
        var hash = new HashCode();
        var uniforms = new ItemUniforms(item);
        hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<ItemUniforms>(in uniforms)));
        hash.Add((list, item.Mesh?.GetHashCode() ?? frame, item.CastsShadows));
        hash.Add((item.Material.Texture?.GetHashCode() ?? 0, (int)item.Material.Blend, item.Material.IsAlwaysOnTop));
        return hash.ToHashCode();
    }

    private void SpoilMissing(
        Dictionary<int, Footprint> these, Dictionary<int, Footprint> from, ReadOnlySpan<DrawList> lists, List<ShadowMap> shadows)
    {
        foreach (var (key, footprint) in these)
        {
            if (!from.ContainsKey(key))
                Spoil(footprint, lists[footprint.List].Viewpoint, shadows[footprint.List].Area);
        }
    }

    private void Spoil(Footprint footprint, in Viewpoint viewpoint, ShadowArea shadows)
    {
        var box = footprint.Bounds;
        if (footprint.CastsShadows)
        {
            var sun = viewpoint.Lighting.SunDirection.Normalized;
            // Slides along the sun's ray until the top of the box meets the floor: from 3 above
            // it, with a sun of (0.6, -0.8, 0), that is (2.25, -3, 0). The 0.05 keeps a level sun
            // from dividing by zero.
            var fall = sun * ((box.Max.Y - shadows.Floor) / MathF.Max(-sun.Y, 0.05f));
            box = box.Union(new(box.Centre + fall + Vector3.UnitY * box.Extents.Y, box.Size with { Y = 0 }));
            box = box with { Size = box.Size + new Vector3(2 * ShadowFringe * shadows.Texel) };
        }

        if (new Frustum(viewpoint.ViewProjection).Touches(box))
            Spoil(PixelsOf(box, viewpoint.ViewProjection));
    }

    private Rect PixelsOf(Bounds box, in Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toClip);
            // Dividing by a W of zero or less gives no usable pixel, as for a corner behind the
            // eye, so the whole picture is taken.
            if (clip.W <= 0)
                return whole;

            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * whole.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Between(
            Vector2.Clamp(Vector2.Round(min) - Vector2.One, Vector2.Zero, whole.Max),
            Vector2.Clamp(Vector2.Round(max) + Vector2.One, Vector2.Zero, whole.Max));
    }

    private void Spoil(Rect patch)
    {
        if (!(AreaOf(patch) > 0))
            return;

        for (int i = 0; i < Patches.Count; i++)
        {
            var both = Between(Vector2.Min(patch.Min, Patches[i].Min), Vector2.Max(patch.Max, Patches[i].Max));
            // In a picture of 1000 by 1000 the limit is 6000 pixels: two patches of 100 by 100
            // with a gap of 10 waste 1000, so they merge.
            if (patch.Overlaps(Patches[i]) || AreaOf(both) - AreaOf(patch) - AreaOf(Patches[i]) < AreaOf(whole) * MergeWaste)
            {
                Patches.RemoveAt(i);
                // The union may reach patches that were already passed, so the search starts
                // again; each round removes a patch, so it ends.
                Spoil(both);
                return;
            }
        }

        Patches.Add(patch);
    }

    private readonly record struct Footprint(int List, Bounds Bounds, bool CastsShadows);
}
