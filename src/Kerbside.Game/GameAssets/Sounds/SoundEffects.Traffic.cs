/*
 * Builds the sounds of cars appearing, leaving, crashing and hooting. Where a method has a take,
 * it raises the pitch and seeds the noise, so repeated events can differ. Both horn clips go
 * through Horn, which sounds two Reed tones as a chord.
 */
using static Kerbside.Engine.Contour;
using static Kerbside.Engine.Tone;
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

internal static partial class SoundEffects
{
    /// <summary>
    /// Pop lasts 0.16 s, so a longer Pop needs a longer clip here.
    /// </summary>
    public static AudioClip CarSpawn() => Clip(0.17f, Soft - 2, track => track.Add(Pop(240)));

    public static AudioClip CarHide() => Clip(0.4f, Soft, track => track
        .Add(Triangle(Glide(520, 760, 380, 170), 0.34f).Envelope(0.02f, 0.2f), gain: 0.5f)
        .Add(Whoosh(Glide(2200, 400), 0.38f, seed: 6)));

    // Played at well under half volume, so it is made louder than the rest.
    public static AudioClip CarFinish() => Clip(0.85f, Normal + 4, track => track
        .Add(Pop(330), gain: 0.6f)
        .Add("G5 C6", Bell, at: 0.02f, gap: 0.08f)
        .Reverb(0.2f));

    /// <summary>A dull knock and the rattle of whatever was hit.</summary>
    public static AudioClip ObstacleHit(int take) => Clip(0.45f, Normal, track =>
    {
        track.Add(Thud(170 + 18 * take, 0.25f, take)).Add(WoodBlock(430 + 30 * take));
        Scatter(track, WoodBlock, count: 6, lowest: 600, highest: 1300, at: 0.05f, seconds: 0.26f, gain: 0.55f, seed: take);
    });

    /// <summary>A bump of hollow metal with loose trim.</summary>
    public static AudioClip CarHit(int take) => Clip(0.5f, Normal, track =>
    {
        // Knock and metal rise together: take 0 has 145 and 270 Hz, take 2 has 175 and 320.
        track.Add(Thud(145 + 15 * take, 0.28f, take));
        track.Add(Modulated(270 + 25 * take, 1.41f, Settle(5, 0.5f, 0.04f), 0.35f).Struck(0.05f), gain: 0.6f);
        Scatter(track, Clink, count: 5, lowest: 1200, highest: 2400, at: 0.05f, seconds: 0.24f, gain: 0.2f, seed: take);
    });

    /// <summary>An engine revs, changes up and fades down the road.</summary>
    public static AudioClip DrivingAway(int take) => Clip(1.25f, Soft, track =>
    {
        // The dip from 118 to 92 Hz is the gear change. The take scales the whole curve, so take 1
        // runs from 57.2 to 149.6 Hz.
        var revs = Glide(52, 88, 118, 92, 112, 128, 136) * (1 + 0.1f * take);
        var cylinders = Saw(revs, 1.25f) + Square(revs * 0.5f, 1.25f).Gain(0.5f) + Saw(revs * 1.51f, 1.25f).Gain(0.3f);
        // The flutter comes before Drive, so the distortion pulses with it. The low-pass comes
        // after, to tame the overtones that Drive adds.
        var motor = cylinders.Gain(Line(0.8f, 0.8f).Wobble(27, 0.3f)).Drive(1.8f).HighPass(70).LowPass(Glide(600, 1500, 900, 400), 1.3f);
        // The fade follows Drive, so the motor gets quieter without losing its growl.
        track.Add(motor.Gain(Line(0.8f, 1, 0.65f, 0.4f, 0.15f)).Envelope(0.05f, 0.4f));
        track.Add(Whoosh(Glide(500, 1100, 500), 1.1f, seed: take), gain: 0.35f);
    });

    /// <summary>
    /// The toots run from 0 to 0.1 s and from 0.15 to 0.31, with a 0.05 s break between them.
    /// </summary>
    public static AudioClip HornShort() => Clip(0.4f, Soft, track => track.Add(Horn(0.1f)).Add(Horn(0.16f), at: 0.15f).Reverb(0.15f));

    public static AudioClip HornLong() => Clip(0.85f, Soft + 1, track => track.Add(Horn(0.62f)).Reverb(0.15f));

    private static Tone Horn(float seconds) =>
        (Reed("G4", seconds) + Reed("B4", seconds)).HighPass(300).LowPass(2100, 1.6f).Envelope(0.01f, 0.03f);

    private static Tone Reed(string note, float seconds)
    {
        // The contour is a factor, so each reed scoops up by the same interval: G4, 392 Hz, starts
        // near 365.
        var pitch = Settle(0.93f, 1, 0.008f) * Note.Hertz(note);
        // The square is 0.3% sharp, about 1.2 Hz at G4, so the two waves beat slowly against each
        // other.
        return Saw(pitch, seconds) + Square(pitch * 1.003f, seconds).Gain(0.4f);
    }

    private static Tone Clink(float hertz) => Modulated(hertz, 1.47f, 0.9f, 0.16f).Struck(0.022f, attack: 0.001f);
}
