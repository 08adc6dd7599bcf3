namespace Kerbside.Game;

// Pictures for a level editor. The built-in databases, whose levels are text, have none.
public partial class LevelDatabase
{
    public Sprite? placeholderTexture;
    public Sprite? greenTexture;
    public Sprite? redTexture;
    public Sprite? itemBackgroundTexture;
}
