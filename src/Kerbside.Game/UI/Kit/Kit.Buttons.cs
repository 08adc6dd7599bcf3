namespace Kerbside.Game;

// A button makes no sound by itself: that is its handler's first line.
public static partial class Kit
{
    public const float ButtonWidth = 540;
    public const float ButtonHeight = 156;

    private const float SmallestTarget = 110;

    /// <summary>A button with a caption and, before it, perhaps an icon.</summary>
    public static KitButton Button(
        ISceneNode parent, string text, Hue hue, float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null)
    {
        var button = BlankButton(parent, Backings.Button(hue), width, height);
        float iconSize = icon is null ? 0 : height * 0.62f;
        var content = Row(button.Face, gap: height / 12, height).At(0, Backings.LipHeight / 2);
        if (icon is not null)
            button.Icon = Icon(content, icon, iconSize);
        button.Caption = Title(content, text, Math.Max(height * 0.4f, 36), width - iconSize - height * 0.55f).Fitted();
        return button;
    }

    /// <summary>A button that plays a rewarded video.</summary>
    public static KitButton VideoButton(ISceneNode parent, string text, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(parent, text, Hue.Amber, width, height, Icons.Video);

    /// <summary>A button that costs coins; its caption is the price.</summary>
    public static KitButton PriceButton(ISceneNode parent, int price, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(parent, price.FormatNumberDisplay(), Hue.Green, width, height, Icons.Coin);

    /// <summary>A round button, or with a smaller radius a square one, that shows only an icon.</summary>
    public static KitButton RoundButton(ISceneNode parent, Sprite icon, Hue hue, float size = 132, float radius = Backings.Round)
    {
        var button = BlankButton(parent, Backings.Button(hue, radius), size, size);
        button.Icon = Icon(button.Face, icon, size * 0.66f).At(0, Backings.LipHeight / 3);
        return button;
    }

    /// <summary>The red button on a panel's upper right corner.</summary>
    public static KitButton CloseButton(ISceneNode panel) =>
        RoundButton(panel, Icons.Close, Hue.Red, size: 116).At(Anchor.TopRight, -24, -24).Named("Close");

    /// <summary>The red button at the right end of a page's header. Counters stand <see cref="PageCloseRoom"/> in from that end.</summary>
    public static KitButton PageCloseButton(RectObject header) => CloseButton(header).At(Anchor.Right, -Margin - 54, 8);

    /// <summary>Bare outlined words, for the lesser choice under a button, such as declining.</summary>
    public static KitButton TextButton(ISceneNode parent, string text, float width = ButtonWidth)
    {
        var button = BlankButton(parent, backing: null, width, SmallestTarget);
        button.Caption = Title(button.Face, text, size: 48, width);
        return button;
    }

    /// <summary>The hue of the tab that is selected, on a page and in the menu's tab bar.</summary>
    public static Hue SelectedTab => Hue.Amber;

    /// <summary>A tab of a page; switch it with <see cref="ShowSelected"/>.</summary>
    public static KitButton Tab(ISceneNode parent, string text, float width, Sprite? icon = null) =>
        Button(parent, text, Hue.Blue, width, height: 120, icon);

    /// <summary>Colours a tab as the selected one, or as one of the others.</summary>
    public static void ShowSelected(this KitButton tab, bool isSelected) => tab.SetHue(isSelected ? SelectedTab : Hue.Blue);

    /// <summary>A button with any backing or none, to be filled through its <see cref="KitButton.Face"/>.</summary>
    public static KitButton BlankButton(ISceneNode parent, Sprite? backing, float width, float height) =>
        new RectObject("Button", parent, width, height)
            .Add(new KitButton(backing) { HitMargin = Math.Max(SmallestTarget - Math.Min(width, height), 0) / 2 });

    /// <summary>An unseen button over all of its parent, for "tap anywhere".</summary>
    public static Button TapArea(ISceneNode parent) => Backdrop(parent, "TapArea").Add<Button>();

    public static KitToggle Toggle(ISceneNode parent) => new RectObject("Toggle", parent, 204, SmallestTarget).Add<KitToggle>();

    public static T OnClick<T>(this T button, Action handler) where T : Button
    {
        button.Clicked += handler;
        return button;
    }
}
