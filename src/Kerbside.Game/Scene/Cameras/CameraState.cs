namespace Kerbside.Game;

/// <summary>What the board's camera is framing.</summary>
public enum CameraState
{
    Default,
    Home,
    Game,
}
