namespace Kerbside.Game;

/// <summary>
/// Gives each skin of the catalogue its models and pictures, found by its key. This runs as the catalogue loads, so it hands
/// over templates and lazy pictures and builds nothing.
/// </summary>
internal static partial class SkinArt
{
    private const int ShopPictureSize = 320;
    private const int UnlockPictureSize = 640;

    private static readonly ECarSize[] CarSizes = Enum.GetValues<ECarSize>();

    public static void Attach(CarItemData car) => Dress<CityCars>(car, ECarColor.Red);

    private static void Dress<TSkin>(CarItemData car, ECarColor showroomColor) where TSkin : Coachwork, new()
    {
        var paint = CarPaints.Of(showroomColor);
        var bodies = CarSizes.Select(Coachwork.MeshOf<TSkin>).ToArray();
        car.movableSceneObjects = [.. bodies.Select<Mesh, Func<SceneObject>>((body, i) => () => CarRig.Create(car.Key, body, CarSizes[i], paint))];
        car.movableSceneObjects = [.. car.movableSceneObjects, car.movableSceneObjects[2]];
        car._chroma = [new(CarSizes, [.. CarPaints.Classic.carMaterials!])];
        car.IconOnShop = new ModelPicture(bodies[1], paint, ShopPictureSize, ShopPictureSize);
        car.IconOnScreenUnlock = new ModelPicture(bodies[1], paint, UnlockPictureSize, UnlockPictureSize);
    }
}
