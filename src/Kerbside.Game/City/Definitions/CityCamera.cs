namespace Kerbside.Game;

/// <summary>How the city's camera answers the pointer, the wheel and a pinch, and how fast it flies to a plot.</summary>
public sealed class CityCamera
{
    /// <summary>A drag step longer than this, in world units, is no tap.</summary>
    public float TapTolerance = 0.18f;

    /// <summary>The zoom of one notch of the wheel, in units of orthographic size.</summary>
    public float ZoomPerNotch = 1.2f;

    /// <summary>The share of the wheel's pending zoom that a frame takes.</summary>
    public float WheelResponse = 0.25f;

    /// <summary>The zoom for each unit of the screen that two fingers move apart.</summary>
    public float ZoomPerPinchUnit = 0.01f;

    /// <summary>In world units a second.</summary>
    public float FlightSpeed = 40;
}
