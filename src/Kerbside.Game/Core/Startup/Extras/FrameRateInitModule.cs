namespace Kerbside.Game;

/// <summary>Logic runs at one fixed rate and the host paces the drawing, so these rates bind nothing.</summary>
public sealed class FrameRateInitModule() : SettingsOnlyInitModule("Frame Rate Manager")
{
    public bool setFrameRateAutomatically;
    public AllowedFrameRates defaultFrameRate = AllowedFrameRates.Rate60;
    public AllowedFrameRates batterySaveFrameRate = AllowedFrameRates.Rate30;

    public enum AllowedFrameRates { Rate30 = 30, Rate60 = 60, Rate90 = 90, Rate120 = 120 }
}
