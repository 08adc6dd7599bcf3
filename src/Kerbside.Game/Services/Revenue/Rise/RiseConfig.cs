using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>The remote setting that lists the revenue ranges, as it is served.</summary>
public sealed record RiseConfig([property: JsonPropertyName("ranges")] RiseRange?[]? Ranges);
