/*
 * Derives two star-shaped particle styles from a shared sticker style and hangs a system for each
 * on a new child object of the given car.
 */
namespace Kerbside.Game;

/// <summary>The burst where one car runs into another.</summary>
internal static class HitSparks
{
    private static readonly ParticleStyle Stars = Stickers.Style with
    {
        Mesh = Stickers.Star(0.22f),
        Burst = 10,
        Lifetime = (0.3f, 0.55f),
        Speed = (6, 11),
        Size = (0.45f, 0.85f),
        Spread = 75,
        Spin = 500,
        Gravity = 12,
        Drag = 3.5f,
        Colors = [Color.White, Color.Hex(0xFFE23D), Color.Hex(0xFFB020)],
    };

    /// <summary>
    /// One star that does not move and has a fixed life of 0.16, so it is gone before the first
    /// flying star can die at 0.3.
    /// </summary>
    private static readonly ParticleStyle Flash = Stickers.Style with
    {
        Mesh = Stickers.Star(0.25f, points: 8),
        Material = new() { IsUnlit = true, IsDoubleSided = true, IsAlwaysOnTop = true },
        Burst = 1,
        Lifetime = (0.16f, 0.16f),
        Speed = (0, 0),
        Size = (1.8f, 2.1f),
        Colors = [Color.Hex(0xFFF6C2)],
    };

    public static ParticleSystem AddTo(SceneObject car)
    {
        var sparks = new SceneObject("Sparks", car);
        sparks.Add(new ParticleSystem(Flash));
        // The caller gets the system of flying stars, not the flash.
        return sparks.Add(new ParticleSystem(Stars));
    }
}
