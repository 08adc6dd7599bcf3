/*
 * Gives an element's screen rectangle just as the element reports it.
 */
namespace Kerbside.Game;

public sealed partial class TutorialCityManager
{
    public static Rect GetScreenCoordinates(RectObject element) => element.ScreenRect;
}
