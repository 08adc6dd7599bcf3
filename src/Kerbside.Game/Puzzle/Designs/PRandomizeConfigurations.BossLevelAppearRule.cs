namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>After which classic levels a boss or a find-the-colours level is offered.</summary>
    public sealed class BossLevelAppearRule
    {
        public bool IsEnable = true;
        public int FirstLevelAppear;
        public int RepeatRate;

        public bool IsValid => FirstLevelAppear > 0 && RepeatRate > 0;
    }
}
