/*
 * Builds the fanfare, firework and losing sounds. Each method gives Clip a length, a loudness and
 * a callback that layers tones on a track, timing them in seconds. Only Firework varies: its take
 * shifts the whistle's pitch and seeds the crack and the sparks.
 */
using static Kerbside.Engine.Contour;
using static Kerbside.Engine.Tone;
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

internal static partial class SoundEffects
{
    /// <summary>
    /// Four notes start 0.11 s apart, then chords land at 0.46, 0.68 and 0.9. The last is held for
    /// 1.05 s and ends at 1.95, which leaves 0.35 s of the clip for the reverb.
    /// </summary>
    public static AudioClip ClearLevel() => Clip(2.3f, Normal + 1, track => track
        .Add("G4 C5 E5 G5", hertz => Brass(hertz, 0.13f), gap: 0.11f)
        .Add("F4 C5 A5", hertz => Brass(hertz, 0.2f), at: 0.46f, gain: 0.6f)
        .Add("G4 D5 B5", hertz => Brass(hertz, 0.2f), at: 0.68f, gain: 0.6f)
        .Add("C3 G4 E5 G5 C6", hertz => Brass(hertz, 1.05f), at: 0.9f, gain: 0.5f)
        .Add("C6 E6 G6 C7", Bell, at: 0.95f, gap: 0.08f, gain: 0.35f)
        .Add(Kick() + Cymbal().Gain(0.6f), at: 0.9f)
        .Reverb(0.35f, decay: 1.2f));

    /// <summary>Played slowed down, which turns this rocket's whistle and crack into a distant boom.</summary>
    public static AudioClip Firework(int take) => Clip(1.2f, Normal - 1, track =>
    {
        // Take 0 whistles from 1500 to 3000 Hz and take 1 from 1680 to 3360. It lasts 0.2 s, so it
        // just overlaps the crack at 0.18.
        track.Add(Sine(Glide(1500, 3000) * (1 + 0.12f * take), 0.2f).Envelope(0.1f, 0.08f), gain: 0.07f);
        track.Add(Thud(130, 0.4f, take) + Noise(0.5f, take).LowPass(Settle(7000, 700, 0.05f)).Struck(0.07f), at: 0.18f);
        Scatter(track, Spark, count: 34, lowest: 2500, highest: 8000, at: 0.32f, seconds: 0.7f, gain: 0.7f, seed: take);
        track.Reverb(0.35f, decay: 1);

        // Scatter passes only a pitch, so the pitch also seeds the noise and sparks of different
        // whole hertz get different grain.
        static Tone Spark(float hertz) => Noise(0.02f, (int)hertz).BandPass(hertz).Struck(0.004f, attack: 0.0005f);
    });

    /// <summary>"Wah, wah, wah, waaah."</summary>
    public static AudioClip DefaultLose() => Clip(1.9f, Normal - 1, track => track
        .Add("Eb4 D4 Db4", hertz => MutedBrass(hertz, 0.28f), gap: 0.28f)
        .Add(MutedBrass(Glide(1, 1, 0.96f).Wobble(6, 0.025f) * Note.Hertz("C4"), 0.85f), at: 0.84f)
        .Reverb(0.2f));

    /// <summary>A slide whistle falls, and birds circle the head of whoever was knocked down.</summary>
    public static AudioClip HitGrandmaLose() => Clip(1.8f, Normal - 1, track => track
        .Add(Triangle(Glide(1150, 900, 330).Wobble(7, 0.02f), 0.6f).Envelope(0.04f, 0.1f), gain: 0.7f)
        .Add("C3 Eb4 G4", hertz => MutedBrass(hertz, 0.7f), at: 0.6f, gain: 0.4f)
        .Add(Kick(), at: 0.6f)
        .Add("G6 C7 G6 C7", hertz => Sine(Glide(1, 1.35f, 1.1f) * hertz, 0.08f).Envelope(0.02f, 0.04f), at: 1, gap: 0.14f, gain: 0.2f)
        .Reverb(0.25f));

    /// <summary>
    /// The run's last note starts at 0.45 s, and its B leads into the C minor chord at 0.62.
    /// </summary>
    public static AudioClip ChallengeFailed() => Clip(1.7f, Normal - 1, track => track
        .Add("G5 Eb5 C5 B4", Marimba, gap: 0.15f)
        .Add("C3 G3 Eb4 C5", hertz => Keys(hertz, 0.85f), at: 0.62f, gain: 0.45f)
        .Add(Kick(), at: 0.62f, gain: 0.6f)
        .Reverb(0.3f, decay: 1.1f));
}
