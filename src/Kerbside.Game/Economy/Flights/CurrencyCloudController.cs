namespace Kerbside.Game;

/// <summary>
/// Shows a reward as a cloud of icons that bursts out of the place where it was earned and flies into its counter. It credits
/// nothing. A flight's hit action runs exactly once, also when there is no icon to fly or the screen has gone meanwhile.
/// </summary>
public sealed partial class CurrencyCloudController : Component
{
    private const int PoolSize = 100;
    private const int MostIcons = 50;
    private const int MostIconsFromScene = 20;
    private const float IconSize = 96;
    private const float BurstRadius = 150;
    private const float CLOUD_SPHERE_RADIUS = 1;

    /// <summary>How many canvas units a burst measured in world units covers.</summary>
    private const float WorldUnit = 108;

    private const float CaptionRise = 150;

    private static CurrencyCloudController currencyCloud = null!;

    private readonly Sprite[] coinSprites = [Icons.Coin, Icons.Ticket];
    private Canvas mainCanvas = null!;
    private RectObject defaultTarget = null!;
    private Label floatingText = null!;
    private Pool<Image> coinsPool = null!;

    public enum Item
    {
        Coin = 0,
        Ticket = 1,
    }

    /// <summary>A flight between two elements of the interface has begun, and its first icon has not landed yet.</summary>
    public static bool IsSpawning { get; private set; }

    /// <summary>The flight between two elements of the interface.</summary>
    /// <param name="text">A caption that rises from the start; empty for none.</param>
    /// <param name="canvas">Its scale sizes the burst.</param>
    /// <param name="onCurrencyHittedTarget">Runs when the first icon lands.</param>
    /// <param name="parent">Holds the icons; by default the target's parent.</param>
    public static void SpawnCurrencyWithUIComponent(
        Item item, ISceneNode startPos, int elementsAmount, string text, Canvas canvas, ISceneNode targetPos,
        Action? onCurrencyHittedTarget, ISceneNode? parent = null)
    {
        IsSpawning = true;
        currencyCloud.ShowCaption(text, startPos);
        currencyCloud.Launch(new(startPos, targetPos, Math.Clamp(elementsAmount, 0, MostIcons), BurstRadius * ScaleOf(canvas))
        {
            Item = item,
            Parent = parent,
            ArrivalScale = 0.7f,
            OnFirstArrival = () =>
            {
                Log.Guard(onCurrencyHittedTarget);
                Shake(targetPos).OnComplete(() => targetPos.Scaled(1));
                IsSpawning = false;
            },
        });
    }

    /// <summary>The flight from an element that stands in the world to a counter of the interface.</summary>
    public static void SpawnCurrencyFromSceneObjectCanvasToMainCanvas(
        Item item, ISceneNode startPos, int elementsAmount, ISceneNode targetPos, Canvas canvas, ISceneNode parent,
        Action? onCurrencyHittedTarget) =>
        currencyCloud.Launch(new(startPos, targetPos, Math.Clamp(elementsAmount, 0, MostIconsFromScene), WorldUnit * ScaleOf(canvas))
        {
            Item = item,
            Parent = parent,
            PulsesTarget = false,
            IsFromScene = true,
            OnFirstArrival = () =>
            {
                Log.Guard(onCurrencyHittedTarget);
                Shake(targetPos).OnComplete(() => targetPos.ScaleTo(1, 0.25f));
            },
        });

    /// <summary>A flight of mixed icons to the corner where screens keep their coin counter. It hides every other flight.</summary>
    public static void SpawnCurrencyBase(ISceneNode start, int elementsAmount, string text, Action? onCurrencyHittedTarget)
    {
        var cloud = currencyCloud;
        cloud.KillTweens(complete: true);
        cloud.ShowCaption(text, start);
        cloud.Launch(new(start, cloud.defaultTarget, elementsAmount, CLOUD_SPHERE_RADIUS * WorldUnit * ScaleOf(cloud.mainCanvas))
        {
            TravelSeconds = 0.5f,
            IsBehind = true,
            OnFirstArrival = () => Log.Guard(onCurrencyHittedTarget),
        });
    }

    protected override void BuildLayout()
    {
        currencyCloud = this;
        mainCanvas = Canvas.Create("Coin UI", SortingOrders.Flights, this);
        defaultTarget = Kit.Group(mainCanvas).At(Anchor.TopRight, -282, -90);
        floatingText = Kit.Title(mainCanvas, "", size: 84).Hidden();
        coinsPool = new(MakeIcon);
        for (int i = 0; i < PoolSize; i++)
            coinsPool.Take();
        coinsPool.ReturnAll();
    }

    private static float ScaleOf(Canvas canvas) => canvas is WorldCanvas ? 1 : canvas.SceneObject.WorldScale.X;

    private static Tween Shake(ISceneNode target) => target.ShakeScale(0.7f, new(0.5f));

    private Image MakeIcon()
    {
        var icon = Kit.Icon(mainCanvas, Icons.Coin, IconSize).Named("FlyingIcon");
        // Its own layer keeps it above the rest of the screen that lends it a parent.
        icon.SceneObject.Add(new Canvas(SortingOrders.Flights));
        return icon;
    }

    private void ShowCaption(string text, ISceneNode start)
    {
        if (text == "")
            return;

        floatingText.KillTweens();
        (floatingText.Text, floatingText.Alpha) = (text, 1);
        var caption = floatingText.Scaled(0).SceneObject;
        caption.Position = start.RectObject.ScreenPosition.WithZ(0);
        caption.SetActive(true);
        Tween.Sequence(caption)
            .Append(caption.ScaleTo(1, 0.3f).WithEase(Ease.OutCubic))
            .Append(floatingText.FadeTo(0, 0.5f).WithEase(Ease.InExpo))
            .Join(caption.MoveTo(Axis.Y, caption.Position.Y + CaptionRise, 0.5f).WithEase(Ease.InQuad))
            .OnComplete(() => caption.SetActive(false));
    }
}
