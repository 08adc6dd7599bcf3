/*
 * Gives each revenue bench the same window: the configuration and current readings in a scrolling
 * part, with rows of buttons beneath. BuildLayout creates the empty frame; Start then calls the
 * subclass's Configure, which adds buttons through AddButton, and sizes everything in
 * ShowInformation. Each press runs its feed and then refreshes the readings, so a subclass only
 * supplies its texts and its feeds.
 */
namespace Kerbside.Game;

/// <summary>A developer's bench for one of the revenue reporters: its configuration, its state, and buttons that feed it.</summary>
public abstract class RevenueTestScreen : Component
{
    private const int ButtonsPerRow = 2;
    private const float ButtonHeight = 120;
    private const float Gap = 24;
    private const float TopMargin = 108;
    private const float ReadingsWidth = 888;
    private const float TextWidth = ReadingsWidth - 2 * Gap;
    private const float TextSize = 36;

    /// <summary>Beyond this the configuration and the state scroll, and the buttons stay in view.</summary>
    private const float TallestReadings = 960;

    private RectObject panel = null!;
    private RectObject content = null!;
    private ScrollView readings = null!;
    private RectObject? buttonRow;
    private Label infoText = null!;

    protected abstract string Configuration { get; }

    protected abstract string Information { get; }

    public static T Open<T>() where T : RevenueTestScreen, new() =>
        Canvas.Create(typeof(T).Name, SortingOrders.Service).SceneObject.Add<T>();

    /// <summary>A sink that only prints each event, so that no trial is ever taken for revenue.</summary>
    protected static Action<string, Dictionary<string, object>> LoggingSink(string source) => (name, values) =>
    {
        // Only a float is formatted, so 2.5f prints as 2.5000; a missing amount or one of another
        // type prints as "?".
        string value = values.GetValueOrDefault(AnalyticsParameter.Amount) is float dollars ? $"{dollars:F4}" : "?";
        DeveloperConsole.Print($"[{source} → Firebase] '{name}' | value={value} {values.GetValueOrDefault(AnalyticsParameter.Currency, "?")}");
    };

    protected abstract void Configure();

    protected void AddButton(string caption, Action feed)
    {
        // True both when there is no row yet and when the last one is full, so the third button
        // starts a second row.
        if (buttonRow is not { Children.Count: < ButtonsPerRow })
            buttonRow = Kit.Row(content, Gap, ButtonHeight);
        Kit.Button(buttonRow, caption, Hue.Blue, (ReadingsWidth - Gap) / ButtonsPerRow, ButtonHeight).OnClick(() =>
        {
            // Runs first so that the refresh shows its effect. If it throws, the readings are left
            // as they were.
            feed();
            ShowInformation();
        });
    }

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        // The height of 0 is provisional; ShowInformation sets it once the contents have been
        // measured.
        panel = Kit.Panel(this, GetType().Name, Kit.ContentWidth, 0);
        Kit.CloseButton(panel).OnClick(SceneObject.Destroy);
        content = Kit.Column(panel, Gap, ReadingsWidth).Against(Anchor.Top, 0, -TopMargin);
        readings = Kit.ScrollList(content, Gap, padding: 0);
        readings.RectObject.Width = ReadingsWidth;

        var well = Kit.Well(readings.Content, ReadingsWidth, 0);
        var configuration = FitHeight(Kit.Paragraph(well, Configuration, TextWidth, lines: 2, TextSize).Aligned(Anchor.TopLeft));
        well.RectObject.Height = configuration.RectObject.Height + 2 * Gap;
        infoText = Kit.Paragraph(readings.Content, "", TextWidth, lines: 2, TextSize).Aligned(Anchor.TopLeft);
    }

    protected override void Start()
    {
        // Comes before the first sizing because the buttons it adds count towards the height of
        // the panel.
        Configure();
        ShowInformation();
    }

    private static Label FitHeight(Label label)
    {
        // Measures the text wrapped at the label's present width, so the width must be set first.
        // Rounding up keeps a fraction from cutting the last line: 83.2 becomes 84.
        label.RectObject.Height = MathF.Ceiling(label.Measure(label.RectObject.Width).Y);
        return label;
    }

    private void ShowInformation()
    {
        infoText.Text = Information;
        FitHeight(infoText);
        // Sizes are settled from the inside out: the text, the scrolled content, the visible part,
        // the column and last the panel. Each step reads the height that the one before it has
        // set.
        LayoutGroup.RebuildNow(readings.Content);
        // Content of 500 is shown whole, while 1200 is held to 960 and scrolls.
        readings.RectObject.Height = Math.Min(readings.Content.Height, TallestReadings);
        LayoutGroup.RebuildNow(content);
        panel.Height = TopMargin + content.Height + Kit.Margin;
    }
}
