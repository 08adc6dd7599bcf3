/*
 * Synthesises each instrument as a Tone, mostly by shaping an oscillator or noise with filters,
 * gain and an envelope. Methods that take a float pitch and a length fit Arrangement.Instrument as
 * they stand; those that take only a pitch need a lambda that drops the length. Drums are made
 * once and handed to Arrangement.Beat.
 */
using static Kerbside.Engine.Contour;
using static Kerbside.Engine.Tone;

namespace Kerbside.Game;

/// <summary>The band that plays both the music and the tuneful effects. Struck instruments ring out; the others hold a note.</summary>
internal static class Instruments
{
    /// <summary>
    /// Higher partials die sooner, so the bright knock fades first and leaves the fundamental:
    /// half-lives of 0.11, 0.05 and 0.02 seconds.
    /// </summary>
    public static Tone Marimba(float hertz) =>
        Partial(hertz, 0.11f, 1) + Partial(hertz * 2, 0.05f, 0.1f) + Partial(hertz * 4, 0.02f, 0.3f);

    /// <summary>
    /// The partial at 2.76 times the pitch is no whole multiple, which gives the metallic colour.
    /// </summary>
    public static Tone Bell(float hertz) =>
        Partial(hertz, 0.17f, 1) + Partial(hertz * 2, 0.09f, 0.25f) + Partial(hertz * 2.76f, 0.04f, 0.15f);

    /// <summary>A small, bright bell that is over quickly: coins and sparkles.</summary>
    public static Tone Chime(float hertz) => Modulated(hertz, 2, Settle(1.1f, 0.15f, 0.03f), 0.4f).Struck(0.06f);

    /// <summary>
    /// The filter closes as the string rings: a 220 Hz note starts with a cutoff of 1980 Hz and
    /// settles towards 440.
    /// </summary>
    public static Tone Guitar(float hertz) =>
        (Saw(hertz, 1.2f).Gain(0.6f) + Triangle(hertz, 1.2f)).LowPass(Settle(hertz * 9, hertz * 2, 0.07f)).Struck(0.2f, attack: 0.004f);

    public static Tone Keys(float hertz, float seconds) =>
        Modulated(hertz, 1, Settle(1.3f, 0.35f, 0.12f), seconds + 0.1f).Gain(Settle(1, 0.25f, 0.3f)).Envelope(0.005f, 0.12f);

    public static Tone Bass(float hertz, float seconds) =>
        Modulated(hertz, 1, Settle(1.6f, 0.7f, 0.08f), seconds).HighPass(35).Gain(Settle(1, 0.35f, 0.2f)).Envelope(0.008f, 0.08f);

    public static Tone Flute(float hertz, float seconds)
    {
        // Wobble belongs to Contour, so the plain number is converted here first.
        Contour pitch = hertz;
        float length = seconds + 0.05f;
        var breath = Noise(length).BandPass(hertz * 2, 6).Gain(0.15f);
        return (Triangle(pitch.Wobble(5, 0.005f), length).LowPass(hertz * 3.5f) + breath).Gain(Line(1, 0.9f, 0.7f)).Envelope(0.05f, 0.14f);
    }

    /// <summary>
    /// The saws are slightly out of tune and beat slowly, about 1.8 times a second at 440 Hz. The
    /// extra 0.4 seconds lets a chord overlap the slow attack of the next.
    /// </summary>
    public static Tone Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.998f, seconds + 0.4f) + Saw(hertz * 1.002f, seconds + 0.4f).Gain(0.6f)).LowPass(1100).Envelope(0.45f, 0.6f);

    /// <summary>
    /// Each note starts 3 percent flat and slides up. The release is a share of the length, so it
    /// shrinks with short notes.
    /// </summary>
    public static Tone Brass(float hertz, float seconds) =>
        (Saw(Settle(hertz * 0.97f, hertz, 0.012f), seconds) + Saw(hertz * 1.004f, seconds))
        .LowPass(Glide(hertz * 3, hertz * 5, hertz * 3, hertz * 2)).Envelope(0.02f, seconds * 0.45f);

    /// <summary>A trombone with a mute that opens and closes: "wah".</summary>
    public static Tone MutedBrass(Contour hertz, float seconds) =>
        Saw(hertz, seconds).LowPass(Glide(350, 1400, 900, 350), resonance: 2.5f).Envelope(0.03f, seconds * 0.35f);

    /// <summary>
    /// The fast drop from 140 to 52 Hz makes the thump.
    /// </summary>
    public static Tone Kick() => Sine(Settle(140, 52, 0.018f), 0.25f).Struck(0.045f);

    public static Tone Brush() => Noise(0.16f).BandPass(2400, 0.9f).Struck(0.025f, attack: 0.004f) + Partial(210, 0.015f, 0.3f);

    public static Tone Shaker() => Noise(0.09f, seed: 2).BandPass(7000, 1.4f).Struck(0.016f, attack: 0.012f);

    public static Tone Cymbal() => Noise(1.2f, seed: 3).BandPass(7500, 0.9f).Struck(0.2f);

    public static Tone WoodBlock(float hertz) => Partial(hertz, 0.013f, 1) + Partial(hertz * 2.6f, 0.006f, 0.35f);

    /// <summary>One overtone of something struck, ringing for as long as it can be heard.</summary>
    private static Tone Partial(float hertz, float halfLife, float level) =>
        Sine(hertz, halfLife * 6.5f).Struck(halfLife, attack: 0.0015f).Gain(level);
}
