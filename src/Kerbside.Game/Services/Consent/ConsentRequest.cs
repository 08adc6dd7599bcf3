namespace Kerbside.Game;

/// <param name="TestDeviceIds">The devices that are treated as if they were in <paramref name="DebugGeography"/>.</param>
public sealed record ConsentRequest(string DebugGeography, IReadOnlyList<string> TestDeviceIds, bool IsUnderAgeOfConsent);
