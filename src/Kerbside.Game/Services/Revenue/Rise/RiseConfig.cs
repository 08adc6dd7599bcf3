using System.Text.Json.Serialization;

namespace Kerbside.Game;

public sealed record RiseConfig([property: JsonPropertyName("ranges")] RiseRange?[]? Ranges);
