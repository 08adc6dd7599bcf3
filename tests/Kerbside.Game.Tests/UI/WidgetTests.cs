/*
 * Checks small interface parts on their own, without a played level: countdown texts and labels,
 * red dots, scroll lists, grids, the backdrop and the translated terms. Most of the tests build
 * the widget under a fresh canvas inside Sandbox.Run, then let frames or seconds pass, or raise an
 * event, before reading its state. The countdown formats and the terms are plain functions and
 * tables, so they run without a sandbox.
 */
namespace Kerbside.Game.Tests;

public class WidgetTests
{
    /// <summary>
    /// Hours are not turned into days and may take three digits. The second format shows minutes
    /// and seconds below one hour, then hours and minutes. Seconds left over with no full minute
    /// count as one minute, so 3605 gives 01h 01m, but they do not round a minute up: 100 hours and
    /// 61 seconds still end in 01m.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59", "00m 59s")]
    [InlineData(3600, "01:00:00", "01h 00m")]
    [InlineData(3605, "01:00:05", "01h 01m")]
    [InlineData(25 * 3600, "25:00:00", "25h 00m")]
    [InlineData(100 * 3600 + 61, "100:01:01", "100h 01m")]
    public void Countdowns_are_written_in_two_formats(int seconds, string clock, string units) =>
        Assert.Equal((clock, units), (TextChangeTimeCP.ConvertToText(seconds), TextChangeTimeCP.ConvertToTextHour(seconds)));

    [Fact]
    public void A_countdown_label_counts_time_away_and_ends_once() => Sandbox.Run(game =>
    {
        var label = Kit.Text(Canvas.Create("Screen", 0), "");
        var countdown = label.SceneObject.Add(new TextChangeTimeCP(label));
        int ends = 0;
        countdown.SetupTime(90, TextChangeTimeCP.ClockFormat);
        countdown.OnRefreshTime = () => ends++;

        // The first second is taken off between 0.4 and 0.6 seconds after the start, so the label
        // still reads 90 seconds here and 89 at the next check.
        game.Seconds(0.4f);
        Assert.Equal("00:01:30", label.Text);
        game.Seconds(0.2f);
        Assert.Equal("00:01:29", label.Text);
        // Reports 100 seconds away, more than the 89 that are left. The countdown must stop at its
        // end and call back once, even though another second passes afterwards.
        EventDispatch.RaiseEventWithData(100.0, "InterruptTime");
        game.Seconds(1);
        Assert.Equal(1, ends);
    });

    [Fact]
    public void A_red_dot_follows_its_check_only_when_asked() => Sandbox.Run(_ =>
    {
        var screen = Canvas.Create("Screen", 0);
        var (shop, gacha) = (Register(NotifyController.Subject.Shop), Register(NotifyController.Subject.Gacha));

        EventDispatch.RaiseEventWithData("Gacha", Defines.Events.CheckNoti);
        // Shop stays false although its check returns true: registering a dot does not run the
        // check, and an event that names one subject leaves the others alone.
        Assert.Equal((false, true), (shop.IsNoti, gacha.IsNoti));
        gacha.CheckNoti = () => false;
        // Without a subject the event reaches both dots, so Shop lights up and Gacha picks up its
        // replaced check.
        EventDispatch.RaiseEvent(Defines.Events.CheckNoti);
        Assert.Equal((true, false), (shop.IsNoti, gacha.IsNoti));

        ReddotNotification Register(NotifyController.Subject subject)
        {
            var dot = Kit.Group(screen).Add(new ReddotNotification(subject));
            NotifyController.Ins.Register(subject, dot, () => true);
            return dot;
        }
    });

    [Fact]
    public void Focusing_brings_an_item_to_the_middle_and_a_flexible_grid_shares_out_its_room() => Sandbox.Run(game =>
    {
        var screen = Canvas.Create("Screen", 0);
        var list = Kit.ScrollList(screen).Sized(600, 600);
        var items = Enumerable.Range(0, 20).Select(_ => Kit.Group(list.Content, 600, 100)).ToList();
        // Seven cells need three columns and three rows. With two gaps of 10, each cell gets (320
        // - 20) / 3 = 100 units a side. The grid is centred and its lower left corner is at (380,
        // 800), which is where cell 6, the first of the last row, must lie.
        var grid = Kit.Group(screen, 320, 320).Add(new FlexibleGridLayout { spacing = new(10) });
        var cells = Enumerable.Range(0, 7).Select(_ => Kit.Group(grid)).ToList();

        list.FocusOnItem(items[12]);
        game.Frames();

        Assert.Equal(Screen.Centre.Y, items[12].ScreenPosition.Y, 0.01f);
        Assert.Equal(new Rect(380, 800, 100, 100), cells[6].ScreenRect);
    });

    [Fact]
    public void A_backdrop_drawn_for_nine_by_sixteen_grows_to_cover_a_taller_screen_whenever_the_window_changes() => Sandbox.Run(game =>
    {
        var backdrop = Kit.Group(Canvas.Create("Screen", 0)).Add<ScaleImageToFitScreen>();
        game.Resize(1080, 2400);
        // The height is 2400 / 1080 = 2.222 times the width, against 16 / 9 = 1.778 for the
        // drawing, and 2.222 / 1.778 = 1.25. The wider window below must give 1, as the backdrop
        // never shrinks under its own size.
        Assert.Equal(1.25f, backdrop.SceneObject.LocalScale.X, 0.001f);
        game.Resize(810, 1080);
        Assert.Equal(1, backdrop.SceneObject.LocalScale.X, 0.001f);
    });

    [Fact]
    public void Every_term_has_one_text_in_each_language_with_the_same_placeholders()
    {
        var (english, japanese) = (GameTexts.Read(LanguageDefines.LANG_EN), GameTexts.Read(LanguageDefines.LANG_JP));

        // Joins the keys missing on either side, so the failure message lists them. It has to come
        // before the next check, whose lookup in the Japanese table would throw on a missing key.
        Assert.Empty(english.Keys.Except(japanese.Keys).Concat(japanese.Keys.Except(english.Keys)));
        // Only the number of opening braces is compared, so a translation may put its placeholders
        // in another order.
        Assert.All(english, term => Assert.Equal(term.Value.Count('{'), japanese[term.Key].Count('{')));
    }
}
