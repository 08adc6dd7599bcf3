namespace Kerbside.Game;

// Equipment that several skins share. What has no place of its own stands on the origin, to be placed as a group.
internal abstract partial class Coachwork
{
    protected void Badge(float radius, int color = Gold) =>
        m.Glossy(color, 0.4f).Turn(y: 180).Extrude(Outline.Star(radius, radius * 0.48f), 0.05f);

    /// <summary>A racing number: a white disc with a 1 on it.</summary>
    protected void Roundel(float radius)
    {
        m.Solid(White).At(y: 2 * Decal).Disc(radius, sides: 14);
        m.Solid(Trim).At(y: 3 * Decal).Scale(radius).Ribbon([new(0.35f, -0.25f), new(-0.02f, -0.5f), new(-0.02f, 0.6f)], 0.28f);
    }

    protected void Chequers(int across, int along, float cell)
    {
        m.Solid(White).Plane(across * cell, along * cell);
        m.Solid(Trim).AtEach(
            from x in Enumerable.Range(0, across)
            from z in Enumerable.Range(0, along)
            where (x + z) % 2 == 0
            select new Vector3((x - (across - 1) / 2f) * cell, Decal / 2, (z - (along - 1) / 2f) * cell)).Plane(cell, cell);
    }

    protected void Ladder(float length, float width = 0.46f)
    {
        m.Solid(White).Row(2, x: width).Box(0.08f, 0.11f, length);
        m.Row((int)(length / 0.3f), z: 0.3f).At(y: 0.07f).Plane(width, 0.08f);
    }

    /// <summary>A case with two straps.</summary>
    protected void Case(int color, float width, float depth, float height = 0.24f)
    {
        m.Solid(color).Box(width, height, depth, bevel: 0.05f);
        m.Solid(Color.Hex(color).Darker(0.4f)).Row(2, x: width / 2).Box(0.06f, height + 0.015f, depth + 0.02f);
    }

    protected void SpotLamps(int count)
    {
        m.Solid(Trim).Box(count * 0.25f + 0.04f, 0.16f, 0.14f);
        m.Glow(Headlight).Row(count, x: 0.25f).At(0, 0.04f, 0.04f).Box(0.18f, 0.15f, 0.13f);
    }

    /// <summary>Bars in front of the grille.</summary>
    protected void BullBar(int color = Trim)
    {
        m.Solid(color).Row(2, x: 0.46f).At(0, DeckAt(Front) - 0.55f, Front + 0.08f).Box(0.09f, 0.6f, 0.12f);
        m.At(0, DeckAt(Front) - 0.04f, Front + 0.08f).Box(0.6f, 0.08f, 0.1f);
    }

    /// <summary>Half a cylinder along the body, with bands: a tank, a canvas tilt. Its top becomes the roof.</summary>
    protected void Barrel(float back, float front, float height, int bands, int bandColor)
    {
        (Roof, RoofMiddle, RoofLength) = (DeckAt(front) + height, (back + front) / 2, front - back);
        const float Shoulder = 0.5f;
        float wall = Side - 0.03f;
        var arch = Mirrored([new(wall, -0.2f), .. Outline.Arc(new(wall - Shoulder, height - Shoulder), Shoulder, 0, 90, 3)]);
        m.Paint().At(0, DeckAt(front), RoofMiddle).Shaded(0.15f).ExtrudeZ(arch, RoofLength, bevel: 0.09f);
        m.Solid(bandColor).At(0, DeckAt(front), RoofMiddle).Row(bands, z: RoofLength / bands).Scale(1.025f).ExtrudeZ(arch, 0.11f);
    }

    /// <summary>A window in each flank of a <see cref="Hold"/>.</summary>
    protected void Portholes(float y, float z, float length, int count = 1, float height = 0.36f)
    {
        m.Glossy(0x2B4579, GlassShine);
        OnFlanks(y, z, proud: 0.035f).Row(count, z: length + 0.14f).Polygon(Outline.RoundedRectangle(height, length, 0.09f, steps: 1));
    }

    /// <summary>A line along both flanks.</summary>
    protected void Waistline(float y, int color = White, float width = 0.11f)
    {
        m.Solid(color);
        OnFlanks(y, 0).Plane(width, 2 * Front - 0.8f);
    }
}
