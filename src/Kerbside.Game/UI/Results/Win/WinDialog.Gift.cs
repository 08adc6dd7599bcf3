/*
 * Runs the gift bar of a win and leads on to the button that ends it. SetupGift picks the opening
 * by mode, and SetState shows the parts that belong to each stage. A classic win that fills the
 * bar goes through OpenGift to an environment or to coins to claim; one that does not fill it
 * shows the tasks and the continue button. Claimed classic coins come back through
 * ShowGiftCompliment, and both rewards end in ShowTasks, which brings the continue button.
 */
namespace Kerbside.Game;

// The gift bar, and what follows it.
public sealed partial class WinDialog
{
    private const float TasksDelay = 1;
    private const float TasksDelayAfterCoins = 0.25f;
    private const float ContinueDelay = 1;

    /// <summary>
    /// Show joins the returned sequence to its fade-in; null means that the mode has no bar to
    /// animate.
    /// </summary>
    private Sequence? SetupGift()
    {
        switch (Mode)
        {
            // This win adds one step to the last progress: with a maximum of 5, a progress of 4
            // fills the bar now, and 3 does not. The guarded case must precede the plain Classic
            // one.
            case EGameMode.Classic when Profile.LastGiftProgress + 1 >= MaxGiftProgress:
                SetState(State.GiftProcessOnly);
                return _progressGiftOnlyAnim.PlayAnim(Profile.LastGiftProgress, MaxGiftProgress, OpenGift);
            case EGameMode.Classic:
                SetState(State.GiftProcessCompliment);
                return Tween.Sequence(this)
                    .AppendCallback(() => _complimentTaskController.Show(TasksDelay))
                    .AppendInterval(TasksDelay)
                    .Append(_giftProcessComplimentAnim.PlayAnim(Profile.LastGiftProgress, MaxGiftProgress, ShowContinueButton));
            case EGameMode.Boss or EGameMode.FindCar:
                SetState(State.EarnCoinProcess);
                emoji.Hidden();
                Tween.Delay(this, OpeningSeconds, ShowClaimButtons);
                return null;
            // Nothing to prepare: Setup hides the whole gift group in this mode.
            case EGameMode.Escapse:
                return null;
            default:
                // A mode that pays nothing still needs a way out.
                SetState(State.GiftProcessOnly);
                Tween.Delay(this, OpeningSeconds, ShowContinueButton);
                return null;
        }
    }

    private void SetState(State state)
    {
        CurrentState = state;
        earnGiftGroup.SetActive(state == State.EarnCoinProcess);
        // Relies on the enum's order: the compliment states are 2, 3 and 4, so the tasks stay
        // hidden in 0 and 1.
        _complimentTaskController.SceneObject.SetActive(state >= State.GiftProcessCompliment);
        _progressGiftOnlyAnim.SetActive(state == State.GiftProcessOnly);
        _giftProcessComplimentAnim.SetActive(state == State.GiftProcessCompliment);
        _complimentEnvGift.SetActive(state == State.EnvironmentCompliment);
        _txtHolderGold.SetActive(state == State.CoinCompliment);
        if (state == State.EnvironmentCompliment)
        {
            _complimentEnvGift.SetSprite(
                ShopDatabase.Ins.GetEnvironmentIconOnShop(_enviUnlockID), ShopSave.Ins.IsEnvironmentUnlocked(_enviUnlockID));
        }
    }

    private void OpenGift()
    {
        const float UnwrapSeconds = 0.5f;
        GameAudioController.PlayGiftUnlockAudio();
        _progressGiftOnlyAnim.Rattle(UnwrapSeconds);
        Tween.Delay(this, UnwrapSeconds, _isEnviUnlock ? ShowGiftEnvironment : ShowGiftCoin);
    }

    private void ShowGiftEnvironment()
    {
        SetState(State.EnvironmentCompliment);
        _complimentEnvGift.PopIn();
        _particleWin.Hidden();
        ShowTasks(TasksDelay);
    }

    private void ShowGiftCoin()
    {
        // Activating the coin group also enables the needle, whose OnEnable starts it moving.
        SetState(State.EarnCoinProcess);
        earnGiftIcon.PopIn(ButtonPopSeconds);
        _particleWin.Play();
        ShowClaimButtons();
        emoji.Hidden();
    }

    private void ShowGiftCompliment(int coinEarn)
    {
        SetState(State.CoinCompliment);
        _txtHolderGold.ShowText(Gain(coinEarn));
        btnClaim.Scaled(0);
        emoji.SceneObject.SetActive(true);
        emoji.PopIn();
        ShowTasks(TasksDelayAfterCoins);
    }

    private void ShowTasks(float refreshDelay)
    {
        _complimentTaskController.Show(refreshDelay);
        _complimentTaskController.PopIn();
        Tween.Delay(this, ContinueDelay, ShowContinueButton);
    }

    /// <summary>
    /// The video claim pops in first, and the plain one only after it has finished.
    /// </summary>
    private void ShowClaimButtons() =>
        Tween.Sequence(this).Append(btnClaimMulti.PopIn(ButtonPopSeconds)).Append(btnClaim.PopIn(ButtonPopSeconds));

    private void ShowContinueButton() => continueButton.PopIn(ButtonPopSeconds);
}
