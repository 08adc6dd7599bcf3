using System.Text.Json.Nodes;

namespace Kerbside.Testing;

/// <summary>An event as a local analytics service wrote it down. Its values are in the order they were sent.</summary>
public sealed record SentEvent(string Name, JsonObject Values)
{
    /// <summary>A value as text, or null when the event has none of that name.</summary>
    public string? this[string name] => Values[name]?.ToString();

    public static List<SentEvent> ReadAll(string logName)
    {
        var log = new JsonLinesFile(logName);
        string[] paths = [log.PreviousFilePath, log.FilePath];
        var records = paths.Where(File.Exists).SelectMany(File.ReadLines).Select(line => JsonNode.Parse(line)!);
        return [.. records.Select(record => new SentEvent(record["name"]!.ToString(), record["values"]!.AsObject()))];
    }

    /// <summary>Such as "level_start level=1 level_mode=Normal".</summary>
    public override string ToString() => Name + string.Concat(Values.Select(value => $" {value.Key}={value.Value}"));
}
