/*
 * Gathers helpers for colours, number formats, screen rectangles, grid indices and walks over
 * scene objects, which work from their arguments and keep no state between calls. The methods that
 * return IEnumerator<Wait> are routines: calling one does nothing until it is stepped, and what
 * follows a wait happens only after it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kerbside.Game;

public static partial class Utils
{
    /// <summary>
    /// Height over width, the inverse of Screen.Aspect. On a screen twice as tall as wide,
    /// ScaleToFitScreen gets 2 / (16 / 9) = 1.125; on a squatter one its lower bound of 1 holds.
    /// </summary>
    private const float DesignHeightToWidth = 16f / 9;

    private static readonly TimeSpan InternetCheckTimeout = TimeSpan.FromSeconds(3);

    public static Color ZeroAlpha(this Color color) => color.WithAlpha(0);

    public static Color FullAlpha(this Color color) => color.WithAlpha(1);

    /// <summary>
    /// The invariant culture keeps the separators alike on every machine: 1234567 reads as
    /// 1,234,567.
    /// </summary>
    public static string FormatCurrency(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A value in [0, max) that is not excluded, or -1.</summary>
    public static int Random(IEnumerable<int> excluded, int max) =>
        Enumerable.Range(0, Math.Max(max, 0)).Except(excluded).DefaultIfEmpty(-1).ToList().GetRandomItem();

    /// <summary>
    /// A difference of exactly epsilon still counts as equal; a NaN never does.
    /// </summary>
    public static bool CompareFloatingPoint(float a, float b, float epsilon) => MathF.Abs(a - b) <= epsilon;

    /// <summary>
    /// Only the size is tested, so an empty rectangle away from the origin counts as zero too.
    /// </summary>
    public static bool IsZero(Rect rect) => rect.Size == Vector2.Zero;

    public static Rect GetRect(RectObject rect) => rect.ScreenRect;

    /// <summary>The shift that brings the rectangle back inside the viewport.</summary>
    public static Vector2 GetOutOfViewportOffset(RectObject rect, RectObject viewport) =>
        Vector2.Max(viewport.ScreenRect.Min - rect.ScreenRect.Min, default)
        + Vector2.Min(viewport.ScreenRect.Max - rect.ScreenRect.Max, default);

    public static void SetLocalPositionByWorldPosition(SceneObject target, Vector3 world) => target.Position = world;

    /// <summary>
    /// Climbs to the root before looking at its own canvas, so the outermost one wins over a nearer
    /// one; the result is null if there is none on the way.
    /// </summary>
    public static Canvas? GetTopMostCanvas(SceneObject target) =>
        (target.Parent is { } parent ? GetTopMostCanvas(parent) : null) ?? target.GetComponent<Canvas>();

    /// <summary>Where the middle of one rectangle lies within another.</summary>
    public static Vector2 ConvertPosition(RectObject from, RectObject to) => to.ScreenToLocal(from.ScreenPosition);

    /// <summary>
    /// Counts row by row from zero: index 7 at width 3 gives x 1, y 2. A width of zero throws.
    /// </summary>
    public static Vector2Int ArrConvert1DTo2D(int index, int width) => new(index % width, index / width);

    /// <summary>
    /// Goes toward negative infinity, not toward zero: -1.25 to one decimal gives -1.3.
    /// </summary>
    public static double RoundDown(double value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// The counterpart of RoundDown, toward positive infinity: -1.25 to one decimal gives -1.2.
    /// </summary>
    public static double RoundUp(double value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToPositiveInfinity);

    /// <summary>Such as "02h 07m"; a part of the first minute reads as one minute.</summary>
    public static string ConvertToTextHour(int seconds)
    {
        // Hours run on past a day, so 90000 seconds read as "25h 00m". The lift to one minute
        // applies after any whole hour, not just in the first: 3630 seconds read as "01h 01m".
        var span = TimeSpan.FromSeconds(seconds);
        return $"{(int)span.TotalHours:00}h {(span is { Minutes: 0, Seconds: not 0 } ? 1 : span.Minutes):00}m";
    }

    /// <summary>Enlarges a backdrop on a screen that is taller than 16:9.</summary>
    public static void ScaleToFitScreen(Image image) =>
        image.SceneObject.LocalScale = new(Math.Max(1 / Screen.Aspect / DesignHeightToWidth, 1));

    /// <summary>
    /// Parsing the JSON literal null yields no node, so that text is returned as it came; malformed
    /// text throws.
    /// </summary>
    public static string FormatJson(string json) => JsonNode.Parse(json) is { } node ? Json.Write(node, indented: true) : json;

    /// <summary>
    /// Calls just one of the two callbacks, and only after the request has ended; a failure is also
    /// logged.
    /// </summary>
    public static IEnumerator<Wait> CheckInternet(string address, Action onSuccess, Action onFailure)
    {
        var request = Http.Get(address, InternetCheckTimeout);
        yield return Wait.For(request);
        if (!request.Result.IsSuccess)
            Log.Info("Load Failed");
        (request.Result.IsSuccess ? onSuccess : onFailure)();
    }

    /// <summary>Shows, of the objects that stand for a challenge's states, only the one for this state.</summary>
    public static void SetStatusStateChallenge(IEnumerable<SceneObject> views, int state) =>
        views.ForEach((view, index) => view.SetActive(index == state));

    /// <summary>
    /// Unboxing does not convert: a boxed int casts to int, but to long it throws.
    /// </summary>
    public static T Cast<T>(object value) => (T)value;

    /// <summary>
    /// Looks at the parent's own children and goes no deeper, unlike GetAllChild.
    /// </summary>
    public static List<SceneObject> FindChildrenWithTag(this SceneObject parent, string tag) =>
        [.. parent.Children.Where(child => child.Tag == tag)];

    /// <summary>The root and everything below it, active or not.</summary>
    public static List<SceneObject> GetAllChild(this SceneObject root) => [.. root.SelfAndDescendants()];

    /// <summary>
    /// The root's own layer is changed as well.
    /// </summary>
    public static void SetLayerAllChildren(this SceneObject root, int layer) =>
        root.SelfAndDescendants().ForEach(each => each.Layer = layer);

    /// <summary>
    /// The reverse of ArrConvert1DTo2D: x 1, y 2 at width 3 gives 7. Indices are distinct only
    /// while x stays from 0 to width - 1.
    /// </summary>
    public static int ArrConvert2DTo1D(int x, int y, int width, int height) => x + y * width;

    /// <summary>
    /// An inactive rectangle is ruled out before its corners are counted; a single corner in view
    /// is enough.
    /// </summary>
    public static bool IsVisibleFrom(this RectObject rect, Camera? camera = null) =>
        rect.ActiveInHierarchy && rect.CountCornersVisibleFrom(camera) > 0;

    public static IEnumerator<Wait> IEUpdateCanvas(SceneObject target)
    {
        yield return Wait.EndOfFrame;
        UpdateCanvas(target);
    }

    /// <summary>
    /// Refreshes once at the first step and again after the frame's end, to take in what changed in
    /// between.
    /// </summary>
    public static IEnumerator<Wait> IERefreshLayoutBeforeRender(SceneObject? root)
    {
        RefreshLayoutBeforeRender(root);
        yield return Wait.EndOfFrame;
        RefreshLayoutBeforeRender(root);
    }

    /// <summary>
    /// Without a canvas this does nothing.
    /// </summary>
    public static void SetSortingOrder(this Canvas? canvas, int order) => canvas?.SortingOrder = order;

    public static Color CustomAlpha(this Color color, float alpha)
    {
        // Both ends are allowed. Anything else, NaN included, is logged and leaves the colour
        // unchanged.
        if (alpha is >= 0 and <= 1)
            return color.WithAlpha(alpha);

        Log.Error("Invalid alpha value!");
        return color;
    }

    /// <summary>
    /// The weights add up to 1, so at intensity 1 white stays white and pure red becomes 0.299; at
    /// intensity 2 that red gives 0.598, while white is held at 1 by the clamp.
    /// </summary>
    public static Color RGB2Grayscale(this Color color, float intensity = 1)
    {
        // How bright the eye finds each primary.
        float grey = Math.Clamp((0.299f * color.R + 0.587f * color.G + 0.114f * color.B) * intensity, 0, 1);
        return new(grey, grey, grey);
    }
}
