using static Kerbside.Game.AdvertisingHandler;

namespace Kerbside.Game;

public static partial class AdsManager
{
    /// <summary>Set from the moment a video is asked of the provider until it answers.</summary>
    private static RewardedVideoCallback? rewardedVideoCallback;

    private static bool _isInCheckInternet;

    /// <summary>A rewarded request is under way, and another would be ignored.</summary>
    public static bool IsRewardedVideoPending => _isInCheckInternet || rewardedVideoCallback is not null;

    /// <summary>Shows a rewarded video. Neither the spacing nor removing ads stands in its way.</summary>
    /// <param name="callback">Whether the reward was earned. When the machine is offline this comes before the call returns.</param>
    /// <param name="reason">The placement.</param>
    /// <param name="showErrorMessage">Tells the player why, when there is no video.</param>
    /// <param name="gameMode">The analytics name of the mode, or "None" outside levels.</param>
    /// <param name="module">The provider, when not the one in the settings.</param>
    /// <returns>False when the request was ignored because another is pending: its callback will never be called.</returns>
    public static bool ShowRewardBasedVideo(
        RewardedVideoCallback callback, string reason, bool showErrorMessage, string gameMode, AdvertisingModules? module = null)
    {
        if (IsRewardedVideoPending)
            return false;

        _isInCheckInternet = true;
        InternetConnectionWatcher.Instance.CheckInternet((hasInternet, pingResult) =>
        {
            _isInCheckInternet = false;
            if (hasInternet)
            {
                (LastLocationShowAds, LastModeShowAds) = (reason, gameMode);
                ShowOnProvider(RewardedHandler(module), callback, showErrorMessage);
                return;
            }

            Log.Guard(() => callback(false));
            if (showErrorMessage)
                MessageDialog.Toast(pingResult is null ? MessageDialog.MESSAGE_NO_INTERNET : MessageDialog.MESSAGE_ADS_NOT_AVAILABLE);
        });
        return true;
    }

    public static void RequestRewardBasedVideo(bool resetFailCount = false, AdvertisingModules? module = null)
    {
        if (RewardedHandler(module) is not { } handler || handler.IsRewardedVideoLoaded())
            return;

        if (resetFailCount)
            handler.ResetFailAdRewardCount();
        handler.RequestRewardedVideo();
    }

    /// <summary>For providers: answers the pending request. A second answer does nothing.</summary>
    public static void ExecuteRewardVideoCallback(bool result)
    {
        if (rewardedVideoCallback is not { } callback)
            return;

        rewardedVideoCallback = null;
        Answer(AdFormat.Rewarded, () => callback(result));
        if (result)
        {
            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.WATCH_REWARD_ADS, 1);
            Log.Info("[Task] WATCH_REWARD_ADS");
        }

        Trace($"Reward received: {result}");
    }

    private static AdvertisingHandler? RewardedHandler(AdvertisingModules? module) => HandlerOf(module ?? Settings?.RewardedVideoType);

    private static void ShowOnProvider(AdvertisingHandler? handler, RewardedVideoCallback callback, bool showErrorMessage)
    {
        rewardedVideoCallback = callback;
        if (handler is not null && handler.IsRewardedVideoLoaded())
        {
            IsInterruptToShowAds = true;
            WatchOpening(AdFormat.Rewarded, GiveUp);
            handler.ShowRewardedVideo(ExecuteRewardVideoCallback);
            return;
        }

        GiveUp();

        void GiveUp()
        {
            ExecuteRewardVideoCallback(false);
            if (showErrorMessage)
                MessageDialog.Toast(MessageDialog.MESSAGE_ADS_NOT_AVAILABLE);
        }
    }
}
