namespace Kerbside.Game;

/// <summary>The service that delivers push messages. Its events come on the main thread.</summary>
public interface IPushService
{
    /// <summary>This installation has a new registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Carries the sender.</summary>
    event Action<string>? MessageReceived;
}
