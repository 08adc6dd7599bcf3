namespace Kerbside.Game;

/// <summary>The service that knows whether the player must be asked for consent, and asks. Callbacks get an error, or null.</summary>
public interface IConsentService
{
    bool IsFormAvailable { get; }

    /// <summary>The player has answered the form, either way.</summary>
    bool IsConsentObtained { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    /// <param name="onDismissed">Also called when no form was needed.</param>
    void ShowFormIfRequired(Action<string?> onDismissed);

    void Reset();
}
