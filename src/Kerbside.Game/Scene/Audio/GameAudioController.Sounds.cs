/*
 * Gives each game event an operation that picks its sound id and its way of playing. Most go
 * straight to Play; sounds that come in bursts go through PlayThrottled, and a few start late
 * through PlayDelayed. Pedestrian hits put two sounds together. The player's sound switch is
 * checked in those helpers, so a caller need not check it.
 */
namespace Kerbside.Game;

public sealed partial class GameAudioController
{
    private const float CarFinishVolume = 0.4f;
    private const float FireworkPitch = 0.75f;

    public static void PlayButtonAudio() => Play(SoundDefines.ButtonClick);

    public static void PlayAcceptedButtonAudio() => Play(SoundDefines.ButtonDeal);

    public static void PlayObstacleHitAudio() => Play(SoundDefines.ObstacleHit);

    public static void PlayCarHitAudio() => Play(SoundDefines.CarHit);

    public static void PlayGrandmaHitAudio() => Play(SoundDefines.GrandmaHit);

    public static void PlayDrivingAwayAudio() => Play(SoundDefines.DrivingAway);

    public static void PlayCarHide() => Play(SoundDefines.CarHide);

    public static void PlayHornShortAudio() => Play(SoundDefines.HornShort);

    public static void PlayGiftUnlockAudio() => Play(SoundDefines.GiftUnlock);

    public static void PlayClearLevelAudio() => Play(SoundDefines.ClearLevel);

    /// <summary>
    /// Also what PlayLoseSound falls back on for each reason other than HitHuman.
    /// </summary>
    public static void PlayOutOfMovesLoseAudio() => Play(SoundDefines.DefaultLose);

    public static void PlayHitGrandmaLoseAudio() => Play(SoundDefines.HitGrandmaLose);

    public static void PlayClaimCoinAudio() => Play(SoundDefines.ClaimCoin);

    public static void PlayChallengeFailSound() => Play(SoundDefines.ChallengeFailed);

    public static void PlayBuildingHouseAudio() => Play(SoundDefines.BuildingHouse);

    public static void PlayCollectGoldAudio() => Play(SoundDefines.CollectGold);

    public static void PlayCollectAllGoldAudio() => Play(SoundDefines.CollectAllGold);

    public static void PlayPullingGachaAudio() => Play(SoundDefines.PullingGacha);

    public static void PlayClaimTicketAudio() => Play(SoundDefines.ClaimTicket);

    public static void PlayCollectDiamonAudio() => Play(SoundDefines.CollectDiamon);

    public static void PlayCollectShowBoxReward() => Play(SoundDefines.ShowBoxReward);

    public static void PlayShowRewardUnBoxAudio() => Play(SoundDefines.ShowRewardUnbox);

    public static void PlayFindModeGoalCarOutAudio() => Play(SoundDefines.GoalCarFindMode);

    public static void PlayCloudTransitionAudio() => Play(SoundDefines.CloudTransition);

    /// <summary>
    /// BlackHoleBooster picks between this and the second effect with even chances each time a hole
    /// opens.
    /// </summary>
    public static void PlayBlackholeEffectAudio() => Play(SoundDefines.BlackHoleEffect);

    public static void PlaySecondBlackholeEffectAudio() => Play(SoundDefines.BlackHoleEffect2);

    /// <summary>
    /// Played at 0.4 of full volume, where the other direct plays keep the default of 1.
    /// </summary>
    public static void PlayCarFinishAudio() => Play(SoundDefines.CarFinish, CarFinishVolume);

    public static void PlayGrandmaSoundAudio() => PlayPedestrianHit(SoundDefines.GrandmaVoice);

    public static void PlayGrandpaSoundAudio() => PlayPedestrianHit(SoundDefines.Grandpa);

    public static void PlayRobotSoundAudio() => PlayPedestrianHit(SoundDefines.RobotVoice);

    /// <summary>
    /// The time of the last play is handed over by reference and is separate from that of the
    /// coins, so a burst of spawns does not silence coin sounds. A call that is dropped loses its
    /// pitch with it.
    /// </summary>
    public static void PlayBounceSpawn(float pitch = 1) => PlayThrottled(SoundDefines.CarSpawn, pitch, ref lastBounceSpawnSound);

    public static void PlayFinalCoinCollect(float pitch = 1) => PlayThrottled(SoundDefines.CoinCollect, pitch, ref lastCoinCollectedSound);

    /// <summary>
    /// Starts SoundDelay, a tenth of a second, after the call, while the short horn starts at once.
    /// </summary>
    public static void PlayHornLongAudio() => PlayDelayed(SoundDefines.HornLong);

    /// <summary>
    /// The caller sets the volume, but the pitch is fixed at 0.75, which is lower than the clip's
    /// own.
    /// </summary>
    public static void PlayFireworkAudio(float volume = 1) => PlayDelayed(SoundDefines.Firework, volume, FireworkPitch);

    public static void PlayLoseSound(FailDialog.LoseReason reason)
    {
        if (reason == FailDialog.LoseReason.HitHuman)
            PlayHitGrandmaLoseAudio();
        else
            PlayOutOfMovesLoseAudio();
    }

    /// <summary>
    /// The voice and the hit are two separate plays started in the same call, so they sound
    /// together. Grandma, grandpa and the robot differ in the voice, and share the GrandmaHit
    /// sound.
    /// </summary>
    private static void PlayPedestrianHit(int voice)
    {
        Play(voice);
        PlayGrandmaHitAudio();
    }
}
