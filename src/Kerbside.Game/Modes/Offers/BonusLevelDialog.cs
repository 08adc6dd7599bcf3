namespace Kerbside.Game;

/// <summary>The offer of a bonus level between two classic ones. Showing it uses the level up, whatever the player answers.</summary>
/// <param name="trackedAs">What its analytics events begin with.</param>
public abstract class BonusLevelDialog(EGameMode mode, string trackedAs) : LevelOfferDialog
{
    /// <summary>What winning a bonus level pays.</summary>
    public const int Coins = 50;

    protected const float FadeSeconds = 0.5f;

    private const float Beat = 0.3f;
    private const float PopSeconds = 0.25f;
    private const float DeclineDelay = 0.5f;
    private const float MenuFadeSeconds = 0.25f;

    /// <summary>A button has been pressed during this showing.</summary>
    public bool IsPressed { get; private set; }

    protected RectObject rewardGroup { get; private set; } = null!;

    /// <summary>What pops in just before the Play button.</summary>
    protected abstract RectObject Highlight { get; }

    public virtual bool GetStatusButtonNoThanks() => true;

    public override void Show()
    {
        if (IsShowed)
            return;

        IsPressed = false;
        Track("Show");
        _txtLevel.ShowLevel(CountLevel(), mode);
        Profile.IsPlayedCurrentBonusLevel = true;
        Profile.Save();

        canvasGroup.Alpha = 0;
        _btnNoThanks.Hidden();
        seqShow = Tween.Sequence(this)
            .AppendInterval(Beat).Append(canvasGroup.FadeTo(1, FadeSeconds))
            .AppendInterval(Beat).Append(Highlight.PopIn(PopSeconds)).Append(_btnPlay.PopIn(PopSeconds))
            .AppendInterval(DeclineDelay).AppendCallback(() => _btnNoThanks.SceneObject.SetActive(GetStatusButtonNoThanks()));
        GameController.FadeGameplayUI(false);
        base.Show();
    }

    /// <summary>Raises the mode's level counter, and returns it.</summary>
    protected abstract int CountLevel();

    protected override void OnClick_BtnPlay()
    {
        if (!Press())
            return;

        Track("Play");
        SceneGameManager.Instance.GoToGameplay(mode);

        // Or else the menu would come back over the level once this dialog has closed.
        Dialogs.ActionOnEndStackDialog -= Dialogs.GetDialog<DialogMainMenu>().ActionOnEndStackDialog;
    }

    protected override void OnClick_BtnNoThanks()
    {
        if (!Press())
            return;

        ListActionOnHide_Add(() => Dialogs.FadeShowMainMenuUI(MenuFadeSeconds));
        Hide();
    }

    protected void BuildBonusOffer(Hue hue, string challenge)
    {
        BuildOffer(title: "", hue, challenge, extraHeight: 132);
        rewardGroup = Kit.Well(panel, 540, 114).At(Anchor.Bottom, 0, 312).RectObject;
        var row = Kit.Row(rewardGroup, gap: 30, height: 114);
        Kit.Text(row, "TXT_OFFER_REWARD", width: 240).Fitted();
        Kit.Amount(row, Icons.Coin, $"{Coins}", size: 64);
    }

    private bool Press()
    {
        if (IsPressed)
            return false;

        GameAudioController.PlayButtonAudio();
        return IsPressed = true;
    }

    private void Track(string action) => FirebaseAnalyticsController.LogEventToBoth(trackedAs + action);
}
