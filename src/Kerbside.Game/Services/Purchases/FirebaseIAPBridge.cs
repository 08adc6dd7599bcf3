namespace Kerbside.Game;

/// <summary>A ledger of the newest transactions that analytics has been told of.</summary>
public static class FirebaseIAPBridge
{
    private const string Key = "Firebase_IAP_LoggedTransactions";
    private const int Capacity = 64;

    private static string[] Logged => Preferences.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static bool HasLogged(string transactionId) => Logged.Contains(transactionId);

    public static void MarkLogged(string transactionId)
    {
        if (!HasLogged(transactionId))
            Preferences.SetString(Key, string.Join(',', Logged.Append(transactionId).TakeLast(Capacity)));
    }

    /// <summary>Sends nothing, since the purchase flow has already reported the order.</summary>
    public static void LogPurchase(StoreOrder order) { }
}
