namespace Kerbside.Game;

/// <summary>A product as the game asks the store about it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);
