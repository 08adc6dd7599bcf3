/*
 * Reports a lost level and prepares its revive buttons. ShowWithParams takes the reasons for the
 * loss, has Setup plan the revive, word the offer through Explain and work out coinRevive, and
 * then plays the show sequence; Hide plays the closing one. isShown links the two: it is set
 * before the setup and cleared as hiding starts. The list of reasons is shared with the caller and
 * loses its HitHuman entries on the way, so code that depends on them must read them first.
 */
using static Kerbside.Game.TrackingUtils;

namespace Kerbside.Game;

/// <summary>Explains a lost level, and offers a revive for a video or a replay. It never charges coins.</summary>
public sealed partial class FailDialog : UIDialogBase
{
    private const string ViewName = "FailDialog";
    private const float ButtonPopSeconds = 0.6f;
    private const float FadeSeconds = 0.5f;

    /// <summary>When the replay button pops in after the dialog has begun to show, and how long the show goes on after it.</summary>
    private const float ReplayButtonDelay = 1;
    private const float SettleSeconds = 0.3f;
    private const int CoinsPerRevive = 30;

    private static readonly string[] timeOutString = ["TXT_FAIL_TIMEOUT_1", "TXT_FAIL_TIMEOUT_2", "TXT_FAIL_TIMEOUT_3"];

    /// <summary>A loss is on show, and a further report of it is ignored.</summary>
    private bool isShown;

    public enum LoseReason
    {
        HitHuman = 0,
        TimeOut = 1,
        OutOfMove = 2,
    }

    /// <summary>
    /// The numbers index _txtTitleReplay, so they must follow the order of its labels.
    /// </summary>
    public enum TextRevive
    {
        Revive = 0,
        ReviveSecs = 1,
        ReviveMove = 2,
        ReviveSecsMove = 3,
    }

    /// <summary>
    /// The numbers pick the image in _imgTitles, so they must follow its order.
    /// </summary>
    public enum TitleFail
    {
        LevelFail = 0,
        OutOfMoves = 1,
    }

    /// <summary>What the revive is said to be worth.</summary>
    public int coinRevive { get; private set; }

    private static GameController Game => GameController.instance;
    private static GameUIController Hud => GameUIController.Ins;

    public static void FadeInGameplayUI() => UIDialogController.Instance.FadeGameplayUI(1, UIDialogController.GameplayReturnSeconds);

    /// <param name="loseReasons">The caller's own list, from which pedestrian hits are removed once they are shown.</param>
    public void ShowWithParams(List<LoseReason> loseReasons)
    {
        AppLog.StartView(ViewName);
        if (isShown)
            return;

        // Hide clears isShown at once, so a new loss can arrive while the old fade-out still runs;
        // it is finished here before the canvas and buttons are set up again.
        if (IsHiding)
            seqHide?.Complete();
        isShown = true;
        canvasGroup.Alpha = 0;
        // Chosen before Setup strips the hits: for [HitHuman, TimeOut] a boss level plays the
        // HitHuman sound, but after Setup the first entry would be TimeOut. An empty list gives
        // HitHuman, the enum's zero.
        if (GameController.GameMode == EGameMode.Boss)
            GameAudioController.PlayLoseSound(loseReasons.FirstOrDefault());
        else
            GameAudioController.PlayHitGrandmaLoseAudio();
        Setup(loseReasons);
        GameController.FadeGameplayUI(false);
        GameUIController.Ins.ForceHideIdleBooster();

        seqShow = Tween.Sequence(this)
            .Append(canvasGroup.FadeTo(1, FadeSeconds))
            .AppendCallback(() => emoji.SetEmojiState(EmojiController.IdleState))
            .Join(reviveButton.PopIn(ButtonPopSeconds))
            .Insert(ReplayButtonDelay, replayButton.PopIn(ButtonPopSeconds))
            .AppendInterval(SettleSeconds);
        Show();
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;

        AppLog.StopView(ViewName);
        isShown = false;
        seqHide = Tween.Sequence(this)
            .AppendCallback(emoji.Hide)
            .Join(reviveButton.PopOut(ButtonPopSeconds))
            .Append(canvasGroup.FadeTo(0, QuickFadeSeconds));
        base.Hide();
    }

