namespace Kerbside.Tours;

/// <summary>Where the pictures go, and in what language and size they are taken.</summary>
public sealed record TourOptions(string Folder, string Language, Vector2Int Size);
