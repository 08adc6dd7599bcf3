/*
 * Composes sound effects in code, and holds what the whole class shares: two loudness levels, the
 * wrapper Clip, and the building blocks Pop, Thud, Whoosh and Scatter. A public method describes
 * its sound in a callback, and Clip puts it into an AudioClip under that method's name. A change
 * to a building block is heard in every recipe that uses it.
 */
using System.Runtime.CompilerServices;
using static Kerbside.Engine.Contour;
using static Kerbside.Engine.Tone;
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

/// <summary>The recipes of the game's sounds. The tuneful ones are in C, the key of the street music that they are heard over.</summary>
internal static partial class SoundEffects
{
    /// <summary>
    /// Recipes add to this or subtract from it, and higher is louder: Normal + 4 is -13, Soft - 2
    /// is -23.
    /// </summary>
    private const float Normal = -17;

    /// <summary>For what is heard many times a minute.</summary>
    private const float Soft = -21;

    public static AudioClip ButtonClick() => Clip(0.1f, Soft - 2, track => track
        .Add(Sine(Settle(420, 760, 0.012f), 0.09f).Struck(0.016f))
        .Add(WoodBlock(1500), gain: 0.3f));

    public static AudioClip ButtonDeal() => Clip(0.7f, Normal, track => track
        .Add("G5 C6 E6", Marimba, gap: 0.07f)
        .Reverb(0.2f));

    /// <summary>
    /// The second whoosh starts 0.15 s later on the other side, so the wind seems to cross.
    /// Separate seeds keep the two noises from being copies.
    /// </summary>
    public static AudioClip CloudTransition() => Clip(1.2f, Soft, track => track
        .Add(Whoosh(Glide(300, 1500, 500), 1, seed: 1), pan: -0.6f)
        .Add(Whoosh(Glide(400, 1900, 600), 1, seed: 2), at: 0.15f, pan: 0.6f)
        .Add("C6 E6 G6 C7", Bell, at: 0.3f, gap: 0.08f, gain: 0.035f)
        .Reverb(0.3f));

    /// <summary>The hole opening: a deep swirl that winds up.</summary>
    public static AudioClip BlackHoleEffect() => Clip(1.4f, Normal, track => track
        .Add(Saw(Glide(55, 70, 130).Wobble(9, 0.06f), 1.3f).LowPass(Glide(200, 900, 500), resonance: 3).Envelope(0.2f, 0.5f), gain: 0.4f)
        .Add(Whoosh(Glide(200, 500, 1400).Wobble(7, 0.4f), 1.3f, seed: 3), gain: 1.5f)
        .Reverb(0.4f, decay: 1.2f));

    /// <summary>The hole swallowing: a spiralling fall and a gulp.</summary>
    public static AudioClip BlackHoleEffect2() => Clip(1, Normal, track => track
        .Add(Triangle(Glide(1300, 700, 160).Wobble(16, 0.1f), 0.65f).Envelope(0.05f, 0.15f), gain: 0.5f)
        .Add(Whoosh(Glide(2500, 300), 0.65f, seed: 4))
        .Add(Pop(130), at: 0.62f, gain: 1.3f)
        .Reverb(0.25f));

    public static AudioClip BuildingHouse() => Clip(1.7f, Normal, track =>
    {
        // Index pairs each time with its position, so blow counts 0 to 3. It raises the pitch from
        // 480 to 615 Hz, seeds the thud and alternates the pan between -0.25 and 0.25.
        foreach (var (blow, at) in ((float[])[0, 0.16f, 0.32f, 0.56f]).Index())
            track.Add(WoodBlock(480 + 45 * blow) + Thud(190, 0.12f, seed: blow).Gain(0.7f), at, pan: blow % 2 * 0.5f - 0.25f);

        track.Add("C5 G5 C6 E6", Bell, at: 0.76f, gap: 0.05f, gain: 0.25f).Reverb(0.25f);
    });

    /// <summary>The crank's ratchet, capsules tumbling in the bowl, and one dropping out.</summary>
    public static AudioClip PullingGacha() => Clip(1.8f, Normal, track =>
    {
        // Nine clicks, 0.065 s apart, end at 0.52 s, after the capsules below have begun to tumble
        // at 0.35.
        for (int tooth = 0; tooth < 9; tooth++)
            track.Add(WoodBlock(1100 + 40 * tooth) + Noise(0.03f).BandPass(3000).Struck(0.005f), tooth * 0.065f, gain: 0.6f, pan: -0.2f);

        // The tumbling ends by 1.35 s, just before the capsule drops out at 1.38.
        Scatter(track, WoodBlock, count: 28, lowest: 450, highest: 1000, at: 0.35f, seconds: 1, gain: 0.7f, seed: 5);
        track.Add(Pop(260), at: 1.38f).Add(WoodBlock(620), at: 1.52f, gain: 0.5f).Reverb(0.2f);
    });

    /// <summary>
    /// The compiler fills in the calling method's name, so renaming a recipe renames its clip, and
    /// all takes of one recipe share a name.
    /// </summary>
    private static AudioClip Clip(float seconds, float loudness, Action<Track> compose, [CallerMemberName] string name = "") =>
        new(name, seconds, compose) { Loudness = loudness };

    private static Tone Pop(float hertz) => Sine(Settle(hertz, hertz * 2.4f, 0.03f), 0.16f).Struck(0.028f, attack: 0.004f);

    /// <summary>
    /// The pitch drops from twice the given one to 0.7 of it: 130 Hz falls from 260 to 91. Drive
    /// comes last, so body and noise distort as one.
    /// </summary>
    private static Tone Thud(float hertz, float seconds, int seed) =>
        (Sine(Settle(hertz * 2, hertz * 0.7f, 0.015f), seconds) + Noise(seconds, seed).LowPass(Settle(2600, 300, 0.015f)))
        .Struck(seconds / 6, attack: 0.001f).Drive(1.5f);

    /// <summary>
    /// The two envelope times add up to the full length, so the sound swells and fades with no
    /// steady middle.
    /// </summary>
    private static Tone Whoosh(Contour centre, float seconds, int seed) =>
        Noise(seconds, seed).BandPass(centre, 1.8f).LowPass(centre * 3).Envelope(seconds * 0.45f, seconds * 0.55f);

    /// <summary>Many small sounds at uneven times, pitches and places, dying away: rattles, sparks and showers of coins.</summary>
    private static void Scatter(
        Track track, Func<float, Tone> piece, int count, float lowest, float highest, float at, float seconds, float gain, int seed)
    {
        var random = new RandomGenerator(seed);
        for (int i = 0; i < count; i++)
        {
            // Each piece gets its own slot and a random place in it, so the times are uneven but
            // stay in order. With a count of 4, piece 1 and a draw of 0.5 give 0.375.
            float progress = (i + random.NextFloat()) / count;
            // Draws come in the order time, pitch, pan. Another order or an extra draw changes
            // every scattered sound.
            var tone = piece(random.Range(lowest, highest));
            track.Add(tone, at + progress * seconds, gain * (1 - 0.7f * progress), pan: random.Range(-0.6f, 0.6f));
        }
    }
}
