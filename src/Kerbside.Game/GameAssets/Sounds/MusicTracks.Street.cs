/*
 * Scores a 24-bar swing loop as text and plays it through Arrangement. Sixteen bars of verse are
 * followed by an eight-bar bridge, with the chords split in the same way. Parts are placed by bar
 * number, so a change of length in one must be carried through the others and StreetBars.
 */
using static Kerbside.Game.Instruments;

namespace Kerbside.Game;

public static partial class MusicTracks
{
    private const int StreetBars = 24;
    private const float StreetTempo = 105;

    /// <summary>
    /// Four bars of eight words each. The last three notes are a pick-up into the phrase that
    /// follows.
    /// </summary>
    private const string StreetOpening = "E5 . G5 E5 . C5 D5 E5 | C5 - A4 - . . A4 C5 | D5 . C5 A4 . C5 F5 E5 | D5 - - - . G4 C5 D5 |";
    private const string StreetQuestion = "E5 . G5 E5 . B4 D5 E5 | A5 - G5 E5 . C5 D5 E5 | F5 . E5 D5 . A4 C5 E5 | D5 - - - . G4 C5 D5 |";
    private const string StreetAnswer = "A5 . G5 F5 . C5 D5 E5 | F5 - D5 - B4 . D5 . | C5 - - - . . . . | . . G4 . C5 . E5 . |";
    private const string StreetBridge = "A5 - - - G5 - F5 - | G5 - - - D5 - - . | G5 - - - E5 - D5 - | E5 - - - C5 - - . |"
        + "F5 - - - E5 - D5 - | C5 - - - Ab4 - C5 - | D5 - - - C5 - D5 - | B4 - - - . . . . |";

    /// <summary>An easy-going swing in C for marimba, with a flute in the bridge: for the menu and the levels.</summary>
    public static AudioClip Street { get; } = new(nameof(Street), Arrangement.LengthOf(StreetBars, StreetTempo, 4), PlayStreet)
    {
        IsSeamless = true,
        Loudness = LoopLoudness,
    };

    private static void PlayStreet(Track track)
    {
        // Note 0 is the root and note 1 the fifth, both for the bass; notes 2 to 4 are the upper
        // voices.
        const string C = "C3 G2 G3 C4 E4", C6 = "C3 G2 A3 C4 E4", C7 = "C3 G2 Bb3 C4 E4", Dm7 = "D3 A2 A3 C4 F4", Em7 = "E2 B2 G3 D4 E4";
        const string F = "F2 C3 A3 C4 F4", Fm6 = "F2 C3 Ab3 D4 F4", Am7 = "A2 E2 G3 C4 E4";
        const string G = "G2 D3 G3 B3 D4", G7 = "G2 D3 G3 B3 F4", Gsus = "G2 D3 G3 C4 F4";
        string[] verses = [C, Am7, F, G, Em7, Am7, Dm7, G7, C, Am7, F, G, F, G7, C6, C7];
        string[] bridge = [F, G, Em7, Am7, Dm7, Fm6, Gsus, G7];

        // Every second eighth comes 0.24 of an eighth late, about 0.07 seconds at this tempo.
        var band = new Arrangement(track, StreetTempo, beatsPerBar: 4, swing: 0.24f);
        // Kept in variables because Arrangement caches tones by delegate: parts that share one
        // also share its tones.
        Arrangement.Instrument marimba = (hertz, _) => Marimba(hertz), bell = (hertz, _) => Bell(hertz);
        band.Melody(StreetOpening + StreetQuestion + StreetOpening + StreetAnswer, marimba, 0, 0.62f, pan: 0.1f);
        band.Melody(". . . . . . . . | . . . . E6 . C6 . | . . . . . . . . | . . B5 D6 G6 . . .", bell, 8, 0.13f, pan: 0.5f);
        band.Melody(". . G5 A5 C6 . E6 .", bell, 14, 0.15f, pan: 0.5f);
        band.Melody(StreetBridge, Flute, 16, 0.3f, pan: 0.1f);
        // The flute rests in the second half of the last bar, and the marimba plays the pick-up
        // that leads back to bar 0.
        band.Melody(". . . . . G4 C5 D5", marimba, 23, 0.62f, pan: 0.1f);
        // Three-note stabs on beat two and on the swung eighth after beat three.
        band.Accompany(verses, ". . 234 . . 234 - .", Keys, 0.12f, pan: -0.35f);
        band.Accompany(bridge, "2 3 4 3 . 4 3 .", marimba, 0.24f, pan: -0.35f, fromBar: 16);
        // Covers bars 8 to 23: the second half of the verses, then the bridge.
        band.Accompany([.. verses[8..], .. bridge], "234 - - - - - - -", Strings, 0.035f, pan: 0.3f, fromBar: 8);
        band.Beat(StreetBars, ". . 8 . . . 9 .", Brush(), 0.26f, pan: -0.1f);
        band.Beat(StreetBars, "8 4 6 4 8 4 6 5", Shaker(), 0.24f, pan: 0.45f);
        track.Reverb(0.32f, decay: 1.3f);

        // Root on beat one, fifth on beat three and again as the last eighth. Bass and kick follow
        // the reverb so that they stay dry.
        band.Accompany([.. verses, .. bridge], "0 - - . 1 - . 1", Bass, 0.36f);
        band.Beat(StreetBars, "9 . . . 7 . . .", Kick(), 0.26f);
    }
}
