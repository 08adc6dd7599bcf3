namespace Kerbside.Game;

/// <summary>A report of the mediation service. The detail describes a failure, or gives a reward's amount and name.</summary>
public readonly record struct AdEvent(AdFormat Format, AdEventKind Kind, string Detail = "");
