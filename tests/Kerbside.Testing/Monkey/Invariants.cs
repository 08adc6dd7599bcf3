namespace Kerbside.Testing;

/// <summary>Looks at every frame for a state that the game must never be in, or never for longer than a change of screen takes.</summary>
internal sealed class Invariants : Component
{
    private static readonly (string Fault, float GraceSeconds, Func<bool> Holds)[] Faults =
    [
        ("a negative balance", 0, () => Profile.Coin < 0 || ShopSave.Ins.GachaTickets < 0 || ShopSave.Ins.BlackHoleBooster < 0),
        ("fewer than no moves", 0, () => HasCars && LevelController.CurrentLevel.IsUsingMove && Game is { isUseMovesLevel: true, moveLeft: < 0 }),
        ("the menu's pop-ups over a level", 3, () => HasCars && Dialogs.ShownDialogs.Any(BelongsToMenu)),
        ("the menu's pop-ups over the city", 3, () => SceneGameManager.Instance.IsInCity && Dialogs.ShownDialogs.Any(BelongsToMenu)),
        ("two offers of a level", 2, () => Dialogs.ShownDialogs.Count(dialog => dialog is LevelOfferDialog) > 1),
        ("a result over the city", 2, () => SceneGameManager.Instance.IsInCity && (Shows<WinDialog>() || Shows<FailDialog>())),
        ("the HUD without a level", 5, () => (Shows<DialogMainMenu>() || SceneGameManager.Instance.IsInCity)
            && GameUIController.Ins.Canvas.Enabled && Dialogs.canvasGame!.Alpha > 0),
        ("a clock that runs without a level", 3, () => !HasCars && Game.isCounting),
        ("a level both won and lost", 1.5f, () => Shows<WinDialog>() && Shows<FailDialog>()),
        ("a result over the menu", 2, () => Shows<DialogMainMenu>() && (Shows<WinDialog>() || Shows<FailDialog>())),
        ("the menu over the city", 3, () => Shows<DialogMainMenu>() && SceneGameManager.Instance.IsInCity),
        ("a level behind the menu", 3, () => Shows<DialogMainMenu>() && HasCars),
        ("a level in the city", 3, () => SceneGameManager.Instance.IsInCity && HasCars),
        ("a page without the menu", 3, () => !Shows<DialogMainMenu>() && Dialogs.ShownDialogs.Any(IsPage)),
        ("two pages at once", 3, () => Dialogs.ShownDialogs.Count(IsPage) > 1),
        ("cars behind the win", 8, () => Shows<WinDialog>() && LevelObjectsSpawner.movables.Exists(car => !car.IsFinishing)),
        ("a switch of place without end", 15, () => SceneGameManager.IsInSceneTransition),
        ("a board that is laid out without end", 15, () => LevelObjectsSpawner.IsSpawningCar),
        ("a dialog that never answers", 30, () => Dialogs.ShownDialogs.Any(dialog => dialog is not TutorialDialog && !dialog.canvasGroup.Interactable)),
        ("a level without its HUD", 30, () => HasCars && !Dialogs.ShownDialogs.Any() && !BlackHoleBooster.ChoosingGranny
            && Dialogs.canvasGame is not { Alpha: 1, Interactable: true }),
        ("a level whose buttons stay off", 30, () => HasCars && !Dialogs.ShownDialogs.Any() && !BlackHoleBooster.ChoosingGranny
            && !GameUIController.Ins.IsEnableTouch && Profile.HasPlayedFtecBefore),
        ("cars that cannot be moved", 30, () => HasCars && !Dialogs.ShownDialogs.Any() && Profile.HasPlayedFtecBefore
            && !(UITouchHandler.Enabled && LevelObjectsSpawner.movables.Exists(car => car.IsInteractable && !car.IsFinishing))),
        ("an empty street", 20, () => !HasCars && !Dialogs.ShownDialogs.Any() && !SceneGameManager.Instance.IsInCity),
        ("a menu that cannot be seen", 20, () => Dialogs.ShownDialogs.ToList() is [DialogMainMenu { canvasGroup.Alpha: < 1 }]),
        ("a pop-up that waits for nothing", 20, () => Dialogs.HasDialogInStack() && Dialogs.ShownDialogs.ToList() is [DialogMainMenu]),
        ("a lost level that can be played", 3, () => Shows<FailDialog>() && Game.isCounting),
        ("a loss with no board", 3, () => Shows<FailDialog>() && !HasCars),
    ];

    private readonly float[] heldFor = new float[Faults.Length];

    private static UserProfileData Profile => UserProfileData.Ins;
    private static UIDialogController Dialogs => UIDialogController.Instance;
    private static GameController Game => GameController.instance;
    private static bool HasCars => !LevelObjectsSpawner.IsMovablesEmpty;

    protected override void LateUpdate()
    {
        if (!GameController.IsInitialized)
            return;

        for (int i = 0; i < Faults.Length; i++)
        {
            var (fault, graceSeconds, holds) = Faults[i];
            if (!holds())
                heldFor[i] = 0;
            else if ((heldFor[i] += Time.DeltaTime) >= graceSeconds)
                throw new InvalidOperationException($"The game shows {fault}.");
        }
    }

    private static bool Shows<T>() where T : UIDialogBase => Dialogs.IsShowed<T>();

    private static bool BelongsToMenu(UIDialogBase dialog) =>
        dialog is GachaDialog or LevelOfferDialog or DailyRewardDialog or UnlockNewSkinDialog or RateDialog or ComplimentGetNewSkinDialog;

    private static bool IsPage(UIDialogBase dialog) => dialog is ShopDialog or ChallengeDialog or ChangeCityDialog;
}
