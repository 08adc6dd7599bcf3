namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>How many pedestrians a level gets at most, and how far they walk.</summary>
    public sealed class HumanRandomize
    {
        public int MaxQuality;

        /// <summary>A chain of free cells must be longer than x; a pedestrian walks y cells of it.</summary>
        public Vector2Int PathRange;
    }
}
