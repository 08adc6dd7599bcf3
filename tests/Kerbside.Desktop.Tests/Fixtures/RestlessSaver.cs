namespace Kerbside.Desktop.Tests;

/// <summary>
/// Lives inside the real executable and does nothing but save two records as one and a preference, so that a kill lands in the
/// middle of a write.
/// </summary>
public sealed class RestlessSaver : Component
{
    public const string Switch = "KERBSIDE_TEST_SAVES";
    public const string Loaded = "loaded ";
    public const string Saved = "saved ";

    private const string CounterKey = "Counter";

    protected override void Start()
    {
        var profile = UserProfileData.Ins;
        var shop = ShopSave.Ins;
        Console.WriteLine($"{Loaded}{profile.Coin} {shop.GachaTickets} {Preferences.GetInt(CounterKey)}");
        for (int count = profile.Coin + 1; ; count++)
        {
            LocalData.SaveTogether(() =>
            {
                profile.Coin = shop.GachaTickets = count;
            });
            Preferences.SetInt(CounterKey, count);
            Preferences.Save();
            Console.WriteLine($"{Saved}{count}");
        }
    }
}