    private static string OfferFor(LoseReason reason) => reason switch
    {
        LoseReason.TimeOut => Localization.Format("TXT_FAIL_MORE_TIME", TimeGetWhenRevive),
        LoseReason.OutOfMove => Localization.Format("TXT_FAIL_MORE_MOVES", MovesPerRevive),
        _ => Localization.Get("TXT_FAIL_REVIVE"),
    };

    private void Setup(List<LoseReason> loseReasons)
    {
        // Removing first keeps a second show from registering the same fade twice.
        ListActionOnHide_Remove(FadeInGameplayUI);
        ListActionOnHide_Add(FadeInGameplayUI);
        SetButtonsInteractable(true);

        List<LoseReason> shown = [.. loseReasons.Distinct()];
        // PlanRevive gets each distinct reason, hits included, so it runs before the hit is
        // dropped below; the handlers are cleared first so that none survives from an earlier
        // loss.
        OnClickRevive = OnClickReplay = null;
        shown.ForEach(PlanRevive);
        // A hit is explained only when it is the sole reason: [HitHuman, TimeOut] becomes
        // [TimeOut], while [HitHuman] stays.
        if (shown.Count > 1)
            shown.Remove(LoseReason.HitHuman);
        Explain(shown);
        foreach (var reason in shown.Where(reason => reason != LoseReason.HitHuman))
        {
            FirebaseAnalyticsController.LogEventParams(
                reason == LoseReason.TimeOut ? TrackEvent.TIME_UP : TrackEvent.OUT_OF_MOVE,
                new AnalyticsParameter(AnalyticsParameter.Level, Profile.CurrentLevelBoss));
        }

        bool hasHit = loseReasons.RemoveAll(reason => reason == LoseReason.HitHuman) > 0;
        // With a hit, the smaller collider count sets the figure: 3 movable and 2 human colliders
        // give 30 × 2 = 60, and an empty collection gives 0. Without a hit it is a flat 30.
        coinRevive = CoinsPerRevive * (hasHit ? Math.Min(Game.movableColliders.Count, Game.humanColliders.Count) : 1);
        EventDispatch.RaiseEvent(Defines.Events.CoinChange);
        reviveCostText.Text = coinRevive.FormatNumberDisplay();
    }

    private void Explain(List<LoseReason> shown)
    {
        var (offer, warning) = (shown.Contains(LoseReason.TimeOut), shown.Contains(LoseReason.OutOfMove)) switch
        {
            (true, true) => (TextRevive.ReviveSecsMove, "TXT_FAIL_EVERYTHING"),
            (true, false) => (TextRevive.ReviveSecs, timeOutString.GetRandomItem()),
            (false, true) => (TextRevive.ReviveMove, "TXT_FAIL_ALMOST"),
            _ => (TextRevive.Revive, ShopDatabase.Ins.GetCurrentHumanType() == HumanType.Robot ? "TXT_FAIL_BOT" : "TXT_FAIL_HITGRANDMA"),
        };
        warningText.Text = warning;
        emoji.SetCharacter((offer == TextRevive.Revive ? EmojiArt.Culprits : EmojiArt.Losers).GetRandomItem());
        // OutOfMoves appears only when moves alone ran out; time and moves together still show
        // LevelFail.
        _imgTitles.ShowOnly((int)(offer == TextRevive.ReviveMove ? TitleFail.OutOfMoves : TitleFail.LevelFail));
        _txtTitleReplay.ShowOnly((int)offer);
        _txtTitleReplay[(int)offer].SetText(() => string.Join('\n', shown.Select(OfferFor)));
    }

    private void SetButtonsInteractable(bool isInteractable) => reviveButton.Interactable = replayButton.Interactable = isInteractable;
}
