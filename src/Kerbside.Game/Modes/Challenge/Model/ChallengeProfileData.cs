namespace Kerbside.Game;

/// <summary>A record type reserved for a challenge profile. Nothing obtains it, so its file is never written.</summary>
public sealed class ChallengeProfileData : UserData;
