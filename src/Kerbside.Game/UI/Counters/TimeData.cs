namespace Kerbside.Game;

/// <summary>A time to start a countdown from, and the notice that goes before it.</summary>
public sealed record TimeData(int _initHours, int _initMinutes, int _initSeconds, string _txtNotice);
