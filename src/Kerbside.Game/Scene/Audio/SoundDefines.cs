/*
 * Names the indexes by which GameAudioController asks for sounds and AudioSettings.GetSound finds
 * them. The numbers have to run in step with the entries of its sound array, because nothing
 * checks one against the other.
 */
namespace Kerbside.Game;

/// <summary>The sound ids: positions in the sound list of <see cref="AudioSettings"/>.</summary>
public static class SoundDefines
{
    public const int ButtonClick = 0;
    public const int ButtonDeal = 1;
    public const int CarFinish = 2;
    public const int ObstacleHit = 3;
    public const int CarHit = 4;
    public const int GrandmaHit = 5;
    public const int DrivingAway = 6;
    public const int CoinCollect = 7;
    public const int CarSpawn = 8;
    public const int CarHide = 9;
    public const int HornShort = 10;
    public const int HornLong = 11;
    public const int Firework = 12;
    /// <summary>
    /// This voice, RobotVoice and Grandpa are the ones that GameAudioController plays together with
    /// GrandmaHit.
    /// </summary>
    public const int GrandmaVoice = 13;
    public const int GiftUnlock = 14;
    public const int ClearLevel = 15;
    public const int DefaultLose = 16;
    public const int HitGrandmaLose = 17;
    public const int ClaimCoin = 18;
    public const int ChallengeFailed = 19;
    public const int BuildingHouse = 20;
    public const int CollectGold = 21;
    public const int CollectAllGold = 22;
    public const int PullingGacha = 23;
    public const int ClaimTicket = 24;
    public const int RobotVoice = 25;
    public const int CollectDiamon = 26;
    public const int ShowBoxReward = 27;
    public const int ShowRewardUnbox = 28;
    public const int GoalCarFindMode = 29;
    public const int Grandpa = 30;
    public const int CloudTransition = 31;
    public const int BlackHoleEffect = 32;
    /// <summary>
    /// The last of 34 entries. A new sound fits in without moving others if it is added at the end
    /// of both lists; an id with no entry plays nothing and raises no error.
    /// </summary>
    public const int BlackHoleEffect2 = 33;
}
