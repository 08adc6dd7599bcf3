namespace Kerbside.Game;

/// <summary>An analytics event that is waiting for the service to be ready.</summary>
public sealed record TrackingEvent(string EventName, AnalyticsParameter[] FireBaseParameters);
