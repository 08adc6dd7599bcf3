namespace Kerbside.Game;

/// <summary>A rewarded video asked for by a button. It always answers, so that buttons switched off for it never stay off.</summary>
public static class VideoOffer
{
    private static int pendingInLevel;

    /// <summary>A video asked for in a level has not answered yet. The board takes no move meanwhile.</summary>
    public static bool IsHoldingBoard => pendingInLevel > 0;

    /// <param name="onAnswer">Whether the video was watched. A request that the ads ignore counts as not watched.</param>
    /// <param name="mode">The mode's name for the analytics; by default that of the current mode.</param>
    public static void Play(string placement, Action<bool> onAnswer, string? mode = null)
    {
        mode ??= GameController.GameMode.ToStringCustom();

        // The ads never call back a request that they ignore, so this is its only answer and not a second one.
        if (!AdsManager.ShowRewardBasedVideo(isWatched => onAnswer(isWatched), placement, showErrorMessage: true, mode))
            onAnswer(false);
    }

    /// <summary>
    /// A video that pays for something in the level on the board. The board waits for the answer, which may be long in coming
    /// on a slow network, and a video that ends after that play of the level is over counts as not watched: it is not to help
    /// the next.
    /// </summary>
    public static void PlayInLevel(string placement, Action<bool> onAnswer)
    {
        int attempt = GameController.LevelAttempt;
        bool isAnswered = false;
        pendingInLevel++;
        Play(placement, isWatched =>
        {
            if (isAnswered)
                return;

            isAnswered = true;
            pendingInLevel--;
            bool isInTime = attempt == GameController.LevelAttempt;
            if (isWatched && !isInTime)
                Log.Info($"[ads] {placement} was watched after its level had ended, and pays nothing");
            onAnswer(isWatched && isInTime);
        });
    }
}
