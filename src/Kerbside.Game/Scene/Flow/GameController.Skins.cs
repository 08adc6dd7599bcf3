namespace Kerbside.Game;

// Which models the pieces wear, and the refresh when the player picks another skin.
public sealed partial class GameController
{
    private static bool isCarSkinDue;

    private static CarItemData CarSkin =>
        IsEscapeMode ? ShopDatabase.Ins.GetCarEscapeData((int)ChallengeDifficulty) : ShopDatabase.Ins.GetCurCarUsing();

    /// <summary>Makes the cars of a catalogue entry in the current mode's skin.</summary>
    public static Func<MovableController> GetCarTemplate(int shopIndex)
    {
        if (GameMode == EGameMode.NULL)
            Log.Error("Something wrong SOS!");

        bool isBus = IsClassicFTEC && shopIndex == CarItemData.BusModel;
        var skin = isBus ? ShopDatabase.Ins.GetCarFreeTheBusData() : CarSkin;
        var model = skin.movableSceneObjects.ElementAtOrDefault(shopIndex);
        var busPaint = isBus && skin.GetChroma is [{ GetMaterials: [_, ..] paints }, ..] ? paints.GetRandomItem() : null;
        return () =>
        {
            var car = MovableController.Create(model?.Invoke());
            if (isBus)
                car.FitAsMainCar();
            if (busPaint is not null)
                car.SetCarColorForMaterial(busPaint);
            return car;
        };
    }

    /// <summary>The colour sets of the current mode's car skin.</summary>
    public static CarChroma[] GetCarSkinChroma() => CarSkin.GetChroma;

    /// <summary>Makes the pieces of a catalogue entry in the selected pedestrian or environment skin.</summary>
    public static Func<ObstacleController> GetObstacleTemplate(Obstacle obstacle) => obstacle.Kind == EObjectId.Human
        ? () => HumanController.Create(obstacle.Prefab?.Invoke())
        : () => ObstacleController.Create(obstacle.Prefab?.Invoke());

    public static void SetCarSkinInPool()
    {
        if (!LevelPoolHandler.HasPools)
            return;

        // The pools take their cars with them, so a board in play keeps its cars, and the next board wears the new skin.
        isCarSkinDue = !LevelObjectsSpawner.IsMovablesEmpty;
        if (isCarSkinDue)
            return;

        LevelPoolHandler.DeleteMovablesPools();
        LevelPoolHandler.InitMovablePools();
    }

    /// <summary>Puts the car skin chosen while the last board was in play into the pools, before the next board takes from them.</summary>
    public static void CatchUpCarSkin()
    {
        if (isCarSkinDue)
            SetCarSkinInPool();
    }

    public static void UpdateCarSkin(Level level)
    {
        SetCarSkinInPool();
        DealColors(level);
    }

    [EventListen(Defines.Events.GrannyChange)]
    public void SetGrannySkin()
    {
        if (!LevelPoolHandler.HasPools)
            return;

        RebuildObstacles();
        LevelController.SetupBloom();
    }

    [EventListen(Defines.Events.EnvironmentChange)]
    public void ChangeEnvironment(object? idx)
    {
        if (idx is not int id)
            return;

        ShopSave.Ins.EnvironmentSkinIdSelected = id;
        if (!LevelPoolHandler.HasPools)
            return;

        LevelController.ResetEnvironment();
        RebuildObstacles();
    }

    private static void UpdateCarSkinForMode(Level level)
    {
        if (IsEscapeMode || LevelPoolHandler.CarsMadeFor != (GameMode, GameType))
            UpdateCarSkin(level);
    }

    private static void RebuildObstacles()
    {
        // A pedestrian who has left the board, down a hole or after a revive, does not come back in the new skin.
        var walkers = LevelObjectsSpawner.HumansOnBoard();
        LevelPoolHandler.DeleteObstaclePools();
        LevelPoolHandler.InitObstaclePools();
        if (LevelObjectsSpawner.IsMovablesEmpty)
            return;

        LevelObjectsSpawner.SpawnObstacles(true);
        LevelObjectsSpawner.SpawnHumans(true, walkers);
    }
}
