namespace Kerbside.Game;

/// <summary>
/// A title and an invitation to tap, sized to the board. The main menu does that job in this game, so the canvas is left inactive.
/// </summary>
public sealed class EnvironmentStartPanel : Component
{
    private const float UnitsPerCell = 100;
    private const float FontSizePerUnit = 126f / 200;

    private RectObject startCanvasRect = null!;
    private RectObject titleImage = null!;
    private Label tapToPlayText = null!;

    public Canvas startCanvas { get; private set; } = null!;

    public CanvasGroup startCanvasGroup { get; private set; } = null!;

    public void Init(Level level)
    {
        float side = Math.Min(level.Size.X, level.Size.Y) * UnitsPerCell;
        startCanvasGroup.Alpha = 1;
        startCanvasRect.Size = new Vector2(level.Size.X, level.Size.Y) * UnitsPerCell;
        startCanvasRect.Position = new(level.Size.X / 2f, 0, level.Size.Y / 2f);
        titleImage.Size = new(side, side / 2);
        tapToPlayText.RectObject.Size = new(side, side / 5);
        tapToPlayText.FontSize = (int)(side / 5 * FontSizePerUnit);
    }

    public void FadeOut(float duration) => startCanvasGroup.FadeTo(0, duration);

    protected override void BuildLayout()
    {
        startCanvas = WorldCanvas.Create("Start panel", this, () => Camera.Main, 1 / UnitsPerCell);
        startCanvasRect = (RectObject)startCanvas.SceneObject;
        startCanvasRect.SetActive(false);
        startCanvasGroup = startCanvasRect.Add<CanvasGroup>();
        var column = Kit.Column(startCanvasRect, gap: 0);
        titleImage = Kit.Icon(column, Icons.Hand, UnitsPerCell).RectObject;
        tapToPlayText = Kit.Title(column, "TXT_PLAY");
    }
}
