/*
 * Runs the rating dialog from its entrance to the player's answer. Setup selects five stars and
 * shrinks the panel and later button to nothing, which gives Show something to grow. Star clicks
 * go through SetupStar to SetStar, which holds the choice in numStar for the submit handler. Both
 * buttons end in Hide, but only submitting marks the profile as rated.
 */
namespace Kerbside.Game;

/// <summary>Asks for one to five stars, and sends a pleased player on to the rating page where there is one.</summary>
public sealed partial class RateDialog : UIDialogBase
{
    private const int Stars = 5;
    private const int MostStarsKeptHere = 3;
    private const float DarkAlpha = 0.96f;
    private const float PopSeconds = 0.5f;

    public int numStar { get; private set; }

    public static void OpenStoreRating()
    {
        if (GameDefinesData.Ins.UrlStoreRating is { } address)
            Application.Platform.OpenUrl(address);
    }

    public override void Show()
    {
        seqShow = Tween.Sequence(this)
            .Append(darkPanel.FadeTo(DarkAlpha, QuickFadeSeconds))
            .Join(ratePanel.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack))
            .Append(laterButton.ScaleTo(1, PopSeconds).WithEase(Ease.OutBack));
        UIDialogController.Instance.FadeGameplayUI(0, QuickFadeSeconds);
        base.Show();
    }

    public override void Hide()
    {
        seqHide = Tween.Sequence(this)
            .Append(ratePanel.PopOut(PopSeconds))
            .Join(laterButton.PopOut(0.4f))
            .Append(darkPanel.FadeTo(0, QuickFadeSeconds));
        base.Hide();
    }

    /// <summary>
    /// Lights the first stars and allows submitting only above zero. SetStar(2) lights indexes 0
    /// and 1; SetStar(7) lights all five and stores 5; SetStar(-1) stores 0.
    /// </summary>
    public void SetStar(int stars)
    {
        submitButton.Interactable = stars > 0;
        numStar = Math.Clamp(stars, 0, Stars);
        foreach (var (i, shine) in starShine.Index())
            shine.SceneObject.SetActive(i < stars);
    }

    /// <summary>A star's button is named by its number.</summary>
    public void SetupStar(Button star) => SetStar(int.Parse(star.SceneObject.Name));

    protected override void Setup()
    {
        SetStar(Stars);
        ratePanel.Scaled(0);
        laterButton.Scaled(0);
    }

    /// <summary>
    /// Undoes the fade of the gameplay UI that Show started.
    /// </summary>
    protected override void OnHideAction()
    {
        UIDialogController.Instance.FadeGameplayUI(1, PopSeconds);
        base.OnHideAction();
    }

    private void OnClick_Submit()
    {
        bool sendsOnlyThePleased = RemoteConfig.GetBool(RemoteDefines.RATING);
        GameAudioController.PlayAcceptedButtonAudio();
        UserProfileData.Ins.isRated = true;
        UserProfileData.Ins.Save();
        // With the flag on, 3 stars stay here and 4 open the address; with it off, any rating
        // does.
        if (!sendsOnlyThePleased || numStar > MostStarsKeptHere)
            OpenStoreRating();
        Hide();
    }

    private void OnClick_Later()
    {
        GameAudioController.PlayButtonAudio();
        Hide();
    }
}
