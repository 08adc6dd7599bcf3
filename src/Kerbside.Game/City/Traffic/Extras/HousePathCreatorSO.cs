namespace Kerbside.Game;

/// <summary>A settings asset that lists the paths of the houses.</summary>
public sealed class HousePathCreatorSO : SettingsAsset
{
    public List<HousePathCreatorData> _ListHousePath = [];
}
