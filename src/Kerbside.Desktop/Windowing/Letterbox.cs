namespace Kerbside.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, and centred.</summary>
public static class Letterbox
{
    public static Rect Fit(Vector2Int window)
    {
        float scale = Math.Min((float)window.X / Screen.Width, (float)window.Y / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }

    /// <summary>Turns a point of the window, with y down, into one of the game's screen, with y up.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2Int window)
    {
        var shown = Fit(window);
        return (new Vector2(point.X, window.Y - point.Y) - shown.Min) / shown.Size * Screen.Size;
    }
}
