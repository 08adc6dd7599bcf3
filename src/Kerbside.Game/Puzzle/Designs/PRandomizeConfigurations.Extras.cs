namespace Kerbside.Game;

public sealed partial class PRandomizeConfigurations
{
    /// <summary>Does nothing: the built-in designs are already kept as JSON.</summary>
    public void ToJson() { }
}
