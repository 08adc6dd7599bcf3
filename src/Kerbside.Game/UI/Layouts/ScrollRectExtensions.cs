/*
 * Jumps a scroll view to its top, normalized position 1.
 */
namespace Kerbside.Game;

public static class ScrollRectExtensions
{
    public static void ScrollToTop(this ScrollView view) => view.NormalizedPosition = 1;
}
