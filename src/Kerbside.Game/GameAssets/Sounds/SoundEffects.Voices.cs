using static Kerbside.Engine.Contour;
using static Kerbside.Engine.Tone;
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

internal static partial class SoundEffects
{
    /// <summary>A cartoon bonk and a spring, so that nobody seems hurt.</summary>
    public static AudioClip GrandmaHit() => Clip(0.6f, Normal - 2, track => track
        .Add(Thud(140, 0.18f, seed: 7))
        .Add(WoodBlock(520), gain: 0.7f)
        .Add(Triangle(Glide(150, 290, 360).Wobble(19, 0.16f), 0.52f).Struck(0.13f), at: 0.04f, gain: 0.6f));

    /// <summary>A quavering "Waa-oo!"</summary>
    public static AudioClip GrandmaVoice(int take) => Clip(0.75f, Normal, track =>
    {
        var pitch = Glide(380, 640, 600, 500, 360).Wobble(9, 0.04f) * (1 + 0.1f * take);
        track.Add(Cry(pitch, Glide(450, 1000, 900, 600, 420), Glide(900, 1600, 1400, 1000, 850), 0.62f), at: 0.04f).Reverb(0.12f);
    });

    /// <summary>A gruff "Oi!"</summary>
    public static AudioClip Grandpa(int take) => Clip(0.65f, Normal, track =>
    {
        var pitch = Glide(140, 230, 205, 125).Wobble(7, 0.04f) * (1 + 0.1f * take);
        track.Add(Cry(pitch, Glide(480, 620, 480, 320), Glide(800, 950, 1600, 2100), 0.52f), at: 0.04f).Reverb(0.12f);
    });

    /// <summary>A startled burst of bleeps, then the power running down.</summary>
    public static AudioClip RobotVoice() => Clip(0.9f, Normal - 2, track => track
        .Add("E5 B5 G5 D6", hertz => Square(hertz, 0.065f).LowPass(3000).Envelope(0.005f, 0.015f), gap: 0.065f, gain: 0.35f)
        .Add(Cry(Glide(330, 280, 70), Glide(800, 400), Glide(1800, 800), 0.55f).Gain(Line(1, 1).Wobble(42, 0.9f)), at: 0.28f)
        .Reverb(0.12f));

    /// <summary>A buzz through the resonances of a mouth: how open it is and where the tongue lies make the vowel.</summary>
    private static Tone Cry(Contour pitch, Contour jaw, Contour tongue, float seconds)
    {
        var vowel = Resonance(jaw, 4) + Resonance(tongue, 6).Gain(0.9f) + Resonance(2800, 8).Gain(0.4f);
        return vowel.LowPass(4000).Envelope(0.04f, seconds * 0.4f);

        Tone Resonance(Contour centre, float sharpness) => (Saw(pitch, seconds) + Noise(seconds).Gain(0.12f)).BandPass(centre, sharpness);
    }
}
