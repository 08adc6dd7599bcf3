namespace Kerbside.Game;

/// <summary>An account record. Nothing in the game reads it, so its file is never made.</summary>
public sealed class BasicUserData : UserData
{
    public string? userID;
    public string userName = "";
    public string? facebookID;
    public bool soundOn = true;
    public bool musicOn = true;

    public static BasicUserData Ins => LocalData.Get<BasicUserData>();
}
