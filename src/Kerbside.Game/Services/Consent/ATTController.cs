/*
 * Decides whether the system is new enough for a tracking question, keeps the flags about that
 * question in Preferences, and answers the buttons of the pop-up. Allow hides only its card and
 * saves the flag, then a tap on the background leads on to the game; the two refusals go there at
 * once. The static members need no instance, while the button handlers work on the objects that
 * BuildLayout makes.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>The pop-up that comes before a system's own question about tracking. The desktop has none, so no flow shows it.</summary>
public sealed partial class ATTController : SingletonMono<ATTController>
{
    public const string ClickedATTSettingKey = "ClickedATTSettingKey";
    public const string ShowAskingATTDailyKey = "ShowAskingATTDailyKey";

    private const string AcceptedKey = "ShowATT";
    private const int FirstVersionThatAsks = 14500;
    private const float BackgroundDelay = 0.3f;

    public static ATTController? I => Existing;

    /// <summary>
    /// Weighs the dotted version into one number: "14.5" gives 14 × 1000 + 5 × 100 = 14500, which
    /// just passes, and "14.4.2" gives 14000 + 400 + 20 = 14420, which does not. Anything after a
    /// space is ignored, and a null version or a part that is not a number gives false.
    /// </summary>
    public static bool ConditionToShowAskingATT()
    {
        string? version = OutsideServices.TrackingPermission.SystemVersion;
        Log.Warning($"IOS version: {version}");
        if (version is null)
            return false;

        long total = 0;
        foreach (var (index, part) in version.Split(' ')[0].Split('.').Index())
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out int number))
                return false;
            total += number * index switch { 0 => 1000L, 1 => 100L, _ => 10L };
        }

        Log.Warning($"total {total}");
        return total >= FirstVersionThatAsks;
    }

    public static void SaveShowNativeATT() => Preferences.SetInt(AcceptedKey, 1);

    public static bool UsedToShowATTNative() => Preferences.GetInt(AcceptedKey) == 1;

    public static void CheckAndTrackEventReaskATT()
    {
        if (Preferences.GetInt(ClickedATTSettingKey) != 1)
            return;

        // Cleared as soon as it is seen, so one click is followed up once.
        Preferences.SetInt(ClickedATTSettingKey, 0);
        _ = OutsideServices.TrackingPermission.IsAuthorized;
    }

    public void OnAllowclicked()
    {
        PopupAskingShowNative.SetActive(false);
        SaveShowNativeATT();
        // The background is dead from BuildLayout until 0.3 seconds after Allow, so the same tap
        // cannot also dismiss the prompt.
        Tween.Delay(this, BackgroundDelay, () => Background.Interactable = true).IgnoreTimeScale();
    }

    public void OnBackgroundClicked() => GoOnToGame();

    public void OnAskAppNotToTrackClicked() => GoOnToGame();

    public void OnNotNowClicked() => GoOnToGame();

    // There is no system prompt to raise here, and no system setting to go to.
    public void AskATT() { }

    public void OnGoToSettingClicked() { }

    private void GoOnToGame()
    {
        Prompt.SetActive(false);
        // A game scene that is already loaded is used again rather than loaded twice.
        Scenes.Active = Scenes.Find(GameScene.Name) ?? Scenes.Load(GameScene.Name);
    }
}
