using System.Globalization;

namespace Kerbside.Game;

/// <summary>Small operations that many features share. This file has the number and text formats.</summary>
public static partial class Utils
{
    /// <summary>The compact number of coin, ticket and price labels. Decimals are cut off: 1999 reads "1.99K".</summary>
    public static string FormatNumberDisplay(this int number) => number switch
    {
        < 1000 => number.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => (number - 5).ToString("#,.##K", CultureInfo.InvariantCulture),
        _ => (number - 5000).ToString("#,,.##M", CultureInfo.InvariantCulture),
    };

    /// <summary>Such as "01:05"; hours and the sign are left out.</summary>
    public static string ToMinute(this int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The mode's name in analytics events and ad requests.</summary>
    public static string ToStringCustom(this EGameMode mode) => (mode, GameController.GameType) switch
    {
        (EGameMode.Boss, _) => TextDefines.GAMEMODE_BOSS,
        (EGameMode.Escapse, _) => TextDefines.GAMEMODE_ESCAPSE,
        (EGameMode.FindCar, _) => TextDefines.GAMEMODE_FINDCAR,
        (EGameMode.Classic, EGameType.Normal) => TextDefines.GAMEMODE_NORMAL,
        (EGameMode.Classic, EGameType.FTEC) => TextDefines.GAMEMODE_FTEC,
        (EGameMode.Classic, EGameType.MSL) => TextDefines.GAMEMODE_MSL,
        _ => TextDefines.GAMEMODE_CUSTOM,
    };

    public static void LogWithTime(string text) => Log.Info($"[{Time.FrameCount}_{Time.Now.Minute}:{Time.Now.Second}] {text}");

    /// <summary>The number that all the digits of the text form; 0 when there are none.</summary>
    public static int GetNumberInString(string text) =>
        int.Parse(string.Concat(text.Where(char.IsAsciiDigit).Prepend('0')), CultureInfo.InvariantCulture);

    public static float RoundToNearestHalf(float value) => MathF.Round(value * 2) / 2;

    /// <summary>A negative exponent gives 1.</summary>
    public static float Pow(float value, int exponent)
    {
        float result = 1;
        for (; exponent > 0; exponent >>= 1, value *= value)
        {
            if (int.IsOddInteger(exponent))
                result *= value;
        }

        return result;
    }
}
