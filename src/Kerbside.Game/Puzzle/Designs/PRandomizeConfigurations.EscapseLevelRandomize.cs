namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>The design of a challenge level.</summary>
    public sealed class EscapseLevelRandomize : PRandomizeConfig
    {
        /// <summary>Several times what any design asks for. A scramble as long as an int can count would never end.</summary>
        public const int MostShuffleTimes = 1000;

        public ECarSize MainCar;

        /// <summary>The number of scrambling slides to aim at.</summary>
        public int ShuffleTimes;

        /// <remarks>The main car needs a fence behind it and one on either side; its nose may stand in the opening.</remarks>
        public override bool CanBuild(LevelDatabase catalogue) => base.CanBuild(catalogue)
            && Enum.IsDefined(MainCar)
            && ShuffleTimes is >= 0 and <= MostShuffleTimes
            && WidthRange.X >= CarPrototype.LengthOf(MainCar) + 1
            && HeightRange.X >= CarPrototype.Breadth + 2;
    }
}
