/*
 * Loads the rows of the JSON asset on the first use of BuiltIn, keeps that one table for later
 * calls, and turns each row into an entry whose type steers the inherited getters. A row is tried
 * as a path, then as an asset, and otherwise must hold a plain value.
 */
using System.Text.Json;
using ValueType = Kerbside.Game.TableEntry.ValueType;

namespace Kerbside.Game;

/// <summary>The defaults behind the remote settings. The head of <c>RemoteDefaults.json</c> tells how an entry is written.</summary>
public sealed class RemoteDefaultData : DataTable
{
    public static RemoteDefaultData BuiltIn =>
        field ??= new() { entries = [.. GameAssets.ReadJson<JsonElement[]>("RemoteDefaults.json").Select(ReadEntry)] };

    private static TableEntry ReadEntry(JsonElement row)
    {
        string key = row.GetProperty("key").ToString();
        if (row.TryGetProperty("path", out var path))
            return new() { key = key, type = ValueType.Path, value = path.ToString() };

        if (row.TryGetProperty("asset", out var asset))
        {
            // The row names a class in DataCustom's namespace; an unknown name throws, so the
            // table does not load at all.
            var type = Type.GetType($"{typeof(DataCustom).Namespace}.{asset}", throwOnError: true)!;
            return new() { key = key, type = ValueType.Data, CustomData = (DataCustom)Json.Parse(row.GetRawText(), type) };
        }

        var value = row.GetProperty("value");
        // 5 becomes an Int and 2.5 a Double; a whole number too large for an int also becomes a
        // Double.
        return new()
        {
            key = key,
            value = value.ToString(),
            valueDouble = value.ValueKind == JsonValueKind.Number ? value.GetDouble() : 0,
            type = value.ValueKind switch
            {
                JsonValueKind.True or JsonValueKind.False => ValueType.Bool,
                JsonValueKind.Number => value.TryGetInt32(out _) ? ValueType.Int : ValueType.Double,
                _ => ValueType.String,
            },
        };
    }
}
