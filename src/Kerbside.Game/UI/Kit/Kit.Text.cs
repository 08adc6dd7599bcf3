namespace Kerbside.Game;

public static partial class Kit
{
    private const float LineHeight = 1.25f;

    private static readonly Font Heavy = new(() => GameAssets.Open("Fonts/Heavy.ttf"));
    private static readonly Font Bold = new(() => GameAssets.Open("Fonts/Bold.ttf"));

    /// <summary>White, outlined words for coloured, dark or busy ground.</summary>
    public static Label Title(ISceneNode parent, string text, float size = 72, float width = ContentWidth, int lines = 1) =>
        Outlined(Words(parent, Heavy, text, size, width, lines));

    /// <summary>A title that is on no screen, to be painted into a picture.</summary>
    public static Label Lettering(string text, float size) => Outlined(new(Heavy) { Text = text, FontSize = size, Wraps = false });

    /// <summary>Heavy ink words for light ground.</summary>
    public static Label Text(ISceneNode parent, string text, float size = 48, float width = ContentWidth, int lines = 1) =>
        Words(parent, Heavy, text, size, width, lines).Coloured(Palette.Ink);

    /// <summary>Lighter ink words, for sentences on light ground.</summary>
    public static Label Paragraph(ISceneNode parent, string text, float width, int lines, float size = 42) =>
        Words(parent, Bold, text, size, width, lines).Coloured(Palette.Ink);

    /// <summary>An icon and an outlined amount side by side, such as a price or a reward. Place the label's parent.</summary>
    public static Label Amount(ISceneNode parent, Sprite icon, string text, float size = 56)
    {
        var row = Row(parent, gap: size / 5, height: size * 1.3f);
        Icon(row, icon, size * 1.3f);
        return Title(row, text, size).Fitted();
    }

    /// <summary>A line to type into.</summary>
    public static TextInput TextField(ISceneNode parent, float width, float height)
    {
        var well = Well(parent, width, height);
        return well.SceneObject.Add(new TextInput(Paragraph(well, "", width - 48, lines: 1).Aligned(Anchor.Left)));
    }

    public static T Coloured<T>(this T graphic, Color colour) where T : Graphic
    {
        graphic.Color = colour;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>In a row, takes only the room its text needs, up to its present width.</summary>
    public static Label Fitted(this Label label)
    {
        label.MaxFittedWidth = label.RectObject.Width;
        return label;
    }

    private static Label Words(ISceneNode parent, Font font, string text, float size, float width, int lines) =>
        new RectObject("Label", parent, width, size * LineHeight * lines)
            .Add(new Label(font) { Text = text, FontSize = size, Wraps = lines > 1 });

    private static Label Outlined(Label label)
    {
        (label.OutlineColor, label.OutlineWidth, label.ShadowDrop) = (Palette.Ink, 2 + label.FontSize * 0.075f, label.FontSize * 0.06f);
        return label;
    }
}
