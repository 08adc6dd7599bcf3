namespace Kerbside.Game;

/// <summary>
/// Celebrates a won level: the gift bar, the compliment tasks and the claim of the coins. The coins of a win are credited before it
/// opens, so closing the game here loses nothing.
/// </summary>
public sealed partial class WinDialog : UIDialogBase
{
    private const string ViewName = "WinDialog";
    private const int NoEnvironment = -1;

    /// <summary>The street celebrates alone for this long.</summary>
    private const float OpeningSeconds = 1;

    private const float ButtonPopSeconds = 0.5f;
    private const float HudFadeSeconds = QuickFadeSeconds;
    private const float FadeSeconds = 0.5f;
    private const float TitlePopSeconds = 0.6f;

    /// <summary>A won replay of a challenge shows only its title and fades in slowly, and goes by itself after <see cref="ReplaySeconds"/>.</summary>
    private const float ReplayFadeSeconds = 0.75f;
    private const float ReplaySeconds = 2;

    /// <summary>Between the celebration's start and the fade-in of the dialog.</summary>
    private const float CelebrationLead = 0.1f;

    private bool _isEnviUnlock;
    private int _enviUnlockID = NoEnvironment;
    private int _coinGetImmediatelyAfterWin;

    /// <summary>The balance when the dialog was shown.</summary>
    private int _lastCoins;

    public enum State
    {
        GiftProcessOnly = 0,
        EarnCoinProcess = 1,
        GiftProcessCompliment = 2,
        CoinCompliment = 3,
        EnvironmentCompliment = 4,
    }

    public State CurrentState { get; private set; }

    private static EGameMode Mode => GameController.GameMode;
    private static int MaxGiftProgress => GameDefinesData.Ins.MaxGiftProgress;
    private static bool IsChallengeReplay => GameController.IsEscapeMode && !IsCurrentChallengeWinFirstTime();

    public static bool IsCurrentChallengeWinFirstTime() => GameController.IsEscapeMode
        && ChallengeSave.Ins.GetChallengeSaveData(GameController.ChallengeDifficulty, Profile.CurrentLevelChallenge) is { NumOfWins: 1 };

    /// <param name="coinGetImmediatelyAfterWin">What the win has already credited.</param>
    public void Init(bool isEnviUnlock, int enviUnlockID, int coinGetImmediatelyAfterWin)
    {
        _isEnviUnlock = isEnviUnlock;
        (_enviUnlockID, _coinGetImmediatelyAfterWin) = isEnviUnlock ? (enviUnlockID, 0) : (NoEnvironment, coinGetImmediatelyAfterWin);
        if (!isEnviUnlock)
            _particleWin.SceneObject.SetActive(true);
    }

    public override void Show()
    {
        if (IsShowed)
            return;

        if (Mode is EGameMode.Classic or EGameMode.Boss or EGameMode.FindCar)
            Profile.IsPlayedCurrentBonusLevel = Mode != EGameMode.Classic;
        AppLog.StartView(ViewName);
        _lastCoins = Profile.Coin;
        _safeArea.SetActive(!IsChallengeReplay);
        emoji.SceneObject.SetActive(true);
        continueButton.Interactable = true;
        GameAudioController.PlayFireworkAudio();
        GameAudioController.VibrateShort();

        seqShow = Tween.Sequence(this).AppendInterval(OpeningSeconds).AppendCallback(Celebrate);
        if (IsChallengeReplay)
        {
            seqShow.Append(canvasGroup.FadeTo(1, ReplayFadeSeconds));
            Tween.Delay(this, ReplaySeconds, HideAfterPlayChallenge);
        }
        else
        {
            btnClaim.Scaled(0);
            btnClaimMulti.Scaled(0);
            seqShow.AppendInterval(CelebrationLead)
                .Append(canvasGroup.FadeTo(1, FadeSeconds))
                .Join(SetupGift())
                .AppendCallback(() => emoji.SetEmojiState(EmojiController.IdleState));
        }

        Dialogs.FadeGameplayUI(0, HudFadeSeconds);
        base.Show();
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;

        AppLog.StopView(ViewName);
        seqHide = Tween.Sequence(this)
            .AppendCallback(emoji.Hide)
            .Append(btnClaim.PopOut(ButtonPopSeconds))
            .Join(continueButton.PopOut(ButtonPopSeconds))
            .AppendInterval(ButtonPopSeconds)
            .Append(canvasGroup.FadeTo(0, QuickFadeSeconds));
        base.Hide();
    }

    /// <summary>Closes a challenge's win, which needs no hide sequence, and saves it as <see cref="OnHideAction"/> does.</summary>
    public void HideAfterPlayChallenge()
    {
        emoji.Hide();
        canvasGroup.FadeTo(0, emoji.HideDuration).OnComplete(() =>
        {
            SetVisible(false);
            IsShowed = false;
            LocalData.SaveTogether(ListActionOnHide_Invoke);
        });
    }

    protected override void Setup()
    {
        base.Setup();
        SetCurrency(Profile.Coin - _coinGetImmediatelyAfterWin);
        _coinGetImmediatelyAfterWin = 0;
        coinMultiMove.Init();
        SetClaimsInteractable(true);
        bossClaimButton.Interactable = true;
        ComplimentTaskController.IsInWatchAds = false;
        GameUIController.Ins.ForceHideIdleBooster();
        ListActionOnHide_Add(GameController.IsInTutorial ? FadeToNextLevel : CheckMoveToMainMenu);

        title.Text = TitleOf(Mode);
        getX3Button.Hidden();
        giftGroup.SetActive(!GameController.IsEscapeMode);
        bossModeGroup.SetActive(GameController.IsEscapeMode);
        if (GameController.IsEscapeMode)
        {
            coinTextBoss.Text = Gain(CoinEarn(false));
            _holderCoin.SetActive(IsCurrentChallengeWinFirstTime());
            return;
        }

        _txtCoinInFrame.Text = Gain(_coinBase);
        _txtCoinGet.Text = _coinBase.FormatNumberDisplay();
        _giftProcessComplimentAnim.SetValue(Profile.LastGiftProgress, MaxGiftProgress);
        _progressGiftOnlyAnim.SetValue(Profile.LastGiftProgress, MaxGiftProgress);
        continueButton.Scaled(0);
    }

    /// <summary>
    /// Saves the win's records once its follow-ups have run, so that the skin ladders' counters, which they raise as they queue
    /// their offers, are saved as one with the rest.
    /// </summary>
    protected override void OnHideAction()
    {
        LocalData.SaveTogether(base.OnHideAction);
        GameControllerFindCar.IsUsingLevelTest = false;
    }

    private static string TitleOf(EGameMode mode) => mode switch
    {
        EGameMode.Boss => "TXT_WIN_BOSS",
        EGameMode.Escapse => "TXT_WIN_CHALLENGE",
        _ => "TXT_WIN_LEVEL",
    };

    private void Celebrate()
    {
        GameAudioController.PlayClearLevelAudio();
        emoji.Show();
        title.SceneObject.Parent!.PopIn(TitlePopSeconds);
        _particleWin.Play();
    }

    private void OnClick_Continue()
    {
        if (CurrencyCloudController.IsSpawning || _complimentTaskController.IsSlotPlayingEffect() || ComplimentTaskController.IsInWatchAds)
            return;

        ComplimentTaskController.IsInWatchAds = true;
        ListActionOnHide_Add(() => ComplimentTaskController.IsInWatchAds = false);
        GameAudioController.PlayButtonAudio();
        Hide();
    }
}
