namespace Kerbside.Game;

/// <summary>The capsule machine's rules: a spin pays a car that the player does not own yet, or some coins.</summary>
public sealed partial class Gachapon : Component
{
    private const int LeastCoins = 40;
    private const int MostCoins = 79;
    public const string CoinPlacement = "gacha";
    private const int NoCar = -1;

    private static readonly int[] SimulatedChances = [75, 10, 2];

    /// <summary>Set from the start of a spin until the screen has unlocked again.</summary>
    public static bool IsSpinningGacha { get; set; }

    public bool isCoinReward { get; private set; }

    public bool rewardedAdsGacha { get; private set; }

    private static ShopSave Shop => ShopSave.Ins;

    /// <param name="rndNumber">The roll, from 0 to 99.</param>
    public static DailyGiftType GetGachaRewardType(int rndNumber) =>
        Shop.GetCarIdsNotUnlock.Count > 0
        && (Shop.IsFirstTimeGacha || rndNumber < GameConfig.GetGachaRatio(Shop.NumCarsUnlockToday, Shop.GetPercentCarUnlocked()))
            ? DailyGiftType.Gift
            : DailyGiftType.CoinRandom;

    /// <summary>Fixed odds, for the developer console's simulation.</summary>
    public static DailyGiftType GetGachaRewardType(int rndNumber, int numCarUnlockedToday) =>
        rndNumber < SimulatedChances.ElementAtOrDefault(Math.Min(numCarUnlockedToday, SimulatedChances.Length - 1))
            ? DailyGiftType.Gift
            : DailyGiftType.CoinRandom;

    /// <summary>The odds fall with the cars won in a day; the first opening on another day restores them.</summary>
    public static void CheckNewDayToResetGacha()
    {
        if (Shop.LastDayOnline.Date == Time.Now.Date)
            return;

        (Shop.LastDayOnline, Shop.NumCarsUnlockToday) = (Time.Now.Date, 0);
        Shop.Save();
    }

    public static Color GetRandomColor() =>
        new(RandomGenerator.Shared.NextFloat(), RandomGenerator.Shared.NextFloat(), RandomGenerator.Shared.NextFloat());

    /// <summary>Pays one spin and takes its ticket, saved as one.</summary>
    public void GetGachaReward(int rndNumber) => Show(Credit(rndNumber));

    /// <summary>
    /// Credits one spin's prize and takes its ticket, unless a video paid for the spin, and saves them as one. A prize that is
    /// shown only later is credited out of sight of the coin counters, which count it up when it is shown.
    /// </summary>
    private Prize Credit(int rndNumber)
    {
        isCoinReward = GetGachaRewardType(rndNumber) == DailyGiftType.CoinRandom;
        int coins = isCoinReward ? RandomGenerator.Shared.Range(LeastCoins, MostCoins + 1) : 0;
        return LocalData.SaveTogether(() =>
        {
            int granted = NoCar;
            if (isCoinReward)
            {
                UserProfileData.Ins.AddCoins(coins, ignoreUpdateCoin: rewardedAdsGacha);
                ShopController.CountForMissions();
            }
            else
            {
                granted = GrantCar();
            }

            DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.SPIN_GACHA, 1);
            if (!rewardedAdsGacha)
                Shop.AddTickets(-1);
            return new Prize(coins, granted);
        });
    }

    private void Show(Prize prize)
    {
        if (prize.Car == NoCar)
            ShowCoins(prize.Coins);
        else
            ShopController.PresentCar(prize.Car);
        if (rewardedAdsGacha)
            return;

        FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.TICKET_USE);
        if (UIDialogController.Instance.Find<GachaDialog>() is { IsShowed: true } screen)
            screen.RefreshGachaUI();
    }

    private static int GrantCar()
    {
        Shop.IsFirstTimeGacha = false;
        return ShopController.Ins.GrantRandomCar("car_gacha");
    }

    private static void ShowCoins(int coins)
    {
        FirebaseAnalyticsController.LogEventCoinSource(coins, CoinPlacement);
        UIDialogController.Instance.GetDialog<ComplimentGetNewSkinDialog>().Show(ShopItemType.Coin, null, coins, CoinPlacement, "");
    }

    /// <summary>What a spin has paid: some coins, or a car when <paramref name="Car"/> is not <see cref="NoCar"/>.</summary>
    private readonly record struct Prize(int Coins, int Car);
}
