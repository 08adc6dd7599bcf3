namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>How many obstacles of one kind a level gets.</summary>
    public sealed class ObstacleRandomize
    {
        public EObjectId ObsType;

        /// <summary>Both bounds are included.</summary>
        public Vector2Int QualityRange;
    }
}
