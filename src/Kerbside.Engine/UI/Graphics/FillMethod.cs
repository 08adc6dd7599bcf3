namespace Kerbside.Engine;

/// <summary>The way in which an image is uncovered as its fill rises.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
