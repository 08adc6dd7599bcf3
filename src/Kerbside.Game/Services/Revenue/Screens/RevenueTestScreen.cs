/*
 * Shows a debug panel whose texts and buttons a derived screen supplies. Open puts the screen on a
 * canvas of its own; BuildLayout makes the panel with an empty state text, and Start then calls
 * Configure, fills that text and fits the panel to its content. Each button runs its feed and then
 * reads Information again.
 */
namespace Kerbside.Game;

/// <summary>A developer's bench for one of the revenue reporters: its configuration, its state, and buttons that feed it.</summary>
public abstract class RevenueTestScreen : Component
{
    private const int ButtonsPerRow = 2;
    private const float ButtonHeight = 110;
    private const float Gap = 24;
    private const float TopMargin = 108;

    private RectObject panel = null!;
    private RectObject content = null!;
    private RectObject? buttonRow;
    private Label infoText = null!;

    protected abstract string Configuration { get; }

    protected abstract string Information { get; }

    protected virtual int InformationLines => 2;

    public static T Open<T>() where T : RevenueTestScreen, new() =>
        Canvas.Create(typeof(T).Name, SortingOrders.Service).SceneObject.Add<T>();

    /// <summary>A sink that prints each event and hands it to the analytics service.</summary>
    protected static Action<string, Dictionary<string, object>> LoggingSink(string source) => (name, values) =>
    {
        string value = values.GetValueOrDefault(RevenueEvent.Value) is float dollars ? $"{dollars:F4}" : "?";
        DeveloperConsole.Print($"[{source} → Firebase] '{name}' | value={value} {values.GetValueOrDefault(RevenueEvent.Currency, "?")}");
        FirebaseAnalytics.Track(name, values);
    };

    /// <summary>
    /// Runs in Start, once the layout exists and before the panel is measured, so buttons added
    /// here are counted in its height.
    /// </summary>
    protected abstract void Configure();

    protected void AddButton(string caption, Action feed)
    {
        // The pattern fails for a missing row as well as a full one, so the first and third
        // buttons each open a new row. It needs the content column, so BuildLayout must have run.
        if (buttonRow is not { Children.Count: < ButtonsPerRow })
            buttonRow = Kit.Row(content, Gap, ButtonHeight);
        Kit.Button(buttonRow, caption, Hue.Blue, 420, ButtonHeight).OnClick(() =>
        {
            feed();
            // Read as soon as the feed returns; the result of a feed that finishes later shows
            // only after another press.
            infoText.Text = Information;
        });
    }

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        panel = Kit.Panel(this, GetType().Name, Kit.ContentWidth, 0);
        Kit.CloseButton(panel).OnClick(SceneObject.Destroy);
        content = Kit.Column(panel, Gap, 888).Against(Anchor.Top, 0, -TopMargin);
        Kit.Paragraph(Kit.Well(content, 888, 288), Configuration, 840, lines: 6, size: 34).Inset(24).Aligned(Anchor.Left);
        infoText = Kit.Paragraph(content, "", 840, InformationLines, size: 36).Aligned(Anchor.TopLeft);
    }

    protected override void Start()
    {
        Configure();
        infoText.Text = Information;
        LayoutGroup.RebuildNow(content);
        // The panel is created with height 0 and sized here, after the rebuild has given the
        // content its real height. TopMargin is the same offset that the content hangs at.
        panel.Height = TopMargin + content.Height + Kit.Margin;
    }
}
