/*
 * Scores a 24-bar loop as text and plays it onto a track through Arrangement. Bars 0 to 15 hold
 * the flute tune twice with different endings, and bars 16 to 23 the bridge. The melody strings,
 * the chord list and IslandBars must agree on these lengths, since parts are placed by bar number.
 */
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

public static partial class MusicTracks
{
    private const int IslandBars = 24;
    private const float IslandTempo = 98;

    /// <summary>
    /// Five bars, which the three of the question or answer complete to eight. The closing bar line
    /// also keeps words apart when the strings are joined.
    /// </summary>
    private const string IslandOpening = "A4 - C5 - F5 - | G5 - - - E5 - | F5 - - E5 D5 - | C5 - - - - . | D5 - F5 - Bb5 - |";
    private const string IslandQuestion = "A5 - - G5 F5 - | D5 - F5 - A5 - | G5 - - - - . |";
    private const string IslandAnswer = "A5 - - - F5 - | G5 - - F5 E5 - | F5 - - - - . |";
    private const string IslandBridge = "A5 - F5 - D5 - | E5 - A5 - C6 - | D6 - - C6 Bb5 - | A5 - - - F5 - |"
        + "Bb5 - - A5 G5 - | A5 - F5 - D5 - | F5 - - - D5 - | E5 - D5 - Bb4 - |";

    /// <summary>A seaside waltz in F for flute and guitar, with bells in the bridge: for the city.</summary>
    public static AudioClip Island { get; } = new(nameof(Island), Arrangement.LengthOf(IslandBars, IslandTempo, 3), PlayIsland)
    {
        IsSeamless = true,
        Loudness = LoopLoudness,
    };

    private static void PlayIsland(Track track)
    {
        // The first note of each chord is for the bass and the other four for the upper parts, so
        // figures may use digits 0 to 4.
        const string F = "F2 F3 A3 C4 F4", FOverA = "A2 F3 A3 C4 F4", C = "C3 E3 G3 C4 E4", COverE = "E2 E3 G3 C4 E4";
        const string C7 = "C3 G3 Bb3 C4 E4", Dm = "D3 F3 A3 D4 F4", Am = "A2 E3 A3 C4 E4", Bb = "Bb2 F3 Bb3 D4 F4", Gm7 = "G2 G3 Bb3 D4 F4";
        string[] chords = [F, COverE, Dm, Am, Bb, FOverA, Gm7, C, F, COverE, Dm, Am, Bb, FOverA, C7, F, Dm, Am, Bb, F, Gm7, Dm, Bb, C7];

        var band = new Arrangement(track, IslandTempo, beatsPerBar: 3);
        Arrangement.Instrument bell = (hertz, _) => Bell(hertz);
        band.Melody(IslandOpening + IslandQuestion + IslandOpening + IslandAnswer, Flute, 0, 0.36f, pan: 0.1f);
        // Fills bars 7 and 11, where the flute holds a long note.
        band.Melody(". . C6 . E6 . | . . . . . . | . . . . . . | . . . . . . | . . E6 C6 A5 .", bell, 7, 0.14f, pan: 0.5f);
        band.Melody(IslandBridge, bell, 16, 0.46f, pan: 0.2f);
        band.Accompany(chords, "1 2 3 4 3 2", (hertz, _) => Guitar(hertz), 0.24f, pan: -0.35f);
        // The slice and fromBar must move together, or the strings play the wrong chords.
        band.Accompany(chords[8..], "234 - - - - -", Strings, 0.04f, pan: 0.35f, fromBar: 8);
        band.Beat(IslandBars, "4 . 8 4 7 .", Shaker(), 0.2f, pan: 0.45f);
        band.Beat(IslandBars, ". . . . 9 .", WoodBlock(Note.Hertz("C6")), 0.07f, pan: -0.5f);
        track.Reverb(0.42f, decay: 1.8f);

        // Added after the reverb, as is the kick, so that the low end stays dry.
        band.Accompany(chords, "0 - - - - .", Bass, 0.33f);
        band.Beat(IslandBars, "9 . . . . .", Kick(), 0.16f);
    }
}
