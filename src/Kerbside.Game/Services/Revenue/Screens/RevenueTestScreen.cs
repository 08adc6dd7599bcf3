namespace Kerbside.Game;

/// <summary>A developer's bench for one of the revenue reporters: its configuration, its state, and buttons that feed it.</summary>
public abstract class RevenueTestScreen : Component
{
    private Label infoText = null!;
    private RectObject buttons = null!;

    protected abstract string Configuration { get; }

    protected abstract string Information { get; }

    public static T Open<T>() where T : RevenueTestScreen, new() => Canvas.Create(typeof(T).Name, SortingOrders.Service).SceneObject.Add<T>();

    /// <summary>A sink that logs each event and hands it to the analytics service.</summary>
    protected static Action<string, Dictionary<string, object>> LoggingSink(string source) => (name, values) =>
    {
        string value = values.GetValueOrDefault(RevenueEvent.Value) is float dollars ? $"{dollars:F4}" : "?";
        Log.Info($"[{source} → Firebase] '{name}' | value={value} {values.GetValueOrDefault(RevenueEvent.Currency, "?")}");
        FirebaseAnalytics.Track(name, values);
    };

    protected abstract void Configure();

    protected void AddButton(string caption, Action feed) => Kit.Button(buttons, caption, Hue.Blue, 408, 110).OnClick(() =>
    {
        feed();
        infoText.Text = Information;
    });

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        var panel = Kit.Panel(this, GetType().Name, Kit.ContentWidth, 1620);
        Kit.CloseButton(panel).OnClick(SceneObject.Destroy);
        Kit.Paragraph(Kit.Well(panel, 888, 300).Against(Anchor.Top, 0, -108), Configuration, 840, lines: 6, size: 34).Inset(24).Aligned(Anchor.TopLeft);
        infoText = Kit.Paragraph(panel, "", 864, lines: 17, size: 34).Against(Anchor.Top, 0, -432).Aligned(Anchor.TopLeft);
        buttons = Kit.Grid(panel, columns: 2, new(408, 110), gap: 18).Against(Anchor.Bottom, 0, 54);
    }

    protected override void Start()
    {
        Configure();
        infoText.Text = Information;
    }
}
