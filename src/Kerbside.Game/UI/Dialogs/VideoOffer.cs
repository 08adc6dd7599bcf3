namespace Kerbside.Game;

/// <summary>A rewarded video asked for by a button. It always answers, so that buttons switched off for it never stay off.</summary>
public static class VideoOffer
{
    /// <param name="onAnswer">Whether the video was watched. A request that the ads ignore counts as not watched.</param>
    /// <param name="mode">The mode's name for the analytics; by default that of the current mode.</param>
    public static void Play(string placement, Action<bool> onAnswer, string? mode = null)
    {
        mode ??= GameController.GameMode.ToStringCustom();

        // The ads never call back a request that they ignore, so this is its only answer and not a second one.
        if (!AdsManager.ShowRewardBasedVideo(isWatched => onAnswer(isWatched), placement, showErrorMessage: true, mode))
            onAnswer(false);
    }
}
