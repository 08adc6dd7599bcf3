namespace Kerbside.Game;

/// <summary>The service that watches over the quality of the ads a player is shown.</summary>
public interface IAdQualityService
{
    Task Start(string appKey, AdQualityLogLevel logLevel);

    void SetUserId(string id);
}
