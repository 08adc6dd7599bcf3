namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>What the designs of all kinds of generated level have in common.</summary>
    public class PRandomizeConfig
    {
        public int MaxCar;

        /// <summary>The first and the last level number that the design is for.</summary>
        public Vector2Int LevelRange;

        /// <summary>The upper bound is excluded, here and in <see cref="HeightRange"/>.</summary>
        public Vector2Int WidthRange;

        public Vector2Int HeightRange;

        /// <summary>Dealt to the cars in turn.</summary>
        public List<ECarSize> CarSizes = [ECarSize.Short];

        /// <summary>Whether every level of this design can be generated. A remote design is not trusted to be.</summary>
        public virtual bool CanBuild(LevelDatabase catalogue) =>
            MaxCar >= 0 && IsSideRange(WidthRange) && IsSideRange(HeightRange) && CarSizes?.TrueForAll(Enum.IsDefined) == true;

        internal static T? Find<T>(ReorderableList<T>? designs, int level) where T : PRandomizeConfig =>
            designs?.array?.Find(design => design is not null && design.LevelRange.X <= level && level <= design.LevelRange.Y);

        /// <summary>The upper bound is excluded. A board with a longer side than a file of levels may hold would not be framed whole.</summary>
        private static bool IsSideRange(Vector2Int range) =>
            range.X is > 0 and <= LevelRules.MaxSide && range.Y <= LevelRules.MaxSide + 1;
    }
}
