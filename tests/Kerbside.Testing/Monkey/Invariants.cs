namespace Kerbside.Testing;

/// <summary>Looks at every frame for a state that the game must never be in, or never for longer than a change of screen takes.</summary>
internal sealed class Invariants(Gremlin gremlin) : Component
{
    /// <summary>No fault is given longer than this to pass.</summary>
    public const float LongestGrace = 7;

    private const float Never = 0;

    /// <summary>How long one screen may stand over another while it takes that one's place.</summary>
    private const float Overlap = 2;

    private static readonly (string Fault, float GraceSeconds, Func<bool> Holds)[] Faults =
    [
        ("a negative balance", Never, () => Profile.Coin < 0 || ShopSave.Ins.GachaTickets < 0 || ShopSave.Ins.BlackHoleBooster < 0),
        ("fewer than no moves", Never, () => HasCars && Level.IsUsingMove && Game is { isUseMovesLevel: true, moveLeft: < 0 }),

        // Things that do not go together.
        ("the menu over the city", Overlap, () => Shows<DialogMainMenu>() && IsInCity),
        ("a level away from its place", Overlap, () => HasCars && !IsOnBoard),
        ("a result away from the board", Overlap, () => (Shows<WinDialog>() || Shows<FailDialog>()) && !IsOnBoard),
        ("the HUD away from the board", Overlap, () => GameUIController.Ins.Canvas.Enabled && Hud.Alpha > 0 && !IsOnBoard),
        ("a part of the menu without it", Overlap,
            () => Shown.Any(BelongsToMenu) && !Shows<DialogMainMenu>() && !Shown.Any(OpensOverLevel)),
        ("two pages at once", Overlap, () => Shown.Count(IsPage) > 1),
        ("two offers of a level", Overlap, () => Shown.Count(dialog => dialog is LevelOfferDialog) > 1),
        ("a level both won and lost", Overlap, () => Shows<WinDialog>() && Shows<FailDialog>()),
        ("a loss with no board", Overlap, () => Shows<FailDialog>() && !HasCars),
        ("a clock that runs out of play", Overlap, () => Game.isCounting && (!HasCars || Shows<FailDialog>())),
        ("cars behind the win", Overlap, () => Shows<WinDialog>() && LevelObjectsSpawner.movables.Exists(car => !car.IsFinishing)),

        // Things that must end.
        ("a switch of place without end", LongestGrace, () => SceneGameManager.IsInSceneTransition),
        ("a board that is laid out without end", LongestGrace, () => LevelObjectsSpawner.IsSpawningCar),
        ("a dialog that never answers", LongestGrace, () => Shown.Any(dialog => IsModal(dialog) && !dialog.canvasGroup.Interactable)),
        ("a level without its HUD", LongestGrace, () => IsInPlay && Hud is not { Alpha: 1, Interactable: true }),
        ("a level whose buttons stay off", LongestGrace, () => IsInPlay && !GameUIController.Ins.IsEnableTouch),
        ("cars that cannot be moved", LongestGrace, () => IsInPlay
            && !(UITouchHandler.Enabled && LevelObjectsSpawner.movables.Exists(car => car.IsInteractable && !car.IsFinishing))),
        ("an empty street", LongestGrace, () => !HasCars && !Shown.Any() && !IsInCity),
        ("a menu that cannot be seen", LongestGrace, () => Shown.ToList() is [DialogMainMenu { canvasGroup.Alpha: < 1 }]),
        ("a pop-up left in the queue", LongestGrace, () => Dialogs.HasDialogInStack() && Shown.All(dialog => dialog is DialogMainMenu)),
    ];

    private readonly float[] heldFor = new float[Faults.Length];

    private static UserProfileData Profile => UserProfileData.Ins;
    private static UIDialogController Dialogs => UIDialogController.Instance;
    private static IEnumerable<UIDialogBase> Shown => Dialogs.ShownDialogs;
    private static CanvasGroup Hud => Dialogs.canvasGame!;
    private static GameController Game => GameController.instance;
    private static Level Level => LevelController.CurrentLevel;
    private static bool HasCars => !LevelObjectsSpawner.IsMovablesEmpty;
    private static bool IsInCity => SceneGameManager.Instance.IsInCity;
    private static bool IsOnBoard => !IsInCity && !Shows<DialogMainMenu>();

    /// <summary>Nothing but the board is asking for the player's attention.</summary>
    private static bool IsInPlay => HasCars && !Shown.Any(IsModal) && !BlackHoleBooster.ChoosingGranny
        && (Profile.HasPlayedFtecBefore || !GameController.IsClassicFTEC);

    protected override void LateUpdate()
    {
        if (!GameController.IsInitialized)
            return;

        // Time spent waiting for a service is not held against the game. The ads end their own wait, or else it is a dead end.
        float elapsed = gremlin.IsStalling || AdsManager.IsAnswerPending ? 0 : Time.DeltaTime;
        for (int i = 0; i < Faults.Length; i++)
        {
            var (fault, graceSeconds, holds) = Faults[i];
            if (!holds())
                heldFor[i] = 0;
            else if ((heldFor[i] += elapsed) >= graceSeconds)
                throw new InvalidOperationException($"The game shows {fault}.");
        }
    }

    private static bool Shows<T>() where T : UIDialogBase => Dialogs.IsShowed<T>();

    private static bool IsModal(UIDialogBase dialog) => dialog is not (TutorialDialog or MessageDialog);

    private static bool IsPage(UIDialogBase dialog) => dialog is ShopDialog or ChallengeDialog or ChangeCityDialog;

    private static bool BelongsToMenu(UIDialogBase dialog) => IsPage(dialog) || dialog is GachaDialog or LevelOfferDialog
        or DailyRewardDialog or UnlockNewSkinDialog or RateDialog or ComplimentGetNewSkinDialog;

    /// <summary>The side buttons of a classic level open these over its board, and what these show comes with them.</summary>
    private static bool OpensOverLevel(UIDialogBase dialog) =>
        dialog is ShopDialog or ChallengeDialog or GachaDialog && HasCars && GameController.GameMode == EGameMode.Classic;
}
