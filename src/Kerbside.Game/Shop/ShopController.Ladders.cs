namespace Kerbside.Game;

// Trails open one by one with boss wins, pedestrians with won normal challenges, and environments with gifts.
public sealed partial class ShopController
{
    private static Ladder Trails => new(Catalogue.TrailUnlockLevel, Catalogue.NumOfTrailSkinAvailable, UserProfileData.Ins.BossWins);

    private static Ladder Pedestrians => new(
        Catalogue.GrannyUnlockLevel,
        Catalogue.NumOfGrannySkinAvailable,
        ChallengeSave.Ins.NormalWins());

    /// <summary>
    /// Whether the next trail has been reached. The caller offers it and raises <see cref="ShopSave.TrailUnlockScreen"/>.
    /// </summary>
    public bool CheckUnlockTrailByLevelBoss() => Trails.IsReached(Save.TrailUnlockScreen);

    public bool CheckUnlockGrannyByNormalChallengeWins() => Pedestrians.IsReached(Save.GrannyUnlockScreen);

    /// <summary>Opens, without offering them, all the skins that the player has already reached.</summary>
    public void CheckUnlockTrailAndGranny()
    {
        Save.GrannyUnlockScreen = Pedestrians.CatchUp(Save.GrannyUnlockScreen);
        Save.TrailUnlockScreen = Trails.CatchUp(Save.TrailUnlockScreen);
    }

    /// <summary>Whether the gift just earned is an environment.</summary>
    public bool CheckUnlockEnvi() => GameConfig.IsEnviUnlock(Save.EnviUnlockScreen - 1);

    private readonly record struct Ladder(int[] Thresholds, int Released, int Wins)
    {
        public bool IsReached(int id) => id < Released && id < Thresholds.Length && Wins >= Thresholds[id];

        /// <summary>A negative threshold is passed over, and opens nothing.</summary>
        public int CatchUp(int screen)
        {
            for (int id = screen; id < Thresholds.Length && screen < Released; id++)
            {
                if (Thresholds[id] >= 0 && Wins >= Thresholds[id])
                    screen++;
            }

            return screen;
        }
    }
}
