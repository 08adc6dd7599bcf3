namespace Kerbside.Game;

/// <summary>Push messaging with no server behind it: nothing arrives but what is handed to it here.</summary>
public sealed class LocalPush : IPushService
{
    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void Register(string token) => TokenReceived?.Invoke(token);

    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
