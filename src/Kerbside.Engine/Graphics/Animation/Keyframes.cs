namespace Kerbside.Engine;

/// <summary>Reads a value from keys that are spread evenly as progress runs from 0 to 1.</summary>
public static class Keyframes
{
    public static float Linear(float progress, params ReadOnlySpan<float> keys)
    {
        var (from, to, blend) = Locate(progress, keys.Length);
        return float.Lerp(keys[from], keys[to], blend);
    }

    public static Color Linear(float progress, params ReadOnlySpan<Color> keys)
    {
        var (from, to, blend) = Locate(progress, keys.Length);
        return Color.Lerp(keys[from], keys[to], blend);
    }

    /// <summary>Comes to rest at each key, as a swing does: <c>Smooth(t, 0, 20, -12, 5, 0)</c> is a wobble.</summary>
    public static float Smooth(float progress, params ReadOnlySpan<float> keys)
    {
        var (from, to, blend) = Locate(progress, keys.Length);
        return float.Lerp(keys[from], keys[to], blend * blend * (3 - 2 * blend));
    }

    private static (int From, int To, float Blend) Locate(float progress, int count)
    {
        float place = Math.Clamp(progress, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
