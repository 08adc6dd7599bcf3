namespace Kerbside.Game.Tests;

/// <summary>
/// Somebody who likes the game and pays nothing: takes what is offered, follows every pointing hand, and watches a video for a skin
/// but never for coins. The player reads the game's state as eyes would, and changes it only with a finger.
/// </summary>
internal sealed partial class Player(Driver game, Diary diary)
{
    private const float SecondsOfThoughtForAMove = 2.5f;
    private const int FramesBetweenGlances = 10;

    /// <summary>The city can wait for the pointing hand on the menu, so the news of it is answered "Later" as a rating is.</summary>
    private static readonly string[] Answers =
    [
        "ClaimDailyReward", "TXT_UNLOCK_GET", "PlayOffer", "TXT_RACE_GO", "TXT_RACE_AWESOME", "TXT_CONTINUE", "TXT_TAP_TO_CONTINUE",
        "TXT_TAP_TO_PLAY", "Later",
    ];

    private static UserProfileData Profile => UserProfileData.Ins;

    private static UIDialogController Dialogs => UIDialogController.Instance;

    /// <summary>The moves that a clever player would find.</summary>
    private static IReadOnlyList<Drag> Solution => LevelController.CurrentLevel.Solution;

    private static bool IsAtMenu => Dialogs.IsShowed<DialogMainMenu>();

    private static bool IsAtRest => !SceneGameManager.IsInSceneTransition && Dialogs.ShownDialogs.ToList() switch
    {
        [] => !GameController.WinStage && !LevelObjectsSpawner.IsSpawningCar && !LevelObjectsSpawner.IsMovablesEmpty,
        [DialogMainMenu { canvasGroup.Alpha: 1 }] or [DialogMainMenu, ChallengeDialog] or [ChallengeDialog, DialogMainMenu] => true,
        _ => false,
    };

    private static string Mode => GameController.GameMode switch
    {
        EGameMode.Classic => GameController.GameType switch { EGameType.FTEC => "bus", EGameType.MSL => "stages", _ => "classic" },
        EGameMode.Escapse => $"{GameController.ChallengeDifficulty} challenge".ToLowerInvariant(),
        EGameMode.FindCar => "find",
        _ => "boss",
    };

    private Button? AnswerInReach => Answers.Select(game.FindButton).FirstOrDefault(button => button is not null);

    /// <summary>One run of the game, which must begin where the last one ended.</summary>
    public void Sit(Action<Player> play)
    {
        game.FrameEnded += new Onlooker(game, diary).Look;
        game.WaitForStartUp();
        if (diary.Lines.FindLast(line => line.What == "leaves") is { What: not null } last)
            Assert.Equal((last.Level, last.Coins), (Profile.CurrentlevelClassic, Profile.Coin));

        diary.Note("arrives");
        play(this);
        diary.Note("leaves");
    }

    /// <summary>Plays whatever comes until that classic level is won, and does the rounds whenever the way leads by the menu.</summary>
    public void PlayThrough(int level)
    {
        while (Profile.CurrentlevelClassic < level)
        {
            ReachABoard();
            Win();
        }
    }

    public void LoseThePowerInALevel()
    {
        ReachABoard();
        MakeTheFirstMove();
        game.Kill();
    }

    public void RunOutOfTimeAndRetry()
    {
        ReachABoard();
        MakeTheFirstMove();
        game.WaitFor<FailDialog>(seconds: GameController.instance.TimeLeft + 5);
        game.Retry();
    }

    public void WinWithAHint()
    {
        ReachABoard();
        game.BuyHint();
        diary.Note("takes a hint");
        game.FollowHints();
        Celebrate(Mode);
    }

    private void ReachABoard()
    {
        for (AnswerPopUps(); IsAtMenu; AnswerPopUps())
        {
            DoTheRounds();
            game.Tap("Play");
        }

        game.WaitForBoard();
    }

    private void MakeTheFirstMove() => game.Move(Solution[0].Car, Solution[0].Direction);

    private void Win()
    {
        string mode = Mode;
        if (BlackHoleBooster.ChoosingGranny)
            game.UseBooster();
        if (GameController.IsClassicFTEC && !Profile.HasPlayedFtecBefore)
            game.WaitUntil(() => TutorialUiFETC.HasTextShowedCompletely);

        // Thinking takes the clock's time and no frames.
        game.StayAway(TimeSpan.FromSeconds(SecondsOfThoughtForAMove * Solution.Count));
        Assert.NotEmpty(Solution);
        game.WinEveryStage();
        Celebrate(mode);
    }

    private void Celebrate(string mode)
    {
        game.WaitFor<WinDialog>();
        diary.Note($"wins {mode}");
        game.PassWinDialog();
        AnswerPopUps();
        diary.Note(Diary.CarriesOn);
    }

    /// <summary>Says yes to whatever comes up, until the menu or a board has been left in peace for a moment.</summary>
    private void AnswerPopUps()
    {
        const int GlancesOfPeace = 3;
        const int MostGlances = 300;
        int peace = 0;
        game.WaitUntil(() =>
        {
            game.SkipInterstitial(afterFrames: FramesBetweenGlances);
            if (game.OpenAd is { IsRewarded: true })
                game.WatchVideo();
            peace = IsAtRest ? peace + 1 : 0;
            if (peace == 0 && !SceneGameManager.IsInSceneTransition && AnswerInReach is { } answer)
                game.Tap(answer);
            return peace == GlancesOfPeace;
        }, seconds: MostGlances / Time.FramesPerSecond, "the pop-ups to end");
    }
}
