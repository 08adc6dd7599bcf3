namespace Kerbside.Game;

/// <summary>
/// The console can be used at moments when no button could. These refuse, with a <see cref="CommandException"/>, what would leave
/// the game in a muddle.
/// </summary>
public static class CheatGuard
{
    public static bool IsAtMenu => UIDialogController.Instance.IsShowed<DialogMainMenu>();

    public static void RequireStarted() =>
        Refuse(BootLoader.Ins is not null || !GameController.IsInitialized, "The game is still starting.");

    public static void RequireNoPopUp()
    {
        Refuse(SceneGameManager.IsInSceneTransition, "Wait for the change of scene to end.");
        var popUp = UIDialogController.Instance.ShownDialogs.FirstOrDefault(dialog => dialog is not (DialogMainMenu or MessageDialog));
        Refuse(popUp is not null, $"Close the {popUp?.GetType().Name} first.");
    }

    /// <summary>The street is in view: behind the menu, or with a level on it that is neither coming on nor ending.</summary>
    public static void RequireStreet()
    {
        RequireNoPopUp();
        Refuse(SceneGameManager.Instance.IsInCity, "Leave the city first.");
        if (IsAtMenu)
            return;

        Refuse(LevelObjectsSpawner.IsSpawningCar || LevelController.isReplaying, "Wait until the cars are in place.");
        Refuse(BlackHoleBooster.ChoosingGranny || BlackHoleBooster.PlayingAnim, "Wait for the booster to finish.");
        Refuse(LevelController.isExiting || GameController.WinStage || GameController.instance.IsLosing, "The level is ending.");
    }

    public static void RequireLevel()
    {
        RequireStreet();
        Refuse(IsAtMenu, "Start a level first.");
    }

    public static void Refuse(bool isRefused, string reason)
    {
        if (isRefused)
            throw new CommandException(reason);
    }
}
