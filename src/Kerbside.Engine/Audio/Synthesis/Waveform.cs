namespace Kerbside.Engine;

/// <summary>The shape of one cycle of a tone.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
