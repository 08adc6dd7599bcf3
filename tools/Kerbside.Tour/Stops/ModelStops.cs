/*
 * Lays out the catalogue's pictures and models on sheets and captures the trails in motion, all in
 * a sandbox. Pictures and Vehicles turn catalogue entries into one sequence and hand it to Sheet,
 * while Trails builds a small scene with Lot and Park and moves it by hand. BodyOf supplies the
 * plain car bodies for the vehicle sheet.
 */
namespace Kerbside.Tours;

/// <summary>Model sheets of the catalogue and the city.</summary>
internal static class ModelStops
{
    private static IEnumerable<CarItemData> AllCars =>
        [.. ShopDatabase.Ins.DataCar, .. ShopDatabase.Ins._carEscapeData, .. ShopDatabase.Ins._carFreeTheBusData];

    [Stop(IsReference = true)]
    public static void Pictures(Tour tour)
    {
        tour.StartSandbox();
        var shop = ShopDatabase.Ins;
        IEnumerable<ShopItemData> skins = [.. AllCars, .. shop.DataGranny, .. shop.DataTrail];
        // OfType drops entries whose picture is null, so a skin without one leaves no empty cell.
        tour.Sheet("skins", skins.Select(skin => skin.IconOnShop).OfType<Sprite>(), columns: 7, cell: 270);

        var houses = CityDefinesData.Ins.ListHouseData;
        // Puts each house in front of its own items, so the sheet reads house by house.
        var decor = houses.SelectMany(house => house.listItem.Select(item => item.imgItem).Prepend(house._imgHouse));
        tour.Sheet("city", decor.OfType<Sprite>(), columns: 10, cell: 190);
    }

    [Stop(IsReference = true)]
    public static void Vehicles(Tour tour)
    {
        tour.StartSandbox();
        var pictures = ShopDatabase.Ins.DataCar.SelectMany(skin => skin.movableSceneObjects.Take(3))
            .Select(model => new ModelPicture(root => root.Add(BodyOf(model)), 500, 500) { Pitch = 32, Yaw = 230 });
        tour.Sheet("vehicles", pictures, columns: 6, cell: 400);
    }

    [Stop(IsReference = true)]
    public static void Trails(Tour tour)
    {
        const float Step = 0.4f;
        var game = tour.StartSandbox();
        var lot = Lot();
        var cars = new SceneObject("Cars", lot);
        foreach (var (i, skin) in ShopDatabase.Ins.DataTrail.Index())
        {
            // Rows lie 3.4 apart, at z 17, 13.6, 10.2 and so on. The yaw of 90 turns the cars
            // along x, the axis they move on below.
            var car = Park(cars, ShopDatabase.Ins.DataCar[0].GetMovableObject(0)(), new(-12, 0, 17 - i * 3.4f), 90);
            Park(car, skin.TemplateTrail!(), new(0, 0.4f, -1.5f), 0).GetComponent<ParticleSystem>()!.Play();
        }

        // Moves the common parent 48 times by 0.4, which is 19.2 units in all, from x -12 to 7.2.
        // One frame runs after each step, so the particles are laid out along the way.
        for (int frame = 0; frame < 48; frame++)
        {
            cars.Position += Vector3.UnitX * Step;
            game.Frames();
        }

        tour.Shot("trails");
    }

    /// <summary>
    /// Builds a model only to read its mesh and material, destroys it, and returns a new renderer
    /// over the same two. That leaves no extra model standing in the scene.
    /// </summary>
    private static MeshRenderer BodyOf(Func<SceneObject> template)
    {
        var model = template();
        var body = model.GetComponent<MeshRenderer>()!;
        model.Destroy();
        return new(body.Mesh, body.Material);
    }

    private static SceneObject Lot()
    {
        var camera = new SceneObject("Camera") { EulerAngles = new(60, -8, 0) }.Add(new Camera { FieldOfView = 38 }).SceneObject;
        // Backing off 64 units along its own view direction keeps the camera aimed at the origin,
        // whatever its angles are.
        camera.Position = camera.Forward * -64;
        var lot = new SceneObject("Lot");
        lot.AddModel("Ground", new(m => m.Solid(0x9097A6).Plane(100, 100)));
        return lot;
    }

    private static SceneObject Park(SceneObject parent, SceneObject model, Vector3 at, float yaw)
    {
        model.SetParent(parent);
        (model.LocalPosition, model.LocalEulerAngles) = (at, new(0, yaw, 0));
        return model;
    }
}
