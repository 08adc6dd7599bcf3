namespace Kerbside.Game;

public enum CameraState
{
    Default,
    Home,
    Game,
}
