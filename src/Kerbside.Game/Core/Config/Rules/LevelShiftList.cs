using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>
/// Level rules in ascending order. In JSON it is a plain array or, like the generator's lists, an object with an "array".
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class LevelShiftList : List<LevelShift>
{
    private sealed record Wrapped(LevelShift[]? array);

    private sealed class Converter : JsonConverter<LevelShiftList>
    {
        public override LevelShiftList Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var rows = reader.TokenType == JsonTokenType.StartArray
                ? JsonSerializer.Deserialize<LevelShift[]>(ref reader, options)
                : JsonSerializer.Deserialize<Wrapped>(ref reader, options)?.array;
            return [.. rows ?? throw new JsonException("The list of level rules is missing.")];
        }

        public override void Write(Utf8JsonWriter writer, LevelShiftList value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Wrapped([.. value]), options);
    }
}
