/*
 * Plays the city: once as the lesson leads, and afterwards as a short visit between levels.
 * LearnTheCity follows the fixed steps of the lesson, while TendTheCity reads the save to decide
 * whether a visit is worth while, and sends Decorate to the plots that have something to sell.
 * Both enter the city from the menu and leave it again, so the rounds can go on from there.
 */
namespace Kerbside.Game.Tests;

internal sealed partial class Player
{
    private static CitySaveData City => CitySaveData.Ins;

    private void LearnTheCity()
    {
        game.EnterCity();
        game.BuildHouse(0);
        game.Tap("Collect");
        // The plot may be tapped once the lesson has moved on to its decor step, and Single then
        // demands that exactly one decor is offered.
        game.WaitUntil(() => BuildCityManager.Ins.GetTutorial().IsInTutorial(TutorialCityManager.TutorialFlow.OpenDecorInterface));
        game.TapPlot(0);
        game.TakeOffer(game.Offers.Single());
        game.Tap("Close");

        // The dearest plot is far out of reach.
        game.BuildHouse(BuildCityManager.Ins.ListHouseContainer.Count - 1);
        Close<OutOfCoinDialog>();
        game.Tap("Close");
        game.WaitForCityCamera();
        game.LeaveCity();
    }

    /// <summary>Collects the income, and spends without saving: on the next house, then on a decor for each house.</summary>
    private void TendTheCity()
    {
        if (City.GetAllCoinToCollect() == 0 && !City.CheckCanUnlockAnyHouse() && !City.CheckCanUnlockAnyDecor())
            return;

        game.EnterCity();
        if (City.GetAllCoinToCollect() > 0)
        {
            game.Tap("TXT_CITY_COLLECT_ALL");
            diary.Note("collects income");
        }

        // Houses are bought in plot order, so their count is also the index of the next plot: with
        // plots 0 and 1 built, the next is 2. The purse is read after the income is in.
        int built = City.ListHouseData.Count;
        if (Profile.Coin >= game.Plot(built).HouseDataSO.PriceToUnlock)
        {
            game.BuildHouse(built);
            diary.Note("buys a house");
        }

        foreach (int plot in City.ListHouseId.Where(plot => game.Plot(plot).HouseDataInSave!.CanUnlockAnyDecors()))
            Decorate(plot);
        game.LeaveCity();
    }

    /// <summary>
    /// Buys at most one decor on a visit, the first that is sold for coins and within the purse.
    /// DecorId doubles as the index into the price list.
    /// </summary>
    private void Decorate(int plot)
    {
        var house = game.Plot(plot);
        game.TapPlot(plot);
        if (game.Offers.Find(offer => !house.HouseDataInSave!.IsDecorWatchAds(offer.DecorId)
            && Profile.Coin >= house.HouseDataSO.listItem[offer.DecorId].itemPrice) is { } decor)
        {
            game.TakeOffer(decor);
            diary.Note("buys a decor");
        }

        if (UIBuildCityManager.Ins.CheckShowUI())
            game.Tap("Close");
        game.WaitForCityCamera();
    }
}
