namespace Kerbside.Game;

// For a level editor. The built-in databases, whose levels are text, have no pictures.
public partial class LevelDatabase
{
    public Sprite? placeholderTexture;
    public Sprite? greenTexture;
    public Sprite? redTexture;
    public Sprite? itemBackgroundTexture;

    public void SetLevels(Level[] value) => Levels = value;

    public MovableObject? GetMovableObjectMain() => MainMovableObject;
}
