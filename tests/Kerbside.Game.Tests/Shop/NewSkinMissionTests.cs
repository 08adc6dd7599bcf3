/*
 * Follows one new skin from each of four sources to the weekly mission that counts it. Credit
 * plays up to the moment the skin is owned and stops before its pop-up is dealt with. The test
 * then either passes the pop-up or kills the game there, and a second run on the same device reads
 * the saved result. Both paths must end with one skin more and one point of progress.
 */
using static Kerbside.Game.DailyGiftState;

namespace Kerbside.Game.Tests;

/// <summary>A skin counts for the "Unlock skins" mission as it is credited, once, whenever the pop-up that presents it comes.</summary>
public sealed class NewSkinMissionTests
{
    private const string Mission = "weekly_skins_2";

    /// <summary>The weekly missions are open, and the menu brings no pop-up of its own.</summary>
    private const int Level = 30;

    /// <summary>The free skin of each kind.</summary>
    private const int FreshSkins = 4;

    public enum Source
    {
        CapsuleVideo,
        DailyReward,
        OfferAfterAWin,
        ShopCell,
    }

    private static ShopSave Shop => ShopSave.Ins;

    /// <summary>
    /// Adds up the four kinds, so a skin from any source raises it by one: four free skins become
    /// five.
    /// </summary>
    private static int SkinsOwned =>
        Shop.unlockedCarIds.Count + Shop.unlockedTrailIds.Count + Shop.unlockedGrannyIds.Count + Shop.unlockedEnvironmentIds.Count;

    private static int Progress => DailyWeeklyTaskSave.Ins.FindTaskItemBaseById(Mission, TaskType.Weekly)!._currentPoint;

    /// <summary>
    /// Each source runs twice, with true for a game killed right after the credit and false for one
    /// that goes on through the pop-up.
    /// </summary>
    [Theory]
    [InlineData(Source.CapsuleVideo, true)]
    [InlineData(Source.CapsuleVideo, false)]
    [InlineData(Source.DailyReward, true)]
    [InlineData(Source.DailyReward, false)]
    [InlineData(Source.OfferAfterAWin, true)]
    [InlineData(Source.OfferAfterAWin, false)]
    [InlineData(Source.ShopCell, true)]
    [InlineData(Source.ShopCell, false)]
    public void A_skin_counts_once_for_its_mission_though_the_power_goes_before_it_is_shown(Source source, bool isKilled)
    {
        using var device = new Device();
        // Six days are received and the seventh is unlocked, so the claim in the DailyReward case
        // falls on day 7. The other sources leave it alone.
        device.SetSave(new DailyRewardSave { DayCount = 7, RewardStates = [Received, Received, Received, Received, Received, Received, Unlocked] });
        Playthrough.Run(device, game =>
        {
            game.HaveMissions((Mission, 0));
            game.StartAtMenu(Level);
            if (isKilled)
            {
                // Nothing is asserted in this run, because the game ends before the pop-up is
                // passed. The restart below does the checking.
                game.KillAfter(() => Credit(game, source));
                return;
            }

            Credit(game, source);
            game.PassNewSkinDialog();
            Assert.Equal((FreshSkins + 1, 1), (SkinsOwned, Progress));
        });
        // Runs for killed and unkilled games alike. It catches a skin or point that was never
        // saved, and also one that is credited a second time on loading.
        Sandbox.Run(device, _ => Assert.Equal((FreshSkins + 1, 1), (SkinsOwned, Progress)));
    }

    /// <summary>Plays until the skin is the player's, and no further.</summary>
    private static void Credit(Driver game, Source source)
    {
        var dialogs = UIDialogController.Instance;
        switch (source)
        {
            case Source.CapsuleVideo:
                game.Tap("Gacha");
                game.WaitFor<GachaDialog>();
                game.Tap("TXT_FREE");
                game.WatchVideo();
                // Leaves time after the video for the capsule to give its skin, since no later
                // step here waits for it.
                game.Seconds(1);
                break;
            case Source.DailyReward:
                dialogs.ShowDialog<DailyRewardDialog>();
                game.Tap("ClaimDailyReward");
                break;
            case Source.OfferAfterAWin:
                dialogs.AddToStack<UnlockNewSkinDialog>().Init(ShopItemType.Trail, 1);
                dialogs.ShowDialogsInStack();
                game.Tap("TXT_UNLOCK_GET");
                game.WatchVideo();
                break;
            case Source.ShopCell:
                // A value of 2 puts trail 1 within reach, so its cell offers a video where it
                // would otherwise be locked by level.
                Shop.TrailUnlockScreen = 2;
                game.OpenTab(DialogMainMenu.TAB_SKIN);
                game.Tap("TrailTab");
                game.Frames();
                game.Tap(ShopPanel.Ins!.FindItem(ShopItemType.Trail, 1)!.Button);
                game.WatchVideo();
                break;
        }
    }
}
