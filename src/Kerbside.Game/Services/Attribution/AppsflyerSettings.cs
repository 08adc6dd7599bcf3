namespace Kerbside.Game;

/// <summary>The attribution keys as a record of their own. The start-up takes them from <see cref="AppsFlyerInitModule"/>.</summary>
public sealed record AppsflyerSettings(string appsflyerDevKey = "", string iOSAppId = "");
