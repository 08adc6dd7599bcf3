namespace Kerbside.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
