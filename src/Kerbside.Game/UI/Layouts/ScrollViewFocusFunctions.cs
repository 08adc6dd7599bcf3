/*
 * Turns a point or an item of a view's content into a normalized scroll position, and jumps or
 * glides there. PointOf measures an item from the content's lower left corner, and PositionFor
 * turns such a point into a position along the view's axis. The coroutine forms work out their
 * target when they are called, not at their first step, so a later change of layout does not move
 * it.
 */
namespace Kerbside.Game;

/// <summary>Scrolls a view to bring a point or an item of its content into focus.</summary>
public static class ScrollViewFocusFunctions
{
    private const float Middle = 0.5f;
    private const float NearTop = 0.91f;

    extension(ScrollView view)
    {
        /// <param name="point">Measured from the content's lower left corner.</param>
        public float CalculateFocusedScrollPosition(Vector2 point) => PositionFor(view, point, Middle);

        public float CalculateFocusedScrollPosition(RectObject item) => view.CalculateFocusedScrollPosition(PointOf(view, item));

        /// <summary>Brings the point near the top instead of to the middle.</summary>
        public float CalculateFocusedScrollPositionForSpecialDeal(Vector2 point)
        {
            float position = PositionFor(view, point, view.Axis == Axis.Y ? NearTop : Middle);
            Log.Info($"[Scroll] {position}");
            return position;
        }

        public float CalculateFocusedScrollPositionForSpecialDeal(RectObject item) =>
            view.CalculateFocusedScrollPositionForSpecialDeal(PointOf(view, item));

        public void FocusAtPoint(Vector2 point) => view.NormalizedPosition = view.CalculateFocusedScrollPosition(point);

        public void FocusOnItem(RectObject item) => view.NormalizedPosition = view.CalculateFocusedScrollPosition(item);

        public IEnumerator<Wait> FocusAtPointCoroutine(Vector2 point, float speed) =>
            view.LerpToScrollPositionCoroutine(view.CalculateFocusedScrollPosition(point), speed);

        public IEnumerator<Wait> FocusOnItemCoroutine(RectObject item, float speed) =>
            view.LerpToScrollPositionCoroutine(view.CalculateFocusedScrollPosition(item), speed);

        public IEnumerator<Wait> FocusOnItemSpecialDealCoroutine(RectObject item, float speed) =>
            view.LerpToScrollPositionCoroutine(view.CalculateFocusedScrollPositionForSpecialDeal(item), speed);

        // Speed is the share of the way covered per second of unscaled time, so 2 takes half a
        // second whatever the time scale. It must be above 0, or the loop does not end.
        public IEnumerator<Wait> LerpToScrollPositionCoroutine(float target, float speed)
        {
            float start = view.NormalizedPosition;
            for (float t = 0; t < 1; t += speed * Time.UnscaledDeltaTime)
            {
                view.NormalizedPosition = float.Lerp(start, target, Ease.OutQuad.Evaluate(t));
                yield return Wait.Frame;
            }

            // The loop stops once t reaches 1 without showing that step, so the exact target is
            // set here.
            view.NormalizedPosition = target;
        }
    }

    private static Vector2 PointOf(ScrollView view, RectObject item)
    {
        // The item's position is read below, so a pending layout has to be carried out first.
        LayoutGroup.RebuildNow(view.Content);

        // Summed up the tree rather than taken through the world, which a dialog that is scaled to nothing would spoil.
        var point = item.LocalRect.Centre;
        for (SceneObject? node = item; node is not null && node != view.Content; node = node.Parent)
            point = point * node.LocalScale.XY + node.LocalPosition.XY;
        return point - view.Content.LocalRect.Min;
    }

    private static float PositionFor(ScrollView view, Vector2 point, float shareOfView)
    {
        int axis = (int)view.Axis;
        // With a point at 1000, scale 1, a view 500 long and a MaxOffset of 1500, Middle gives
        // (1000 - 250) / 1500 = 0.5. Content with nothing to scroll keeps its position, which also
        // avoids a division by 0.
        return view.MaxOffset > 0
            ? Math.Clamp((point[axis] * view.Content.LocalScale[axis] - shareOfView * view.RectObject.Size[axis]) / view.MaxOffset, 0, 1)
            : view.NormalizedPosition;
    }
}
