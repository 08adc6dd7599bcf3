namespace Kerbside.Game;

/// <summary>The main analytics service. Events reach it through <see cref="FirebaseAnalyticsController"/>.</summary>
public interface IAnalyticsService
{
    /// <summary>The service may send on what it is given. This is switched on once the services have started.</summary>
    bool IsCollecting { get; set; }

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>The id by which the service knows this installation.</summary>
    Task<string> GetAppInstanceId();
}
