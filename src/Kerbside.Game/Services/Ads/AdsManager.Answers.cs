namespace Kerbside.Game;

// The time between asking for a full-screen ad and hearing how it went.
public static partial class AdsManager
{
    /// <summary>An ad that has not appeared after so long counts as failed, since buttons are switched off until it answers.</summary>
    public const float OpeningPatience = 15;

    private static readonly Dictionary<AdFormat, AnswerWatch> OpeningWatches = new()
    {
        [AdFormat.Interstitial] = new(OpeningPatience),
        [AdFormat.Rewarded] = new(OpeningPatience),
    };

    private static int answersOnTheirWay;

    /// <summary>Somebody has yet to hear about an ad, and will then carry on from the screen they asked on.</summary>
    public static bool IsAnswerPending => IsRewardedVideoPending || interstitalCallback is not null || answersOnTheirWay > 0;

    private static void WatchOpening(AdFormat format, Action giveUp) => OpeningWatches[format].Start(giveUp);

    private static void EndOpeningWatch(AdFormat format) => OpeningWatches.GetValueOrDefault(format)?.End();

    private static void Answer(AdFormat format, Action callback)
    {
        EndOpeningWatch(format);
        answersOnTheirWay++;
        CallEventInMainThread(() =>
        {
            answersOnTheirWay--;
            callback();
        });
    }
}
