namespace Kerbside.Game.Tests;

/// <summary>The city in a window wider or taller than the screen can be, where the island goes on beside the screen.</summary>
public class CityWindowTests
{
    /// <summary>The views checked between the island's two ends, besides the ends themselves.</summary>
    private const int Stops = 8;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(HouseData.TIME_TO_COLLECT_COIN + 1);

    private static CameraTouchMovement View => CameraTouchMovement.Ins;

    /// <summary>A landscape monitor's window, and one taller than a tall phone's.</summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(360, 1200, false)]
    [InlineData(360, 1200, true)]
    public void From_end_to_end_of_the_island_every_marker_in_the_window_is_whole_and_answers_a_tap(
        float width, float height, bool isBuilt) => Playthrough.Run(game =>
    {
        game.Resize(width, height);
        game.StartInCity(prepare: isBuilt ? CityDefinesData.Ins.UnlockAllHouse : null);
        int beside = 0;
        foreach (float notches in (ReadOnlySpan<float>)[0, 6])
        {
            game.TurnWheel(Screen.Centre, notches);
            game.Seconds(1);
            var (top, bottom) = (DragToEnd(game, 1), DragToEnd(game, -1));
            for (int step = 0; step <= Stops; step++)
            {
                var stop = Vector3.Lerp(top, bottom, (float)step / Stops);
                if (isBuilt)
                    CollectEach(game, stop, ref beside);
                else
                    OpenEach(game, stop, ref beside);
            }
        }

        Assert.True(beside >= 4, $"Only {beside} markers were tapped beside the screen.");
    });

    /// <summary>
    /// Windows that see all of the island across or up at its widest, but not where the holder is parked between visits: a
    /// monitor's 4:3 window, and one taller than a tall phone's.
    /// </summary>
    [Theory]
    [InlineData(1600, 1200)]
    [InlineData(360, 1200)]
    public void The_city_opens_within_the_window_s_bounds_so_that_a_finger_that_barely_moves_barely_moves_it(
        float width, float height) => Playthrough.Run(game =>
    {
        game.Resize(width, height);
        game.StartInCity();
        var opened = View.CameraHolder.Position;
        var grip = Screen.Window.Width > Screen.Width
            ? new Vector2(Screen.Window.X / 2, Screen.Centre.Y)
            : new Vector2(Screen.Centre.X, Screen.Window.Y / 2);
        Assert.NotNull(PointerRouter.HitTest(grip)?.SceneObject.GetComponentInParent<InteractableCity>());

        game.Drag(grip, grip + new Vector2(0, 3), frames: 3);
        game.Seconds(1);
        float moved = Vector3.Distance(opened, View.CameraHolder.Position);
        Assert.True(moved < 0.4f, $"A drag of a few units moved the city by {moved}, from {opened} to {View.CameraHolder.Position}.");
    });

    /// <summary>
    /// Drags the city towards one end of the island from beside the screen, and checks that it stops where the bounds meet the
    /// window's edges.
    /// </summary>
    private static Vector3 DragToEnd(Driver game, int end)
    {
        var pull = new Vector2(0, end * 600);
        var grip = Screen.Window.Width > Screen.Width
            ? new Vector2(Screen.Window.X / 2, Screen.Centre.Y) - pull / 2
            : new Vector2(Screen.Centre.X, end > 0 ? Screen.Window.Y / 2 : Screen.Height - Screen.Window.Y / 2);
        Assert.NotNull(PointerRouter.HitTest(grip)?.SceneObject.GetComponentInParent<InteractableCity>());
        for (int i = 0; i < 10; i++)
            game.Drag(grip, grip + pull, frames: 8);
        game.Seconds(1.5f);

        var (bounds, reach) = (IslandPlan.CameraBounds, Screen.Window.Size * (View.Camera.OrthographicSize / Screen.Height));
        var corner = bounds.Centre + end * Vector2.Max(bounds.Size / 2 - reach, Vector2.Zero);
        Assert.Equal(corner.X, View.CameraHolder.Position.X, 0.01f);
        Assert.Equal(corner.Y, View.CameraHolder.Position.Z, 0.01f);
        return View.CameraHolder.Position;
    }

    private static void CollectEach(Driver game, Vector3 stop, ref int beside)
    {
        Stand(game, stop);
        game.StayAway(Period);
        game.Seconds(1);
        foreach (var plot in BuildCityManager.Ins.ListHouseContainer)
        {
            var bubble = plot.RadialProgressBar._btnCollect;
            var (coins, income) = (UserProfileData.Ins.Coin, plot.HouseDataInSave!.CoinToCollect);
            if (!TapIfWhole(game, bubble, ref beside))
                continue;

            Assert.Equal(coins + income, UserProfileData.Ins.Coin);
            if (Screen.Bounds.Contains(bubble.RectObject.ScreenPosition))
                continue;

            // The coins fly from beside the screen, and are seen there.
            game.Frames(4);
            Assert.Contains(UIRenderer.VisibleGraphics(), graphic =>
                graphic.SceneObject.Name == "FlyingIcon" && !Screen.Bounds.Contains(graphic.RectObject.ScreenPosition));
        }
    }

    /// <summary>Opening a plot's panel flies the camera there, so the view is put back for each.</summary>
    private static void OpenEach(Driver game, Vector3 stop, ref int beside)
    {
        foreach (var plot in BuildCityManager.Ins.ListHouseContainer)
        {
            Stand(game, stop);
            if (!TapIfWhole(game, plot.uiShowHintBuyHouseBuyHouse.btnBuildHouse, ref beside))
                continue;

            game.WaitForCityCamera();
            Assert.True(game.Sees(plot.HouseDataSO.HouseName), $"The build panel of {plot.HouseId} is not open.");
            game.Tap("Close");
            game.WaitForCityCamera();
        }
    }

    private static void Stand(Driver game, Vector3 stop)
    {
        View.CameraHolder.Position = stop;
        game.Frames(2);
    }

    /// <summary>
    /// Taps a marker that lies in the window, unless the screen's own interface or another marker is over its middle. No part
    /// of it lets a press through to the city below.
    /// </summary>
    private static bool TapIfWhole(Driver game, Button button, ref int beside)
    {
        var rect = button.RectObject.ScreenRect;
        if (!Screen.Window.Contains(rect.Min) || !Screen.Window.Contains(rect.Max))
            return false;

        var inside = rect.Inflated(-12);
        Vector2[] points = [rect.Centre, inside.Min, inside.Max, new(inside.X, inside.Max.Y), new(inside.Max.X, inside.Y)];
        foreach (var point in points)
            Assert.Null(PointerRouter.HitTest(point)!.SceneObject.GetComponentInParent<InteractableCity>());
        if (!game.CanPress(button))
            return false;

        beside += Screen.Bounds.Contains(rect.Centre) ? 0 : 1;
        game.Tap(button);
        return true;
    }
}
