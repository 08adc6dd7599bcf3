namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>Gets through the win dialog whatever it shows, without a video, and past the interstitials around it.</summary>
    public void PassWinDialog()
    {
        var dialogs = UIDialogController.Instance;
        WaitUntil(dialogs.IsShowed<WinDialog>, what: "the win dialog");
        var win = dialogs.Find<WinDialog>()!;
        Button[] ways = [win.btnClaim, win.bossClaimButton, win.continueButton];
        WaitUntil(() =>
        {
            SkipInterstitial();
            if (ways.FirstOrDefault(button => button.SceneObject.ActiveInHierarchy && CanPress(button)) is { } way)
                Tap(way.RectObject.ScreenPosition);
            return !win.IsShowed;
        }, what: "the win dialog to close");
        SkipInterstitial(afterFrames: 2);
    }

    /// <summary>Answers the fail dialog by watching its video.</summary>
    public void Revive()
    {
        Tap(WaitFor<FailDialog>().reviveButton);
        WatchVideo();
        WaitUntilHidden<FailDialog>();
    }

    /// <summary>Answers the fail dialog by starting the level over, and waits until it can be played.</summary>
    public void Retry()
    {
        Tap(WaitFor<FailDialog>().replayButton);
        SkipInterstitial(afterFrames: 2);
        WaitUntilHidden<FailDialog>();
        WaitUntil(() => !LevelController.isReplaying);
        WaitForBoard();
    }

    /// <summary>Turns down the skin on offer. Another offer may follow it.</summary>
    public void DeclineSkin()
    {
        var offer = WaitFor<UnlockNewSkinDialog>();
        Tap("TXT_NO_THANKS");
        WaitUntil(() => !offer.IsHiding);
    }

    /// <summary>Takes the skin on offer by watching its video, and taps the congratulations away.</summary>
    public void AcceptSkin()
    {
        WaitFor<UnlockNewSkinDialog>();
        Tap("TXT_UNLOCK_GET");
        WatchVideo();
        PassNewSkinDialog();
    }

    public void PassNewSkinDialog()
    {
        WaitFor<ComplimentGetNewSkinDialog>();
        Tap("TXT_TAP_TO_CONTINUE");
        WaitUntilHidden<ComplimentGetNewSkinDialog>();
    }

    /// <summary>Closes an interstitial if one has come up.</summary>
    public void SkipInterstitial(int afterFrames = 0)
    {
        Frames(afterFrames);
        if (OpenAd is { IsRewarded: false })
            DismissInterstitial();
    }
}
