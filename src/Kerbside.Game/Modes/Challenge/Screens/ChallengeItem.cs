/*
 * Holds one challenge's ladder, number and current state, and acts on its button. Init names the
 * challenge and UpdateState works out State from the save and the unlock conditions, then redraws.
 * ChallengeSave calls UpdateState again after recording a purchase or result, if the item is on
 * the panel's page. State is not read live: between those calls a change of coins alters only the
 * greying of the price.
 */
namespace Kerbside.Game;

/// <summary>One challenge of the list, with a look for each of its states and a button that buys, plays or replays it.</summary>
public sealed partial class ChallengeItem : Component
{
    public Challenge.State State { get; private set; }

    public ChallengeDifficulty Difficulty { get; private set; }

    /// <summary>The challenge's number, counted from 0.</summary>
    public int Level { get; private set; }

    private bool IsHard => Difficulty == ChallengeDifficulty.Hard;

    private int Cost => ChallengeController.GetCost(Difficulty, Level);

    public void Init(ChallengeDifficulty difficulty, int level)
    {
        (Difficulty, Level) = (difficulty, level);
        UpdateState();
    }

    public void UpdateState()
    {
        // A saved LockedByLevel is not taken as final, since it is also the default of a new
        // entry. With that or no entry, the conditions are checked afresh; any other saved state
        // stands.
        State = ChallengeSave.Ins.GetChallengeSaveData(Difficulty, Level) is { state: not Challenge.State.LockedByLevel } entry
            ? entry.state
            : ChallengeController.Ins.CheckConditionToUnlockByLevel(Difficulty, Level);
        // Must come before ShowCondition and ShowPrice, which write to parts that ShowLook may
        // only now build.
        ShowLook();

        _txtChallengeLevel.Text = $"{Level + 1}";
        _txtCoinToWin.Text = ChallengeController.Ins.GetReward(Difficulty, Level).FormatNumberDisplay();
        if (State == Challenge.State.LockedByLevel)
            ShowCondition();
        if (State == Challenge.State.LockedByCoin)
            ShowPrice();
    }

    [EventListen(Defines.Events.CoinChange)]
    public void CheckCoin()
    {
        // Greys the button when the coins fall short: at a cost of 500, 499 coins grey it and 500
        // do not. A free challenge is never greyed.
        if (State == Challenge.State.LockedByCoin)
            unlockGreyscale?.Grayscale(Cost > 0 && UserProfileData.Ins.Coin < Cost);
    }

    protected override void OnEnable()
    {
        // Coin changes are not heard while the item is disabled, so the price is checked again
        // after registering.
        EventDispatch.Register(this);
        CheckCoin();
    }

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    private void ShowCondition()
    {
        int required = ChallengeController.GetLevelRequiredToUnlock(Difficulty, Level);
        // A hard challenge requires a normal one, numbered from 0, so 4 is shown as 5. A normal
        // challenge requires a classic level, shown as it is.
        var (term, number) = IsHard ? ("TXT_NORMAL_CHALLENGE", required + 1) : ("TXT_LEVEL", required);
        _txtLevelNeedToUnlock.SetText(() => Localization.Format("Complete {0} {1}", Localization.Get(term), number));
    }

    private void ShowPrice()
    {
        _btnUnlock.Icon!.SceneObject.SetActive(Cost > 0);
        _btnUnlock.Caption.Text = Cost > 0 ? Cost.FormatNumberDisplay() : "TXT_FREE";
        CheckCoin();
    }

    private void OnClick()
    {
        if (SceneGameManager.IsBusy)
            return;

        GameAudioController.PlayButtonAudio();
        switch (State)
        {
            case Challenge.State.LockedByCoin:
                ChallengeController.Ins.UnlockChallengeByCoin(Difficulty, Level);
                break;
            case Challenge.State.UnlockedNotPlay:
                Play();
                break;
            case Challenge.State.Lose or Challenge.State.Win:
                PlayAfterVideo();
                break;
        }
    }

    private void Play() => ChallengeController.Ins.PlayChallenge(Level, Difficulty);

    private void PlayAfterVideo()
    {
        // The canvas takes no input until the video's callback, which must open it again whether
        // or not the video was watched.
        GameUIController.Ins.SetInteractGameCanvas(false);
        VideoOffer.Play(IsHard ? TextDefines.RV_CHALLENGE_HARD_PLAY_AGAIN : TextDefines.RV_CHALLENGE_NORMAL_PLAY_AGAIN, isWatched =>
        {
            if (isWatched)
                Play();
            GameUIController.Ins.SetInteractGameCanvas(true);
        });
    }
}
