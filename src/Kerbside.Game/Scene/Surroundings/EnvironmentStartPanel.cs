namespace Kerbside.Game;

/// <summary>
/// The game's logo and an invitation to tap, sized to the board, which stand over the first board of a run until the first tap.
/// Where the main menu has opened first, the menu is the start screen, and the panel keeps out of its way.
/// </summary>
public sealed class EnvironmentStartPanel : Component
{
    private const float UnitsPerCell = 100;
    private const float FontSizePerUnit = 126f / 200;

    private RectObject startCanvasRect = null!;
    private RectObject titleImage = null!;
    private RectObject logo = null!;
    private Vector2 logoSize;
    private Label tapToPlayText = null!;
    private Tween? fading;

    public Canvas startCanvas { get; private set; } = null!;

    public CanvasGroup startCanvasGroup { get; private set; } = null!;

    /// <summary>It stands over the board, and no tap has begun to take it away.</summary>
    public bool IsWaiting => startCanvasRect.ActiveSelf && fading is null;

    public void Init(Level level)
    {
        float side = Math.Min(level.Size.X, level.Size.Y) * UnitsPerCell;
        fading?.Kill();
        fading = null;
        startCanvasGroup.Alpha = 1;
        startCanvasRect.Size = new Vector2(level.Size.X, level.Size.Y) * UnitsPerCell;
        startCanvasRect.Position = new(level.Size.X / 2f, 0, level.Size.Y / 2f);
        titleImage.Size = new(side, side / 2);
        logo.LocalScale = Vector3.One * MathF.Min(side / logoSize.X, side / 2 / logoSize.Y);
        tapToPlayText.RectObject.Size = new(side, side / 5);
        tapToPlayText.FontSize = (int)(side / 5 * FontSizePerUnit);
        startCanvasRect.SetActive(!UIDialogController.Instance.IsShowed<DialogMainMenu>());
    }

    public void FadeOut(float duration)
    {
        if (!IsWaiting)
            return;

        fading = startCanvasGroup.FadeTo(0, duration).OnComplete(() =>
        {
            fading = null;
            startCanvasRect.SetActive(false);
        });
    }

    protected override void BuildLayout()
    {
        startCanvas = WorldCanvas.Create("Start panel", this, () => Camera.Main, 1 / UnitsPerCell);
        startCanvasRect = (RectObject)startCanvas.SceneObject;
        startCanvasRect.SetActive(false);
        startCanvasGroup = startCanvasRect.Add<CanvasGroup>();
        startCanvasGroup.BlocksPointer = false;
        var column = Kit.Column(startCanvasRect, gap: 0);
        titleImage = Kit.Group(column);
        logo = Logo.Create(titleImage);
        logoSize = logo.Size;
        tapToPlayText = Kit.Title(column, "TXT_TAP_TO_PLAY");
    }
}
