namespace Kerbside.Engine;

/// <summary>One ear's worth of reverberation: parallel echoes that grow duller as they repeat, then smeared together.</summary>
/// <param name="spread">Extra samples on every delay, so that the two ears hear different rooms.</param>
internal sealed class Room(float decay, int spread)
{
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // Prime lengths keep the echoes from falling together and ringing at one pitch.
    private static readonly int[] EchoDelays = [1087, 1259, 1427, 1601, 1777, 1949];
    private static readonly int[] SmearDelays = [211, 379, 541];

    private readonly float[][] echoes = [.. EchoDelays.Select(delay => new float[delay + spread])];
    private readonly float[][] smears = [.. SmearDelays.Select(delay => new float[delay + spread])];
    private readonly float[] feedback = [.. EchoDelays.Select(delay => float.Exp10(-3f * delay / (decay * AudioMixer.SampleRate)))];
    private readonly float[] dulled = new float[EchoDelays.Length];
    private int position;

    public float Next(float input)
    {
        float output = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            ref float delayed = ref echoes[i][position % echoes[i].Length];
            output += delayed / echoes.Length;
            dulled[i] += (delayed - dulled[i]) * Brightness;
            delayed = input + dulled[i] * feedback[i];
        }

        foreach (float[] line in smears)
        {
            ref float delayed = ref line[position % line.Length];
            float stored = output + delayed * Smear;
            output = delayed - stored * Smear;
            delayed = stored;
        }

        position++;
        return output;
    }
}
