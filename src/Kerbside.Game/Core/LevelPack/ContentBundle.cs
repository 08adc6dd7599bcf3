namespace Kerbside.Game;

/// <summary>Downloaded content, read and checked: its assets by name, in order.</summary>
public sealed record ContentBundle(string Name, OrderedDictionary<string, object> Assets);
