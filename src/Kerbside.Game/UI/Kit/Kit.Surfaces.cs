namespace Kerbside.Game;

public static partial class Kit
{
    public const float HeaderHeight = 180;
    public const float PageCloseRoom = Margin + 132;

    /// <summary>A pop-up's sheet, centred above the banner's band, with its title on a ribbon. Keep its top 96 units free.</summary>
    public static RectObject Panel(ISceneNode parent, string? title, float width, float height, Hue? hue = null)
    {
        var panel = Picture(parent, Backings.Panel, width, height).At(0, BannerHeight / 4).Named("Panel");
        panel.BlocksPointer = true;
        if (title is not null)
            Ribbon(panel, title, Math.Min(width - 300, 660), hue).SceneObject.Parent!.At(Anchor.Top, 0, 6);
        return panel.RectObject;
    }

    /// <summary>A title on a ribbon. Place the label's parent.</summary>
    public static Label Ribbon(ISceneNode parent, string title, float width = 660, Hue? hue = null)
    {
        var ribbon = Picture(parent, Backings.Ribbon(hue ?? Hue.Blue), width, 138).Named("Ribbon");
        return Title(ribbon, title, size: 64, width - 60).At(0, Backings.LipHeight / 2);
    }

    public static Image Card(ISceneNode parent, float width, float height, Hue? hue = null) =>
        Picture(parent, Backings.Card(hue ?? Hue.Cream), width, height).Named("Card");

    /// <summary>A hollow in a panel that sets its content apart.</summary>
    public static Image Well(ISceneNode parent, float width, float height) => Picture(parent, Backings.Inset(Palette.Inset), width, height);

    /// <summary>A speech bubble with its text. Place the label's parent.</summary>
    /// <param name="tailAt">A point of the bubble's upper or lower edge; by default the middle of the lower.</param>
    public static Label SpeechBubble(ISceneNode parent, string text, float width, float height, Vector2? tailAt = null)
    {
        var bubble = Picture(parent, Backings.Bubble(tailAt ?? Anchor.Bottom), width, height).Named("Bubble");
        return Text(bubble, text, size: 46, lines: 2).Stretch(30, 15, 30, 15);
    }

    /// <summary>
    /// A full-screen page: wallpaper, and a header with the title at its left. Counters go at the right of
    /// <paramref name="header"/>. Returns the room between the header and the tab bar.
    /// </summary>
    public static RectObject Page(ISceneNode parent, string title, Hue hue, Sprite motif, out RectObject header)
    {
        Backdrop(parent, "Wallpaper").Add(new Image { Sprite = Backings.Wallpaper(hue, motif), IsOpaque = true, BlocksPointer = true });
        var body = Layer(parent, "Body").Stretch(top: HeaderHeight, bottom: BannerHeight + TabBarHeight);

        header = Group(parent, height: HeaderHeight).Across(Anchor.Top).Named("Header");
        var band = Picture(header, Backings.Card(Hue.Blue, radius: 0)).Stretch(left: -12, top: -12, right: -12).ReachingSideways();
        band.BlocksPointer = true;
        Title(header, title, size: 72, width: 420).Aligned(Anchor.Left).Against(Anchor.Left, Margin, 8);
        return body;
    }

    /// <summary>The <see cref="Page"/> of one of the menu's tabs. It follows the tab bar down when ads are removed.</summary>
    public static RectObject TabPage(ISceneNode parent, string title, Hue hue, Sprite motif, out RectObject header)
    {
        var body = Page(parent, title, hue, motif, out header);
        NoAdsOrder.GrowIntoBannerBand(body);
        return body;
    }

    public const float CounterHeight = 84;

    /// <summary>How far a counter's icon stands out past the left end of its pill.</summary>
    public const float CounterIconOverhang = 24;

    /// <summary>A dark pill with an icon over its left end and a number in it.</summary>
    public static Counter Counter(ISceneNode parent, Sprite icon, float width = 264)
    {
        const float IconSize = 108;
        var pill = Picture(
            parent, Backings.Flat(Palette.Ink.WithAlpha(0.78f), outline: Color.White.WithAlpha(0.9f), outlineWidth: 4), width, CounterHeight);
        var amount = Title(pill.Named("Counter"), "0", size: 48).Stretch(left: 84, right: 24, bottom: 3);
        var image = Icon(pill, icon, IconSize).At(Anchor.Left, IconSize / 2 - CounterIconOverhang);
        return new(pill.RectObject, image, amount);
    }

    /// <summary>A bar whose <see cref="Slider.Value"/> runs from 0 to 1 unless told otherwise.</summary>
    public static Slider ProgressBar(ISceneNode parent, float width, float height = 60, Hue? hue = null)
    {
        var track = Picture(parent, Backings.Flat(Palette.Track, outline: Palette.Ink), width, height).Named("ProgressBar");
        var fill = Picture(track, Backings.Bar(hue ?? Hue.Green)).Inset(6);
        fill.FillAmount = 0;
        return track.SceneObject.Add(new Slider { Fill = fill });
    }

    /// <summary>A small round label for a count or a word such as "new". Place the label's parent.</summary>
    public static Label Badge(ISceneNode parent, string text, Hue hue, float width = 66, float height = 66)
    {
        var badge = Picture(parent, Backings.Button(hue, Backings.Round), width, height).Named("Badge");
        return Title(badge, text, size: Math.Max(height * 0.52f, 34), width - 18).At(0, 3);
    }

    /// <summary>A blinking red dot on its parent's upper right corner, hidden at first.</summary>
    public static Image RedDot(ISceneNode parent)
    {
        var dot = Picture(parent, Backings.Button(Hue.Red, Backings.Round), 54, 54).At(Anchor.TopRight, -15, -15).Named("RedDot");
        var glow = Picture(dot, Backings.Flat(Color.White)).Stretch(19, 17, 19, 21);
        glow.SceneObject.Add(new BlinkOverTime(BlinkOverTime.Type.Blink));
        return dot.Hidden();
    }
}
