/*
 * Fills the slots that HousePathCreatorManager made, and leaves their movement to the movers they
 * sit on. GenarateCarAndGrannyFollowPath can run again, since each slot destroys its old model
 * before it keeps a new one. Awake only turns the water.
 */
namespace Kerbside.Game;

/// <summary>Gives the city's movers their models: the first car and the first pedestrian that the player owns.</summary>
public sealed class MapDecorManager(HousePathCreatorManager _housePathCreatorManager, SceneObject _water) : Component
{
    /// <summary>
    /// This is more than a full turn, so the water ends up facing 90.58 degrees.
    /// </summary>
    public const float WaterTurn = 450.58f;

    private static readonly ECarColor[] Colours = [ECarColor.Red, ECarColor.Yellow, ECarColor.Blue, ECarColor.Pink];

    private static Vector3 _carGenatateSize => new(CityDefinesData.Ins.Traffic.CarScale);

    private static Vector3 _manGenatateSize => new(CityDefinesData.Ins.Traffic.PedestrianScale);

    public void GenarateCarAndGrannyFollowPath()
    {
        var car = ShopDatabase.Ins.DataCar[ShopSave.Ins.unlockedCarIds[0]].GetMovableObject(0);
        // The index is counted after the filter, so a disabled slot uses up no colour; the fifth
        // car, index 4, is red again.
        foreach (var (index, slot) in _housePathCreatorManager._listCarDecorContainer.Where(slot => slot.Enabled).Index())
        {
            slot.AddSkin_ForbuildCity(car, _carGenatateSize, Layers.City);
            slot.skinClone?.GetComponent<MeshRenderer>()?.Material = CarPaints.Of(Colours[index % Colours.Length]);
            Log.Info($"Car clone name: {slot.skinClone?.Name}");
        }

        // Without a template the walkers are left as they are; the cars are already done.
        if (ShopDatabase.Ins.DataGranny[ShopSave.Ins.unlockedGrannyIds[0]].TemplateGranny is not { } pedestrian)
            return;

        foreach (var slot in _housePathCreatorManager._listGrannyDecorContainer.Where(slot => slot.Enabled))
            slot.AddSkin_ForbuildCity(pedestrian, _manGenatateSize, Layers.City);
    }

    protected override void Awake() => _water.LocalEulerAngles = new(0, WaterTurn, 0);
}
