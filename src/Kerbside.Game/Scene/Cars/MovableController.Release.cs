namespace Kerbside.Game;

// What it means for the level when a car reaches a road.
public sealed partial class MovableController
{
    /// <summary>Every car of the board is on its way out.</summary>
    public static bool IsLastCar => LevelObjectsSpawner.movables.TrueForAll(car => car.IsFinishing && car.isMoving);

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!isMoving || IsFinishing || isCollisionMovement || other.SceneObject.Tag != Tags.Road)
            return;

        Road = other.SceneObject;
        IsFinishing = true;
        if (isHoldingPedestrians && !LevelObjectsSpawner.IsAnyCarHitHuman)
        {
            // The pedestrian was let go by another car's exit, and has stepped aside in time.
            HoldPedestrians(false);
            GameController.instance.PlayHandHint();
        }
        isHoldingPedestrians = false;
        MoveToFinish(LevelController.GetFinishPosition(Road));

        if (!GameController.IsEscapeMode)
            ReportRelease();
        if (LevelController.isReplaying || LevelController.isExiting || LevelObjectsSpawner.IsSpawningCar)
            return;

        GameControllerFindCar.Ins.OnCarOut(this);
        GameControllerFTEC.Ins.OnCarOut(this);
        GameAudioController.PlayDrivingAwayAudio();
        GameController.instance.OnCarReleased(IsLastCar);
    }

    private void ReportRelease()
    {
        var missions = DailyTaskController.Ins;
        missions.UpdateTaskPoint(TaskDefines.RELEASE_CAR, 1);
        if (Data.CarSize == ECarSize.Long)
        {
            Log.Info("Check update task Free long cars ");
            missions.UpdateTaskPoint(TaskDefines.RELEASE_LONG_CAR, 1);
        }
        else if (Data.CarSize == ECarSize.Short)
        {
            Log.Info("Check update task Free short cars ");
            missions.UpdateTaskPoint(TaskDefines.RELEASE_SHORT_CAR, 1);
        }
    }
}
