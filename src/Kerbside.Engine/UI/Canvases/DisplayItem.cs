namespace Kerbside.Engine;

/// <summary>A graphic as it stands on the screen, with what it inherits from the objects above it.</summary>
internal record struct DisplayItem
{
    public const int NoClip = -1;

    public Graphic Graphic;
    public Matrix3x2 ToScreen;
    public Rect VisibleArea;
    public int Clip;
    public int SortingOrder;
    public int TreeOrder;
    public float Alpha;
    public float Grey;
    public float Brightness;
    public bool BlocksPointer;

    /// <summary>It is seen and hit in all of the window, not only on the screen.</summary>
    public bool ReachesWindow;
}
