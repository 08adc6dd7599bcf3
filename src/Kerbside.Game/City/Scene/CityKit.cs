namespace Kerbside.Game;

/// <summary>The pieces of interface and the movements that several of the city's screens share.</summary>
internal static class CityKit
{
    /// <summary>Where the city's panels and buttons stand off the bottom of the screen, just clear of the banner.</summary>
    public const float AboveBanner = Kit.BannerHeight + 24;

    private const float SwaySeconds = 0.8f;

    /// <summary>A wobble's second and third sizes come quickly, and the settling ones slowly.</summary>
    private const float QuickWobbleSeconds = 0.2f;
    private const float SettleSeconds = 0.3f;
    private const float FirstBounceSeconds = 0.1f;

    /// <summary>The sheet of a panel that opens below a plot, with its title on a ribbon.</summary>
    public static RectObject Sheet(ISceneNode parent, float height, out Label title, out RectObject tutorialAnchor)
    {
        var sheet = Kit.Panel(parent, title: null, Kit.ContentWidth, height).Against(Anchor.Bottom, 0, AboveBanner);
        title = Kit.Ribbon(sheet, "", width: 600);
        title.SceneObject.Parent!.At(Anchor.Top, 0, 6);
        tutorialAnchor = Kit.Group(sheet).At(Anchor.Top, 0, 210);
        return sheet;
    }

    /// <summary>A round badge around the picture of something that can be bought.</summary>
    public static KitButton HintBadge(ISceneNode parent, float size, out Image picture)
    {
        var badge = Kit.BlankButton(parent, Backings.Card(Hue.Cream, Backings.Round), size, size);
        picture = Kit.Icon(badge.Face, null, size * 0.78f).At(0, 6);
        Kit.Icon(badge.Face, Icons.Upgrade, size: 60).At(Anchor.TopRight, -15, -15);
        return badge;
    }

    /// <summary>A hidden tutorial hand whose finger is on the middle of its parent.</summary>
    public static SceneObject Hand(ISceneNode parent) => TutorialHandTouch.Create(parent).Hidden().SceneObject;

    public static void Sway(ISceneNode hint) => Tween.Sequence(hint)
        .Append(hint.RotateBy(new(0, 0, -15), SwaySeconds)).Join(hint.ScaleTo(0.93f, SwaySeconds))
        .Append(hint.RotateBy(new(0, 0, 15), SwaySeconds)).Join(hint.ScaleTo(1, SwaySeconds))
        .Loop();

    /// <summary>Grows a model from nothing, and lets it wobble to rest.</summary>
    public static void PopUp(SceneObject model, float firstSeconds)
    {
        var size = model.LocalScale;
        model.LocalScale = Vector3.Zero;
        Wobble(model, size, firstSeconds, [1.6f, 0.9f, 1.1f, 0.98f, 1.02f, 0.99f, 1]);
    }

    /// <summary>Makes a picture spring up through the given sizes.</summary>
    public static void Bounce(Image picture, params ReadOnlySpan<float> sizes)
    {
        picture.KillTweens();
        picture.SceneObject.LocalScale = picture.SceneObject.LocalScale with { Y = 0 };
        Wobble(picture, Vector3.One, FirstBounceSeconds, sizes).Append(picture.ScaleTo(Axis.Y, 1, SettleSeconds));
    }

    extension(KitButton button)
    {
        public KitButton Guarded(bool locksOtherPlots = false, bool letsCameraMove = false)
        {
            button.SceneObject.Add(new OnHoverButton(button, locksOtherPlots, letsCameraMove));
            return button;
        }

        /// <summary>Says that it will not work, while leaving it to be pressed.</summary>
        public void SetGrey(bool isGrey) => button.SceneObject.GetOrAdd<MultiImageTargetGraphicsGrayscale>().Grayscale(isGrey);
    }

    private static Sequence Wobble(ISceneNode node, Vector3 size, float firstSeconds, ReadOnlySpan<float> factors)
    {
        var wobble = Tween.Sequence(node);
        for (int step = 0; step < factors.Length; step++)
            wobble.Append(node.ScaleTo(size * factors[step], step switch { 0 => firstSeconds, < 3 => QuickWobbleSeconds, _ => SettleSeconds }));
        return wobble;
    }
}
