namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>The design of a classic or boss level.</summary>
    public sealed class ClassicLevelRandomize : PRandomizeConfig
    {
        public ReorderableList<ObstacleRandomize>? ObstacleRandomizes;
        public HumanRandomize? HumanRandomize;

        /// <summary>Its range is the percentage of each edge to fence.</summary>
        public ObstacleRandomize WallRandomize = new() { ObsType = EObjectId.ConcreteFrence, QualityRange = new(30, 30) };

        /// <remarks>A board without a car could never be won, so a design must let cars in.</remarks>
        public override bool CanBuild(LevelDatabase catalogue) => base.CanBuild(catalogue)
            && MaxCar > 0
            && CarSizes.Count > 0
            && WallRandomize is not null
            && HumanRandomize is { MaxQuality: <= 0 } or { PathRange.Y: > 0 }
            && ObstacleRandomizes?.array?.TrueForAll(entry => entry is not null && catalogue.GetObstacle((int)entry.ObsType) is not null)
                == true;
    }
}
