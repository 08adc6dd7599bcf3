namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>The house ad that fills the screen, if one does.</summary>
    public HouseAdScreen? OpenAd => OnTopOfGame<HouseAdScreen>();

    public int InterstitialsDismissed { get; private set; }

    public bool SeesBanner => OnTopOfGame<HouseBanner>() is not null;

    /// <summary>Waits for a rewarded video, lets it run to its end, and goes on until its reward has been handed over.</summary>
    public void WatchVideo() => EndVideo(_ => { });

    public void CloseVideoEarly() => EndVideo(video => Tap(video.CloseButton));

    /// <summary>Waits for an interstitial and closes it as soon as it allows.</summary>
    public void DismissInterstitial()
    {
        WaitUntil(() => OpenAd is { IsRewarded: false }, what: "an interstitial");
        Tap(OpenAd!.CloseButton);
        InterstitialsDismissed++;
        Frames(2);
    }

    private static T? OnTopOfGame<T>() where T : Component =>
        Scenes.Persistent.Roots.Where(root => root.ActiveSelf).Select(root => root.GetComponent<T>()).OfType<T>().FirstOrDefault();

    private void EndVideo(Action<HouseAdScreen> act)
    {
        WaitUntil(() => OpenAd is { IsRewarded: true }, what: "a rewarded video");
        act(OpenAd!);
        WaitUntil(() => !AdsManager.IsRewardedVideoPending);
        Frames();
    }
}
