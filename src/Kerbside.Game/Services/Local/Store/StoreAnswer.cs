namespace Kerbside.Game;

/// <summary>What the player chose on the <see cref="StoreSheet"/>.</summary>
public enum StoreAnswer
{
    Confirm,
    Cancel,

    /// <summary>Ask somebody for approval first.</summary>
    Defer,
}
