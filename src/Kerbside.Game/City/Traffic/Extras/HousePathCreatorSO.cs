namespace Kerbside.Game;

public sealed class HousePathCreatorSO : SettingsAsset
{
    public List<HousePathCreatorData> _ListHousePath = [];
}
