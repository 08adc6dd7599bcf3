/*
 * Runs a full-screen house ad from opening to closing. Awake starts the animations and the
 * countdown side by side, both timed by Duration, so the car arrives as the count runs out. A
 * rewarded video then raises RewardEarned and celebrates briefly, while an interstitial simply
 * closes.
 */
namespace Kerbside.Game;

/// <summary>
/// A house ad that fills the screen: a rewarded video, which pays if it is left to run, or a short interstitial. Both end
/// by themselves.
/// </summary>
public sealed partial class HouseAdScreen(HouseAdvert advert, bool isRewarded, bool pausesGame) : ServiceScreen(pausesGame)
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 4;

    private const float InterstitialCloseDelay = 1.5f;
    private const float CelebrationSeconds = 0.9f;

    public event Action? RewardEarned;

    public bool IsRewarded => isRewarded;

    private float Duration => isRewarded ? VideoSeconds : InterstitialSeconds;

    public static HouseAdScreen Open(HouseAdvert advert, bool isRewarded, bool pausesGame) =>
        Present(new HouseAdScreen(advert, isRewarded, pausesGame));

    protected override void Awake()
    {
        PlayIntroduction();
        StartRoutine(IEPlay());
        // The layout hides an interstitial's close button, and this brings it back after 1.5 of
        // its 4 seconds.
        if (!isRewarded)
            Tween.Delay(this, InterstitialCloseDelay, () => CloseButton.SceneObject.SetActive(true)).IgnoreTimeScale();
    }

    private IEnumerator<Wait> IEPlay()
    {
        // Shows 5, 4, 3, 2, 1 for a video, a second each, so the loop lasts exactly Duration. The
        // cast drops any fraction, so keep the durations whole.
        for (int left = (int)Duration; left > 0; left--)
        {
            status.SetText(isRewarded ? "TXT_AD_REWARD_IN" : "TXT_AD_BACK_IN", left);
            yield return Wait.Realtime(1);
        }

        if (isRewarded)
        {
            // Raised before the celebration, so closing the screen during those last 0.9 seconds
            // cannot cost the player the reward.
            RewardEarned?.Invoke();
            Celebrate();
            yield return Wait.Realtime(CelebrationSeconds);
        }

        Close();
    }

    private void OnClick_Close()
    {
        GameAudioController.PlayButtonAudio();
        Close();
    }
}
