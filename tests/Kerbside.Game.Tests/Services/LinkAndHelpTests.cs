namespace Kerbside.Game.Tests;

public class LinkAndHelpTests
{
    [Fact]
    public void Only_the_exact_word_after_the_first_question_mark_names_the_missions() => Sandbox.Run(_ =>
    {
        var links = new SceneObject("Links").Add<DeepLinkManager>();
        Assert.Equal("[none]", links.deeplinkURL);
        (string Tail, bool Opens)[] cases = [("?dailytask", true), ("?dailytask?more", true), ("?DailyTask", false), ("/dailytask", false)];
        Assert.All(cases, each =>
        {
            Application.ActivateDeepLink("kerbside://open" + each.Tail);
            Assert.Equal(each.Opens, links.IsDailyTask);
        });
    });

    [Theory]
    [InlineData(12, true)]
    [InlineData(6, false)]
    public void The_link_opens_the_missions_once_if_they_are_unlocked(int level, bool opens)
    {
        using var device = new Device { LaunchAddress = "kerbside://open?dailytask" };
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(level);
            game.Seconds(1);
            Assert.Equal(opens, UIDialogController.Instance.IsShowed<TasksDialog>());

            game.OpenTab(DialogMainMenu.TAB_HOME);
            game.PressPlay();
            Assert.False(UIDialogController.Instance.IsShowed<TasksDialog>());
            if (!opens)
                return;

            game.GoHome();
            Application.ActivateDeepLink("kerbside://open?dailytask");
            game.Tap("Play");
            game.WaitFor<TasksDialog>();
            game.Tap("Back");
            game.WaitForHud();
        });
    }

    [Fact]
    public void Help_opens_from_the_settings_holds_the_game_and_can_be_read_to_its_end() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        game.OpenHelp();
        Assert.Equal(0, Time.TimeScale);

        game.TurnWheel(Screen.Size / 2, -40);
        game.WaitUntil(() => game.Sees("TXT_HELP_SAVES_TEXT"));
        Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith("TXT_"));
        game.Tap("CloseHelp");
        game.WaitUntil(() => Time.TimeScale == 1 && game.FindButton("TXT_HELP") is not null);
    });
}
