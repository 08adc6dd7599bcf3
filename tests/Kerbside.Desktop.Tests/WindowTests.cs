/*
 * Plays the real game in a window on a virtual display, with mouse and keys sent by xdotool. The
 * probe inside the game prints what reaches it, and the tests wait for those lines or look at
 * screenshots. Input is given either in window pixels, counted from the top left, or in the game's
 * screen units, counted from the bottom left, so many expected numbers are conversions between the
 * two. Each test has its own device folder, whose saves outlast a single run of the game.
 */
using SkiaSharp;

namespace Kerbside.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void The_mouse_and_keys_reach_the_game_in_screen_units_at_any_window_size()
    {
        using var display = new VirtualDisplay();
        using var game = GameProcess.StartProbed(display, device);
        Assert.Equal(new(540, 960), game.WindowSize);

        // At 540 by 960 a pixel is two units, so (100, 60) becomes x 200 and y (960 - 60) * 2 =
        // 1800. The right button, 3, comes first and must give no touch, or an extra line would
        // precede the expected ones. Button 4 is the wheel turned up.
        display.Do($"mousemove --window {game.Window} 100 60 click 3 click 1 click 4");
        Assert.Equal("Began 200 1800", game.WaitForLine("touch "));
        Assert.Equal("Ended 200 1800", game.WaitForLine("touch "));
        game.WaitUntil(() => game.Lines.Contains("wheel 1"));

        game.Drag(new(100, 100), new(300, 100));
        game.WaitForLine("touch Began 100 100");
        game.WaitForLine("touch Moved 300 100");
        game.WaitForLine("touch Ended 300 100");

        // The screen is now a tablet's, 1440 by 1920 units in the middle 360 pixels, and the window reaches 880 units past it on
        // either side. A click there still reaches the game, which tells what lies under it.
        display.Do($"windowsize --sync {game.Window} 800 480");
        foreach (var (key, typed) in ((string, string)[])[("a", "a"), ("grave", "BackQuote"), ("BackSpace", "Backspace")])
        {
            game.Press(key);
            Assert.Equal(typed, game.WaitForLine("typed "));
        }
        // A pixel is now 1920 / 480 = 4 units and the screen starts 220 pixels in. So (100, 100)
        // becomes (100 - 220) * 4 = -480 and (480 - 100) * 4 = 1520, and (275, 380) becomes 220
        // and 400. The second press is left held for the next step.
        display.Do($"mousemove --window {game.Window} 100 100 click 1 mousemove --window {game.Window} 275 380 mousedown 1");
        Assert.Equal("Began -480 1520", game.WaitForLine("touch "));
        Assert.Equal("Ended -480 1520", game.WaitForLine("touch "));
        Assert.Equal("Began 220 400", game.WaitForLine("touch "));

        // Moves the focus to the root window, which must cancel the held touch, since its release
        // may never reach the game.
        display.Do("search --maxdepth 0 --name ^$ windowfocus");
        game.WaitForLine("touch Cancelled");
        Assert.Contains("focus False", game.Lines);
    }

    [Fact]
    public void A_click_whose_press_and_release_come_at_once_reaches_the_game_once_and_a_quick_double_click_twice()
    {
        using var display = new VirtualDisplay();
        display.StartWindowManager();
        using var game = GameProcess.StartProbed(display, device);

        // The window manager hands each of the first two clicks to the window twice, a fraction of a millisecond apart.
        string window = game.Window;
        display.Do($"mousemove --window {window} 100 60 mousedown 1 mouseup 1 sleep 0.05 mousedown 1 mouseup 1 sleep 0.2 " +
            $"mousemove --window {window} 300 60 mousedown 1 sleep 0.1 mouseup 1");
        // The third click is elsewhere, so its end can be told apart and shows that the earlier
        // clicks have been handled. Only then is the list of touches complete.
        game.WaitForLine("touch Ended 600 1800");

        string[] clicks = ["touch Began 200 1800", "touch Ended 200 1800"];
        string[] seen = [.. game.Lines.Where(line => line.StartsWith("touch ", StringComparison.Ordinal))];
        Assert.Equal([.. clicks, .. clicks, "touch Began 600 1800", "touch Ended 600 1800"], seen);
    }

    [Fact]
    public void The_first_level_is_won_by_mouse_drags_and_a_restart_is_at_the_second()
    {
        using var display = new VirtualDisplay();
        // The block ends the first game before the second starts, as a data folder takes one game
        // at a time.
        using (var game = GameProcess.StartProbed(display, device))
        {
            game.Press(Probe.TellSolution);
            Assert.Equal("first-1", game.WaitForLine("level "));
            foreach (float[] car in game.WaitForLine("cars ").Split(' ').Select(point => point.Split(',').Select(float.Parse).ToArray()))
                game.Drag(new(car), new(car[0] + 160, car[1]));
            game.WaitForLine("won");
        }

        using var restarted = GameProcess.StartProbed(display, device);
        restarted.Press(Probe.TellSolution);
        Assert.Equal("first-2", restarted.WaitForLine("level "));
    }

    [Fact]
    public void A_kit_button_is_drawn_and_takes_a_plain_click()
    {
        using var display = new VirtualDisplay();
        using var game = GameProcess.StartProbed(display, device);

        game.Press(Probe.ShowButton);
        game.WaitUntil(() =>
        {
            using var picture = game.Screenshot();
            return IsNear(picture.GetPixel(270, 450), Palette.Panel) && IsNear(picture.GetPixel(385, 540), Palette.Green);
        });

        // 120 units below the centre is 60 pixels under row 480, which is row 540, where the green
        // of the button was just seen.
        game.Click(Screen.Centre - new Vector2(0, 120));
        game.WaitForLine("clicked");
    }

    [Fact]
    public void The_window_fits_a_small_display_and_sound_reaches_the_device()
    {
        string recording = device.PathOf("sound.raw");
        using var display = new VirtualDisplay(1024, 600);
        using var game = GameProcess.StartProbed(display, device, "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        // The usual height of 960 does not fit on 600 rows, so the window must shrink yet still
        // use most of the display.
        Assert.InRange(game.WindowSize.Y, 500, 580);
        game.Press(Probe.PlaySound);
        // SDL's disk driver writes the sound to a file. Silence would repeat very few byte values,
        // while a real waveform soon holds more than 100.
        game.WaitUntil(() => File.ReadAllBytes(recording).Distinct().Count() > 100);
    }

    private static bool IsNear(SKColor seen, SKColor wanted) =>
        Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue) < 60;
}
