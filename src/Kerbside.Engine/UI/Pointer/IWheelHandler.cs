namespace Kerbside.Engine;

/// <summary>A component that answers the wheel over a graphic at or below its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
