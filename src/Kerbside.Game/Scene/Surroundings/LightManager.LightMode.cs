/*
 * Lists the light modes and turns each into a Lighting. LightManager builds one light per mode in
 * enum order, and EnableLight uses the mode's number as the index into that list.
 */
namespace Kerbside.Game;

public sealed partial class LightManager
{
    /// <summary>The light that an environment skin is seen in.</summary>
    public enum LightMode
    {
        /// <summary>
        /// Values must run from 0 without gaps, or the index in EnableLight would pick the wrong
        /// light. Default has no arm in LightingOf and falls through to daylight, as would a new
        /// mode without one.
        /// </summary>
        Default,
        Neon,
        Morning,
        Tropical,
        Scorching,
        Wintry,
        Maritime,
        Golden,
    }

    /// <summary>Each is the sun's direction and colour, the fill from the sky, and the light thrown back by the ground.</summary>
    private static Lighting LightingOf(LightMode mode) => mode switch
    {
        LightMode.Neon => Light(new(0.4f, -0.84f, 0.36f), new(0.3f, 0.32f, 0.26f), new(0.74f, 0.72f, 0.87f), 0xA888C8),
        LightMode.Morning => Light(new(-0.5f, -0.74f, 0.45f), new(0.5f, 0.43f, 0.26f), new(0.63f, 0.7f, 0.78f), 0xB0B8A0),
        LightMode.Tropical => Light(new(0.36f, -0.87f, 0.33f), new(0.4f, 0.32f, 0.17f), new(0.66f, 0.74f, 0.85f), 0xD0C4B0),
        LightMode.Scorching => Light(new(0.55f, -0.76f, 0.34f), new(0.5f, 0.45f, 0.25f), new(0.68f, 0.64f, 0.73f), 0xD0AC94),
        LightMode.Wintry => Light(new(0.56f, -0.68f, 0.47f), new(0.46f, 0.36f, 0.15f), new(0.67f, 0.75f, 0.91f), 0xBCC4D8),
        LightMode.Maritime => Light(new(-0.42f, -0.8f, 0.43f), new(0.45f, 0.39f, 0.27f), new(0.62f, 0.7f, 0.81f), 0xA8B4BC),
        LightMode.Golden => Light(new(0.62f, -0.66f, 0.42f), new(0.62f, 0.5f, 0.22f), new(0.66f, 0.64f, 0.74f), 0xC0A08C),
        _ => Lighting.Daylight,
    };

    /// <summary>
    /// Directions point from the sun down, hence the negative Y, and are about one long: Neon's is
    /// 0.998.
    /// </summary>
    private static Lighting Light(Vector3 direction, Color sun, Color sky, int ground) =>
        new() { SunDirection = direction, SunColor = sun, SkyColor = sky, GroundColor = Color.Hex(ground) };
}
