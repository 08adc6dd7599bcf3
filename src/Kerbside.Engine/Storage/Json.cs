using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kerbside.Engine;

/// <summary>Records as JSON: public fields and read-write properties by their names, and enumeration values by theirs.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new Vector2IntConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Works out how to read and write a type, which is slow the first time. Safe to call from any thread.</summary>
    public static void Prepare(Type type)
    {
        Compact.MakeReadOnly();
        Compact.GetTypeInfo(type);
    }

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) => (T)Parse(text, typeof(T));

    /// <exception cref="JsonException">The text is not of that type.</exception>
    public static object Parse(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Compact) ?? throw new JsonException($"Expected a {type.Name}, not null.");

    public static bool TryParse<T>(string text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Parse<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    // The serializer's own IgnoreReadOnlyProperties would still write the ones that return a collection.
    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property is { Set: null, AssociatedParameter: null }).ToList())
            type.Properties.Remove(property);
    }

    private sealed class Vector2IntConverter : JsonConverter<Vector2Int>
    {
        public override Vector2Int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var pair = JsonSerializer.Deserialize<Dictionary<string, int>>(ref reader, options) ?? throw new JsonException();
            return new(pair.GetValueOrDefault("x"), pair.GetValueOrDefault("y"));
        }

        public override void Write(Utf8JsonWriter writer, Vector2Int value, JsonSerializerOptions options) =>
            new JsonObject { ["x"] = value.X, ["y"] = value.Y }.WriteTo(writer);
    }
}
