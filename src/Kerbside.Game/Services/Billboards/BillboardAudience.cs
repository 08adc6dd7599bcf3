namespace Kerbside.Game;

/// <summary>What the billboard service is told about the player. It is the same for everyone, and so says nothing of anyone.</summary>
public sealed record BillboardAudience(
    string? Gender = null, int YearOfBirth = 1980, bool IsChild = false, string ConsentText = "", int PrivacySectionId = 0,
    bool HasConsented = true);
