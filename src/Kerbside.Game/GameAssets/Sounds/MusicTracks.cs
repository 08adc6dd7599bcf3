using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

/// <summary>The game's music. A chord is written as two bass notes followed by three for the right hand.</summary>
public static partial class MusicTracks
{
    // Under the effects, which a player must hear over it.
    private const float LoopLoudness = -17;

    /// <summary>The house audio ad: the street theme's opening, signed off with a toot.</summary>
    public static AudioClip HouseJingle { get; } = new(nameof(HouseJingle), 6.5f, track =>
    {
        string[] chords = ["C2 G2 E4 G4 C5", "F2 C3 F4 A4 C5"];
        var band = new Arrangement(track, tempo: 126, beatsPerBar: 4, swing: 0.2f);
        band.Melody("E5 . G5 E5 . C5 D5 E5 | A5 . F5 A5 G5 . B5 . | C6", (hertz, _) => Marimba(hertz) + Bell(hertz).Gain(0.5f), 0, 0.8f);
        band.Accompany(chords, "0 - . 0 1 - . .", Bass, 0.5f);
        band.Accompany(chords, ". . 234 . . 234 . .", Keys, 0.16f, pan: -0.3f);
        band.Accompany([chords[0]], "0234 - - - -", Keys, 0.25f, fromBar: 2);
        band.Melody(". . . . G5 C6", Brass, 2, 0.25f, pan: 0.3f);
        band.Beat(2, "9 . . . 7 . . .", Kick(), 0.5f);
        band.Beat(2, ". . 9 . . . 9 4", Brush(), 0.5f);
        track.Reverb(0.3f, decay: 1.2f);
    })
    {
        Loudness = -19,
    };
}
