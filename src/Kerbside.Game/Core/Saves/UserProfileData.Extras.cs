namespace Kerbside.Game;

// Members of the stored format that the game has no use for.
public sealed partial class UserProfileData
{
    public int CarSkinID;
    public int EnviromentSkinID;
    public TimeSpan CheatTime;
    public int DefaultCityIndex;

    public int CountWatchAds { get; set; }

    public string ToJson() => Json.Write(this, indented: true);
}
