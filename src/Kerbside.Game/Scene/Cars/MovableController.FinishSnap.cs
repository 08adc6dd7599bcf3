namespace Kerbside.Game;

public sealed partial class MovableController
{
    /// <summary>How far an exit drive has come, and the car's pose when that stage began.</summary>
    public record struct FinishSnap(FinishSnap.FinishStage stage, Vector3 position, Vector3 euler, Vector3 finishPosition)
    {
        /// <summary>The stages of an exit drive, in the order that they come.</summary>
        public enum FinishStage { WAITING, MOVING_IN_PARKING, ROTATING, FINISHING }

        public void Save(FinishStage stage, Vector3 position, Vector3 euler) => this = new(stage, position, euler, finishPosition);
    }
}
