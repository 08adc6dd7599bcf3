namespace Kerbside.Game;

/// <summary>The picture and name of a prize in a spotlight, under a ribbon: the upper half of the unlock dialogs.</summary>
public sealed class PrizeStage
{
    private readonly Label kind;
    private readonly Image picture;
    private readonly Label caption;

    public PrizeStage(ISceneNode dialog, string heading, Hue hue)
    {
        // Nearly opaque: with no panel, the words of the screen behind would mix with these.
        Kit.Dim(dialog).Alpha = 0.96f;
        Prize = Kit.Spotlight(dialog).At(0, 144);
        picture = Kit.Icon(Prize, Icons.Gift, 636).Bobbing(14);
        Kit.Ribbon(dialog, heading, width: 780, hue).SceneObject.Parent!.At(0, 690);
        kind = Kit.Title(dialog, "", size: 64).At(0, 534).Coloured(Color.Hex(0xFFE27A));
        caption = Kit.Title(dialog, "", size: 84).At(0, -258);
    }

    public RectObject Prize { get; }

    /// <summary>The term that announces a new skin of that kind.</summary>
    public static string Announcement(ShopItemType type) => type switch
    {
        ShopItemType.Car => "TXT_NEW_CAR",
        ShopItemType.Trail => "TXT_NEW_TRAIL",
        ShopItemType.Granny => "TXT_NEW_PEDESTRIAN",
        ShopItemType.Environment => "TXT_NEW_ENVIRONMENT",
        _ => "",
    };

    public void Present(string announcement, Sprite? sprite, string name) =>
        (kind.Text, picture.Sprite, caption.Text) = (announcement, sprite ?? Icons.Gift, name);

    /// <summary>A pulsing hint over a button that covers the screen.</summary>
    public static Button TapToContinue(ISceneNode dialog)
    {
        var button = Kit.TapArea(dialog);
        Kit.Title(button, "TXT_TAP_TO_CONTINUE", size: 56).At(0, -576).Pulsing();
        return button;
    }
}
