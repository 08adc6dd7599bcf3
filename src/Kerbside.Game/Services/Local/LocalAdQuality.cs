namespace Kerbside.Game;

/// <summary>House ads need no watching over, so this only remembers what it is told.</summary>
public sealed class LocalAdQuality : IAdQualityService
{
    public string UserId { get; private set; } = "";

    public Task Start(string appKey, AdQualityLogLevel logLevel) => Task.CompletedTask;

    public void SetUserId(string id) => UserId = id;
}
