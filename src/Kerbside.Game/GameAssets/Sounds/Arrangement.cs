namespace Kerbside.Game;

/// <summary>
/// Writes the parts of a piece onto a track. A part is a line of words, one to each eighth note: "." rests, "-" holds the note
/// before, and "|" is a bar line for the eye.
/// </summary>
/// <param name="swing">How late every second eighth comes, as a share of one.</param>
internal sealed class Arrangement(Track track, float tempo, int beatsPerBar, float swing = 0)
{
    private const float OffBeatAccent = 0.82f;

    // A piece repeats its notes many times over, and each need be synthesised only once.
    private readonly Dictionary<(Instrument, float Hertz, float Seconds), Tone> played = [];

    /// <summary>Plays one note of this pitch, held for this long.</summary>
    public delegate Tone Instrument(float hertz, float seconds);

    private float Eighth => 30 / tempo;

    private int EighthsPerBar => 2 * beatsPerBar;

    public static float LengthOf(int bars, float tempo, int beatsPerBar) => bars * beatsPerBar * 60 / tempo;

    /// <summary>A tune whose words are note names.</summary>
    public void Melody(string line, Instrument instrument, int fromBar, float gain, float pan = 0)
    {
        foreach (var (word, step, steps) in Read(line))
            Play(instrument, Note.Hertz(word), fromBar * EighthsPerBar + step, steps, gain, pan);
    }

    /// <summary>Repeats a one-bar figure over a chord to each bar. Its words are digits, which pick notes from the chord.</summary>
    public void Accompany(string[] chords, string figure, Instrument instrument, float gain, float pan = 0, int fromBar = 0)
    {
        foreach (var (bar, chord) in chords.Select(Note.All).Index())
        {
            foreach (var (word, step, steps) in Read(figure))
            {
                foreach (char digit in word)
                    Play(instrument, chord[digit - '0'], (fromBar + bar) * EighthsPerBar + step, steps, gain, pan);
            }
        }
    }

    /// <summary>Repeats a one-bar rhythm whose words are strengths from 1 to 9.</summary>
    public void Beat(int bars, string rhythm, Tone drum, float gain, float pan = 0)
    {
        for (int bar = 0; bar < bars; bar++)
        {
            foreach (var (word, step, _) in Read(rhythm))
                track.Add(drum, TimeOf(bar * EighthsPerBar + step), gain * (word[0] - '0') / 9, pan);
        }
    }

    private static IEnumerable<(string Word, int Step, int Steps)> Read(string line)
    {
        string[] words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return from step in Enumerable.Range(0, words.Length)
               where words[step] is not ("." or "-")
               select (words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
    }

    private float TimeOf(int step) => (step + step % 2 * swing) * Eighth;

    private void Play(Instrument instrument, float hertz, int step, int steps, float gain, float pan)
    {
        var key = (instrument, hertz, steps * Eighth);
        if (!played.TryGetValue(key, out var tone))
            played[key] = tone = instrument(hertz, steps * Eighth);

        track.Add(tone, TimeOf(step), step % 2 == 0 ? gain : gain * OffBeatAccent, pan);
    }
}
