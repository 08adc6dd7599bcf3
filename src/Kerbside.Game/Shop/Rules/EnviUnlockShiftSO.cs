namespace Kerbside.Game;

/// <summary>The built-in <see cref="EnviUnlockShiftRule"/>, used until a remote one is served.</summary>
public sealed class EnviUnlockShiftSO : DataCustom<EnviUnlockShiftRule>
{
    private const int GiftsTested = 40;

    /// <summary>An aid to tuning: logs the levels whose gift would be an environment.</summary>
    public void Test()
    {
        for (int gift = 1, screen = 0, lastGift = 0; gift <= GiftsTested; gift++)
        {
            if (!Data.IsGiftEnvi(screen, gift - lastGift, isTest: true))
                continue;

            lastGift = gift;
            Log.Info($"[Shop] Environment {++screen} comes with gift {gift}, at level {gift * GameDefinesData.Ins.MaxGiftProgress}");
        }
    }
}
