namespace Kerbside.Game;

public sealed partial class LightManager
{
    public enum LightMode
    {
        Default,
        Neon,
    }
}
