namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>Gives the window a new size, in any unit, as a player who drags its edge does, and plays a frame.</summary>
    public void Resize(float width, float height)
    {
        Screen.Fit(new(width, height));
        Frames();
    }
}
