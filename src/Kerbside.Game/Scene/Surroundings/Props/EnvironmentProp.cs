namespace Kerbside.Game;

/// <summary>Something in the surroundings that answers a tap.</summary>
public interface EnvironmentProp
{
    void Tap();
}
