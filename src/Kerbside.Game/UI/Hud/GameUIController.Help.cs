namespace Kerbside.Game;

// Hints and skips, each paid for with a video, and the words that teach a new player.
public sealed partial class GameUIController
{
    private const string FirstLesson = "Slide to release the cars";
    private const float LessonInSeconds = 1;
    private const float LessonOutSeconds = 0.5f;

    public bool HintActive => _btnHint.SceneObject.ActiveSelf;
    public bool SkipActive => skipButton.SceneObject.ActiveSelf;

    /// <summary>Runs when the player dismisses the lesson of the first free-the-bus level.</summary>
    public Action? EventIteractiveUIWhenTutorialFTEC { get; set; }

    public void SetVisibleHintSkip(bool isVisible)
    {
        isVisible &= _curMode != EGameMode.Escapse;
        _btnHint.SceneObject.SetActive(isVisible && RemoteConfig.GetBool(RemoteDefines.SHOW_HINT) && !GameController.IsClassicFTEC);
        skipButton.SceneObject.SetActive(isVisible && RemoteConfig.GetBool(RemoteDefines.SHOW_SKIP));
    }

    /// <summary>Offers help where the level allows it; it never takes it away.</summary>
    public void CheckVisibleHintSkip()
    {
        if (GameController.IsCanShowHintSkip)
            SetVisibleHintSkip(true);
    }

    public void SetEnableButtonHint(bool enabled) => (_btnHint.Interactable, _btnHint.GreysWhenUnusable) = (enabled, !enabled);

    public void ShowTutorialLevel1()
    {
        Fade(_tutorialLevel1.Group, true, LessonInSeconds);
        _tutorialLevel1.Show(FirstLesson, LessonInSeconds);
    }

    public void HideTutorialLevel1()
    {
        if (_tutorialLevel1.SceneObject.ActiveSelf)
            Fade(_tutorialLevel1.Group, false, LessonOutSeconds);
    }

    public void HideTutorialFtec()
    {
        if (!TutorialUiFETC.HasTextShowedCompletely)
            return;

        EventIteractiveUIWhenTutorialFTEC?.Invoke();
        Profile.HasPlayedFtecBefore = true;
    }

    public void ForceHideIdleBooster() => _btnBlackHoleBooster.ForceHide();

    private void CallBackHint() => AskForVideo(TextDefines.RV_HINT, isWatched =>
    {
        // The last car may have left while the video was playing.
        if (isWatched && !GameController.WinStage)
        {
            GameController.instance.SetUsingHint(true);
            Dialogs.FadeGameplayUI(0, LeaveSeconds);
            OnReplayCallBack();
        }

        SetInteractGameCanvas(true);
    });

    private void SkipButton()
    {
        GameController.IsInWatchingAds = true;
        AskForVideo(TextDefines.RV_SKIP, isWatched =>
        {
            GameController.IsInWatchingAds = false;
            if (!isWatched)
            {
                SetInteractGameCanvas(true);
                return;
            }

            GameController.IsStopCheckingLose |= GameController.instance.IsLosing;
            GameController.StopAndDestroyHandHint();
            GameController.SkipLevel();
        });
    }

    /// <summary>
    /// Switches the HUD and the board off for a video. A request that is ignored, or answered after the level was won or lost,
    /// is answered like one that was not watched.
    /// </summary>
    private void AskForVideo(string placement, Action<bool> answer)
    {
        GameAudioController.PlayButtonAudio();
        SetInteractGameCanvas(false);
        VideoOffer.PlayInLevel(placement, answer);
    }
}
