namespace Kerbside.Tours;

public sealed record TourOptions(string Folder, string Language, Vector2Int Size);
