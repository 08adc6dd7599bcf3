namespace Kerbside.Game;

/// <summary>
/// The pieces every screen is built from. Each is made in the middle of its parent and then placed with
/// <see cref="Placement"/>, or by a row, column or grid. A text may be a localization term.
/// </summary>
public static partial class Kit
{
    public const float Margin = 48;
    public const float ContentWidth = Screen.ReferenceWidth - 2 * Margin;

    /// <summary>The band at the bottom of the screen that belongs to the banner; no control goes there.</summary>
    public const float BannerHeight = 144;

    /// <summary>The height of the main menu's tab bar, which stands on the banner's band.</summary>
    public const float TabBarHeight = 192;

    /// <summary>An empty rectangle that holds other pieces.</summary>
    public static RectObject Group(ISceneNode parent, float width = 0, float height = 0) => new("Group", parent, width, height);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectObject Layer(ISceneNode parent, string name = "Layer") => new RectObject(name, parent).Stretch();

    /// <summary>A layer that can be faded and switched off as one.</summary>
    public static CanvasGroup FadeLayer(ISceneNode parent, string name = "Layer") => Layer(parent, name).Add<CanvasGroup>();

    /// <summary>Lines its children up from the left, and is as wide as they are.</summary>
    public static RectObject Row(ISceneNode parent, float gap = 24, float height = 0) =>
        new RectObject("Row", parent, 0, height).Add(new StackLayout(Axis.X, gap) { FitsContent = true }).RectObject;

    /// <summary>Stacks its children from the top, and is as tall as they are.</summary>
    public static RectObject Column(ISceneNode parent, float gap = 24, float width = 0) =>
        new RectObject("Column", parent, width, 0).Add(new StackLayout(Axis.Y, gap) { FitsContent = true }).RectObject;

    public static RectObject Grid(ISceneNode parent, int columns, Vector2 cellSize, float gap = 24) =>
        new RectObject("Grid", parent, columns * (cellSize.X + gap) - gap, 0)
            .Add(new GridLayout(columns, cellSize, new(gap)) { FitsContent = true }).RectObject;

    /// <summary>A scrolling column; put its rows, or a grid, in its content. Size or stretch it afterwards.</summary>
    public static ScrollView ScrollList(ISceneNode parent, float gap = 24, float padding = 24)
    {
        var list = new RectObject("List", parent, ContentWidth, 0).Add(new ScrollView(Axis.Y));
        list.Content.Add(new StackLayout(Axis.Y, gap) { FitsContent = true, Padding = new(0, padding, 0, padding) });
        return list;
    }

    public static Image Icon(ISceneNode parent, Sprite? sprite, float size) => Picture(parent, sprite, size, size);

    /// <summary>A pointing hand that is placed, turned and scaled by its fingertip.</summary>
    public static Image Hand(ISceneNode parent, float size = 204)
    {
        var hand = Icon(parent, Icons.Hand, size);
        hand.RectObject.Pivot = new(0.29f, 0.86f);
        return hand;
    }

    /// <summary>A sprite, or one of the <see cref="Backings"/>, at a size.</summary>
    public static Image Picture(ISceneNode parent, Sprite? sprite, float width = 0, float height = 0) =>
        new RectObject("Picture", parent, width, height).Add(new Image { Sprite = sprite });

    /// <summary>A layer behind all else of a screen, which fills the rest of the window too where that is wider or taller.</summary>
    public static RectObject Backdrop(ISceneNode parent, string name = "Backdrop") => new RectObject(name, parent).ReachingWindow();

    /// <summary>Darkens what lies behind a pop-up and keeps the pointer from it.</summary>
    public static Image Dim(ISceneNode parent) => Backdrop(parent, "Dim").Add(new Image { Color = Palette.Dim, BlocksPointer = true });

    /// <summary>Keeps the pointer from what lies behind, unseen.</summary>
    public static Graphic Blocker(ISceneNode parent) => Backdrop(parent, "Blocker").Add(new Graphic { BlocksPointer = true });

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>
        /// Lays it across the whole width of its parent, however wide that grows, with its upper or lower edge against the
        /// parent's and moved up by <paramref name="y"/>. It keeps its height.
        /// </summary>
        public T Across(Vector2 edge, float y = 0)
        {
            var rect = node.RectObject;
            float height = rect.Height;
            rect.Pivot = edge;
            (rect.AnchorMin, rect.AnchorMax) = (new(0, edge.Y), new(1, edge.Y));
            (rect.SizeDelta, rect.AnchoredPosition) = (new(0, height), new(0, y));
            return node;
        }

        /// <summary>
        /// Lets the backing of a band across the screen go on past the screen's sides where the window is wider, so that the
        /// bar crosses all of it. Only the backing's own picture is seen there.
        /// </summary>
        public T ReachingSideways()
        {
            node.SceneObject.Add<SidewaysReach>();
            return node;
        }
    }
}
