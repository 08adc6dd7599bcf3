/*
 * Builds the sounds for coins, tickets, gifts and other rewards. Most lay a quick run of tuned
 * notes over a noise or knock, and the gap between notes sets how fast the run goes. The showers
 * of coins come from Scatter with a fixed seed, so they fall the same way each time. Their Clink
 * also rattles in CarHit, so a change to it is heard in both.
 */
using static Kerbside.Engine.Contour;
using static Kerbside.Engine.Tone;
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

internal static partial class SoundEffects
{
    public static AudioClip CoinCollect() => Clip(0.42f, Soft, track => track
        .Add(Clink(2400), gain: 0.4f)
        .Add("C6 G6", Chime, gap: 0.05f));

    public static AudioClip ClaimCoin() => Clip(1.1f, Normal - 1, track =>
    {
        // Twelve clinks share 0.65 s, about one every 0.054 s, while the chimes below climb in
        // even steps of 0.08 s and start their last note at 0.4.
        Scatter(track, Clink, count: 12, lowest: 2000, highest: 3600, at: 0, seconds: 0.65f, gain: 0.45f, seed: 8);
        track.Add("C6 E6 G6 E6 G6 C7", Chime, gap: 0.08f).Reverb(0.25f);
    });

    public static AudioClip CollectGold() => Clip(0.65f, Normal - 2, track =>
    {
        // The clinks fall between 0.02 and 0.22 s, around the two chimes at 0.04 and 0.11.
        Scatter(track, Clink, count: 4, lowest: 2000, highest: 3200, at: 0.02f, seconds: 0.2f, gain: 0.4f, seed: 9);
        track.Add(Pop(350), gain: 0.7f).Add("C6 F6", Chime, at: 0.04f, gap: 0.07f).Reverb(0.2f);
    });

    /// <summary>A till rings and coins pour out.</summary>
    public static AudioClip CollectAllGold() => Clip(1.6f, Normal, track =>
    {
        // The shower starts after the till's bells and ends by 1.25 s. Scatter lowers the gain on
        // the way, here from 0.5 towards 0.15.
        Scatter(track, Clink, count: 30, lowest: 1800, highest: 3800, at: 0.15f, seconds: 1.1f, gain: 0.5f, seed: 10);
        track.Add(Brush() + WoodBlock(700)).Add("F6 A6 C7", Bell, at: 0.1f, gain: 0.5f);
        // Spreads the bells' F major chord over two octaves, with notes from 0.35 to 0.8 s while
        // the coins still fall.
        track.Add("F5 A5 C6 F6 A6 C7", Chime, at: 0.35f, gap: 0.09f, gain: 0.5f).Reverb(0.25f);
    });

    /// <summary>A ticket torn off along its perforations.</summary>
    public static AudioClip ClaimTicket() => Clip(0.85f, Normal - 1, track => track
        .Add(Noise(0.16f).BandPass(Glide(1600, 4200)).Gain(Line(1, 1).Wobble(60, 0.8f)).Envelope(0.02f, 0.04f))
        .Add("E5 A5 E6", hertz => Marimba(hertz) + Chime(hertz).Gain(0.5f), at: 0.14f, gap: 0.07f, gain: 0.6f)
        .Reverb(0.25f));

    public static AudioClip CollectDiamon() => Clip(1, Normal - 2, track => track
        .Add("E6 B6 G6 D7 E7", Bell, gap: 0.045f)
        .Reverb(0.5f, decay: 1.1f));

    /// <summary>
    /// The marimba plays at 0, 0.06 and 0.12 s, so the bells at 0.18 arrive on the next step of the
    /// same run.
    /// </summary>
    public static AudioClip GoalCarFindMode() => Clip(0.8f, Normal, track => track
        .Add(Pop(300), gain: 0.6f)
        .Add("E5 G5 C6", Marimba, gap: 0.06f)
        .Add("E6 G6", Bell, at: 0.18f, gain: 0.35f)
        .Reverb(0.25f));

    /// <summary>
    /// The guitar's eight notes start from 0 to 0.35 s. Bells and cymbal then enter together at
    /// 0.44, the bells only 0.015 s apart so that they sound as one strummed chord.
    /// </summary>
    public static AudioClip GiftUnlock() => Clip(1.7f, Normal, track => track
        .Add("C5 D5 E5 G5 A5 C6 D6 E6", Guitar, gap: 0.05f, gain: 0.6f)
        .Add("C6 E6 G6 C7", Bell, at: 0.44f, gap: 0.015f, gain: 0.5f)
        .Add(Cymbal(), at: 0.44f, gain: 0.25f)
        .Reverb(0.4f, decay: 1.2f));

    /// <summary>A box swoops in and lands, and the music asks what is inside.</summary>
    public static AudioClip ShowBoxReward() => Clip(1.2f, Normal - 1, track => track
        .Add(Whoosh(Glide(400, 2200), 0.3f, seed: 11))
        .Add(Thud(150, 0.2f, seed: 11), at: 0.25f, gain: 0.6f)
        .Add("G4 C5 D5 G5 D6", Marimba, at: 0.3f, gap: 0.075f, gain: 0.6f)
        .Reverb(0.35f));

    /// <summary>The lid pops: "ta-daa", with sparkles.</summary>
    public static AudioClip ShowRewardUnbox() => Clip(1.7f, Normal, track => track
        .Add(Pop(220) + Brush(), gain: 1.4f)
        .Add("G4 C5 E5", hertz => Brass(hertz, 0.11f), at: 0.08f, gain: 0.4f)
        .Add("C4 C5 E5 G5", hertz => Brass(hertz, 0.75f), at: 0.22f, gain: 0.4f)
        .Add("G6 C7 E7 C7 G6 E7", Chime, at: 0.3f, gap: 0.1f, gain: 0.3f)
        .Reverb(0.4f, decay: 1.1f));
}
