namespace Kerbside.Game;

/// <summary>Ad revenue so far, in US dollars.</summary>
public sealed class InflatedEventData
{
    public float CumulativeLTV;
    public float LastAdValueUsd;
}
