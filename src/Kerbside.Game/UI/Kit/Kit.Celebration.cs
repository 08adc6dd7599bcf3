namespace Kerbside.Game;

public static partial class Kit
{
    /// <summary>The stage of a celebration: a warm light, turning rays and twinkling sparks. Its middle is for the prize.</summary>
    public static RectObject Spotlight(ISceneNode parent)
    {
        var stage = Group(parent).Named("Spotlight");
        Rays(stage, size: 1140);
        Glow(stage, size: 780, Color.Hex(0xFFE9A0).WithAlpha(0.7f));
        (float X, float Y, float Size)[] sparks = [(-402, 174, 96), (414, 198, 72), (-426, -132, 66), (420, -150, 90)];
        foreach (var (x, y, size) in sparks)
            Icon(stage, Icons.Sparkle, size).At(x, y).SceneObject.Add(new IdleMotion { Pulse = 0.25f, Sway = 10, Period = size / 60 });
        return stage;
    }

    /// <summary>A hollow in a panel with rays turning in it, to show off what is on offer.</summary>
    public static Image Showcase(ISceneNode parent, Hue hue, float width, float height)
    {
        var stage = Picture(parent, Backings.Inset(hue.Face.Lighter(0.35f), radius: 36), width, height);
        Rays(Layer(stage).Inset(6).Add(new Mask(30)), width * 4 / 3, Color.White.WithAlpha(0.7f));
        return stage;
    }
}
