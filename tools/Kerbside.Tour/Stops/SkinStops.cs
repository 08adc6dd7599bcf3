/*
 * Captures the catalogue's skins as sheets, as models on a bare lot, and on boards in play. The
 * sandbox stops build their scene with Lot and Park, and the sheet of vehicles takes its bodies
 * from BodyOf. The last two stops run the real game, where a skin must be selected and put in the
 * pool before a level starts. The shot names begin with "skins-", which keeps them apart from the
 * other model sheets.
 */
namespace Kerbside.Tours;

/// <summary>The cars, pedestrians and trails of the catalogue: close up, and as the board's camera sees them.</summary>
internal static class SkinStops
{
    private static IEnumerable<CarItemData> AllCars =>
        [.. ShopDatabase.Ins.DataCar, .. ShopDatabase.Ins._carEscapeData, .. ShopDatabase.Ins._carFreeTheBusData];

    [Stop]
    private static void SkinPictures(Tour tour)
    {
        tour.StartSandbox();
        var shop = ShopDatabase.Ins;
        IEnumerable<ShopItemData> skins = [.. AllCars, .. shop.DataGranny, .. shop.DataTrail];
        tour.Sheet("skins-pictures", skins.Select(skin => skin.IconOnShop).OfType<Sprite>(), columns: 7, cell: 270);
    }

    [Stop]
    private static void SkinVehicles(Tour tour)
    {
        tour.StartSandbox();
        // Takes at most three models from each car skin. Each picture gets a function that adds
        // the body to its root, so the body is built when the picture asks for it.
        var pictures = ShopDatabase.Ins.DataCar.SelectMany(skin => skin.movableSceneObjects.Take(3))
            .Select(model => new ModelPicture(root => root.Add(BodyOf(model)), 500, 500) { Pitch = 32, Yaw = 230 });
        tour.Sheet("skins-vehicles", pictures, columns: 6, cell: 400);
    }

    [Stop]
    private static void SkinLot(Tour tour)
    {
        var game = tour.StartSandbox();
        var lot = Lot();
        foreach (var (row, skin) in ShopDatabase.Ins.DataCar.Index())
        {
            float x = row % 3 * 7 - 9, z = 13 - row / 3 * 6;
            for (int size = 0; size < 3; size++)
            {
                var model = Park(lot, skin.GetMovableObject(size)(), new(x + 2 * size, 0, z), 180);
                // Steps through the colours so that neighbours differ: row 1 takes 4, 5 and 6. The
                // remainder wraps the index round when it passes the number of colours.
                model.GetComponent<MeshRenderer>()!.Material = skin.GetChroma[0].GetMaterials[(row * 4 + size) % CarColors.Count];
            }
        }

        // Lines up the models of the escape cars first, then a single bus model from each bus
        // skin. They are still functions here, and the loop below calls each one as it parks it.
        var specials = ShopDatabase.Ins._carEscapeData.SelectMany(skin => skin.movableSceneObjects)
            .Concat(ShopDatabase.Ins._carFreeTheBusData.Select(skin => skin.GetMovableObject(CarItemData.BusModel)));
        foreach (var (i, model) in specials.Index())
            Park(lot, model(), new(i * 2 - 9.5f, 0, -11), 180);
        // Turns each figure 30 degrees further than the one before, from 180 down to 90, and
        // starts again at every fourth, so the line shows them from several sides.
        foreach (var (i, skin) in ShopDatabase.Ins.DataGranny.Index())
            Park(lot, skin.TemplateGranny!(), new(i * 2 - 8, 0, -15.5f), 180 - 30 * (i % 4));
        game.Frames(2);
        tour.Shot("skins-lot");
    }

    [Stop]
    private static void SkinTrails(Tour tour)
    {
        const float Step = 0.4f;
        var game = tour.StartSandbox();
        var lot = Lot();
        var cars = new SceneObject("Cars", lot);
        foreach (var (i, skin) in ShopDatabase.Ins.DataTrail.Index())
        {
            var car = Park(cars, ShopDatabase.Ins.DataCar[0].GetMovableObject(0)(), new(-12, 0, 17 - i * 3.4f), 90);
            Park(car, skin.TemplateTrail!(), new(0, 0.4f, -1.5f), 0).GetComponent<ParticleSystem>()!.Play();
        }

        // The trails need real movement over real frames. The shared parent goes 0.4 along x
        // before each of the 48 frames, 19.2 units in all.
        for (int frame = 0; frame < 48; frame++)
        {
            cars.Position += Vector3.UnitX * Step;
            game.Frames();
        }

        tour.Shot("skins-trails");
    }

    [Stop]
    private static void SkinsInPlay(Tour tour)
    {
        var game = tour.StartGame();
        game.WaitForBoard();
        // The board sets up three events in turn. Car a has two free cells before it meets b, c
        // has an open edge on its left, and d has an open way to the right. Counted from zero at
        // the top left, 8,5 and 8,6 lie in the two rows of d, just ahead of it.
        game.StartLevel("""
            walk 8,5 8,6
            board
            ###.....###
            #.aaa..bb.#
            #.aaa..bb..
            .cccc..bb..
            .cccc......
            #.ddddd....
            #.ddddd....
            ###########
            """);
        game.Drag('a', EMoveDirection.Right);
        // Waits for the bump itself, seen as b tilting, and counts the short delays from there.
        // Counting from the drag would tie the pictures to the speed of the car.
        game.WaitUntil(() => game.Car('b').IsTilting);
        game.Seconds(0.08f);
        tour.Shot("skins-play-sparks");
        game.Seconds(0.25f);
        tour.Shot("skins-play-arm");
        game.Drag('c', EMoveDirection.Left);
        game.Seconds(0.9f);
        tour.Shot("skins-play-trail");
        game.Drag('d', EMoveDirection.Right);
        game.WaitUntil(() => LevelObjectsSpawner.IsAnyCarHitHuman);
        game.Seconds(0.25f);
        tour.Shot("skins-play-fright");
    }

    [Stop]
    private static void SkinsOnBoard(Tour tour)
    {
        var game = tour.StartGame();
        game.WaitForBoard();
        // Takes the boss level with the most movable objects, so that one board shows as many cars
        // of a skin as possible.
        var crowded = LevelLibrary.Boss.GetLevels().MaxBy(level => level.MovableObjects.Length)!;
        foreach (var (id, skin) in ShopDatabase.Ins.DataCar.Index())
        {
            // The id is the skin's position in DataCar. Selecting it is not enough: the pool must
            // take it over, and the level must start again after that to be built with the new
            // cars.
            ShopSave.Ins.CarSkinSelected = id;
            GameController.SetCarSkinInPool();
            game.StartLevel(crowded);
            tour.Shot($"skins-board-{skin.Key}");
        }
    }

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
        camera.Position = camera.Forward * -64;
        var lot = new SceneObject("Lot");
        lot.AddModel("Ground", new(m => m.Solid(0x9097A6).Plane(100, 100)));
        return lot;
    }

    /// <summary>
    /// Sets the parent first, because position and angles are local to it. Returning the model lets
    /// a caller park something on it in turn, as the trails do on their cars.
    /// </summary>
    private static SceneObject Park(SceneObject parent, SceneObject model, Vector3 at, float yaw)
    {
        model.SetParent(parent);
        (model.LocalPosition, model.LocalEulerAngles) = (at, new(0, yaw, 0));
        return model;
    }
}
