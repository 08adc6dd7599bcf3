namespace Kerbside.Engine;

/// <summary>The vibration patterns, felt on machines that have anything to give them with.</summary>
public static class Haptics
{
    private const float SuccessStrength = 0.6f;

    private static readonly TimeSpan SuccessDuration = TimeSpan.FromMilliseconds(45);

    public static void Success() => Application.Platform.Vibrate(SuccessDuration, SuccessStrength);
}
