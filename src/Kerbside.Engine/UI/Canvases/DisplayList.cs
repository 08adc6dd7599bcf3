/*
 * Refresh empties and refills both lists from the root canvases, and Collect walks down each tree,
 * adding an item for an enabled graphic and a clip for an enabled mask. What a node inherits
 * travels down by value, so a change made for one branch does not leak into its siblings. An
 * item's Clip is an index into Clips, so the two lists belong together and hold only until the
 * next Refresh.
 */
namespace Kerbside.Engine;

/// <summary>The interface flattened from back to front. Drawing and the pointer both read it, so they always agree.</summary>
internal static class DisplayList
{
    public static List<DisplayItem> Items { get; } = [];

    public static List<(Mask Mask, Matrix3x2 ToScreen, int Parent)> Clips { get; } = [];

    public static void Refresh()
    {
        Items.Clear();
        Clips.Clear();
        var top = new DisplayItem { Alpha = 1, BlocksPointer = true, Clip = DisplayItem.NoClip, VisibleArea = Screen.Bounds };
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            if (!canvas.IsRoot)
                continue;

            // What stands in the world is seen wherever the window shows the world.
            if (canvas is WorldCanvas world)
                Collect(canvas.SceneObject, top with { VisibleArea = Screen.Window, ReachesWindow = true }, world.WorldToScreen);
            else
                Collect(canvas.SceneObject, top, Matrix4x4.Identity);
        }

        // List.Sort is not stable, so ties need TreeOrder, which is unique because it is the
        // item's index when added. Parents therefore stay behind their children within one sorting
        // order.
        Items.Sort(static (a, b) =>
            a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.TreeOrder - b.TreeOrder);
    }

    private static void Collect(SceneObject node, DisplayItem inherited, in Matrix4x4 worldToScreen)
    {
        // A disabled canvas drops its whole subtree. A nested one replaces the sorting order
        // rather than adding to it.
        if (node.GetComponent<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            inherited.SortingOrder = canvas.SortingOrder;
        }

        if (node.GetComponent<CanvasGroup>() is { } group)
        {
            // Only alpha and pointer blocking start afresh here; grey and brightness still come
            // down from above. Alphas of 0.5 within 0.5 give 0.25, or 0.5 if the inner group
            // ignores its parents.
            if (group.IgnoresParentGroups)
                (inherited.Alpha, inherited.BlocksPointer) = (1, true);
            inherited.Alpha *= Math.Clamp(group.Alpha, 0, 1);
            inherited.Grey = Math.Max(inherited.Grey, group.Grey);
            inherited.Brightness += group.Brightness;
            inherited.BlocksPointer &= group.BlocksPointer;
        }

        inherited.ToScreen = Canvas.Flatten(node.LocalToWorld * worldToScreen);
        // A flat transform, such as a zero scale or a WorldCanvas whose camera is off, leaves
        // nothing to see, so the children are skipped too.
        if (inherited.ToScreen.GetDeterminant() == 0)
            return;

        if (node is RectObject { FollowsScene: true } && inherited.Clip == DisplayItem.NoClip)
            (inherited.VisibleArea, inherited.ReachesWindow) = (Screen.Window, true);

        // This copy keeps its wider reach from the children, whereas the change to inherited above
        // passes down to them.
        var own = inherited;
        if (node is RectObject { ReachesWindow: true } && inherited.Clip == DisplayItem.NoClip)
            (own.VisibleArea, own.ReachesWindow) = (Screen.Window, true);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Items.Add(own with { Graphic = graphic, TreeOrder = Items.Count });
        }

        if (node.GetComponent<Mask>() is { Enabled: true } mask)
        {
            // Added after the node's own graphics, so the mask clips only what is below it. The
            // third value links to the enclosing clip, which UIRenderer applies first.
            Clips.Add((mask, inherited.ToScreen, inherited.Clip));
            inherited.Clip = Clips.Count - 1;
            inherited.VisibleArea = inherited.VisibleArea.Intersection(node.RectObject.LocalRect.Transformed(inherited.ToScreen));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Collect(node.Children[i], inherited, worldToScreen);
        }
    }
}
