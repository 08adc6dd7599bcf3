/*
 * Checks the dialog controller's rules on queueing, hiding, toasts and the HUD, mostly on a bare
 * scene instead of a full game. The local Run gives each such test a driver and a newly created
 * UIDialogController. First and Second are minimal dialogs whose Show writes their type name to
 * the shared list Calls; callbacks add their own words, so the list's order is the order of
 * events. Only the test of the store's status needs the whole game and goes through Playthrough.
 */
namespace Kerbside.Game.Tests;

public class DialogTests
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void Queued_popups_show_last_first_each_after_the_follow_ups_of_the_one_before() => Run((game, dialogs) =>
    {
        // First is queued before Second, yet Second has to show first, because the queue works as
        // a stack.
        dialogs.AddToStack<First>();
        var second = dialogs.AddToStack<Second>();
        // This callback is set before the listed one but is expected to run after it: "listed"
        // comes before "once" in the result.
        second.actionOnHideOne = () => Calls.Add("once");
        second.ListActionOnHide_Add(() => Calls.Add("listed"));
        dialogs.ActionOnEndStackDialog += () => Calls.Add("end");

        dialogs.ShowDialogsInStack();
        Assert.False(second.canvasGroup.Interactable);
        game.Tap("Close");
        game.WaitFor<First>();
        game.Tap("Close");
        game.WaitUntilHidden<First>();
        // Nothing is queued any more, so this call must show no dialog, and "end" may appear just
        // once in all.
        dialogs.ShowDialogsInStack();

        Assert.Equal(["Second", "listed", "once", "First", "end"], Calls);
    });

    [Fact]
    public void Hiding_twice_or_in_the_middle_of_a_show_ends_the_dialog_once() => Run((game, dialogs) =>
    {
        var dialog = dialogs.ShowDialog<First>();
        dialog.actionOnShow = () => Calls.Add("shown");
        dialog.ListActionOnHide_Add(() => Calls.Add("hidden"));
        // Three frames leave the dialog in the middle of its show, so the "shown" callback must
        // not run at all.
        game.Frames(3);
        dialog.Hide();
        dialog.Hide();
        game.Seconds(1);
        Assert.Equal(["First", "hidden"], Calls);

        dialogs.ShowDialog<First>();
        // Hidden in the same frame in which it was shown, the dialog must still be destroyed, and
        // the controller must then hand out a new instance.
        dialogs.HideDialog<First>();
        game.Seconds(1);
        Assert.True(dialog.IsDestroyed);
        Assert.NotSame(dialog, dialogs.GetDialog<First>());
    });

    [Fact]
    public void The_HUD_stays_away_while_a_popup_is_queued() => Run((game, dialogs) =>
    {
        var hud = dialogs.canvasGame = Kit.FadeLayer(Canvas.Create("Hud", SortingOrders.Hud));
        dialogs.FadeGameplayUI(0, 0.25f);
        dialogs.AddToStack<First>();
        // Null means that the fade was refused, because First is still queued although it has not
        // been shown.
        Assert.Null(dialogs.FadeGameplayUI(1, 0.25f));
        game.Seconds(1);
        Assert.Equal((0, false), (hud.Alpha, hud.Interactable));

        dialogs.StackDialog.Clear();
        dialogs.FadeGameplayUI(1, 0.25f);
        game.Seconds(1);
        Assert.Equal((1, true), (hud.Alpha, hud.Interactable));
    });

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time_in_the_players_language() => Run((game, dialogs) =>
    {
        MessageDialog.Toast("First");
        game.Seconds(1);
        MessageDialog.Toast(MessageDialog.MESSAGE_NO_INTERNET);
        // This is 2.2 seconds after the first toast and 1.2 after the second. Were the first one's
        // time still running, nothing would be visible; 0.4 seconds later the second has to be
        // gone as well.
        game.Seconds(1.2f);
        Assert.Equal(["No internet"], game.VisibleTexts);

        // The toast already on screen must change its text with the language.
        Localization.Language = LanguageDefines.LANG_JP;
        Assert.Equal(["インターネット接続がありません"], game.VisibleTexts);
        game.Seconds(0.4f);
        Assert.False(dialogs.IsShowed<MessageDialog>());
    });

    [Fact]
    public void The_darkening_under_a_purchase_stays_until_a_toast_goes_away_by_itself() => Run((game, dialogs) =>
    {
        const string Purchasing = "Purchasing...";
        var toast = dialogs.GetDialog<MessageDialog>();
        foreach (Action follow in (Action[])[() => MessageDialog.Toast(MessageDialog.MESSAGE_NO_INTERNET), toast.ShowCoinAnim])
        {
            // At 600 seconds this toast cannot run out during the test, so only what follows it
            // can lift the darkening.
            MessageDialog.Toast(Purchasing, 600);
            game.Seconds(0.5f);
            follow();
            // The darkening must last 1.2 seconds into the follow-up and be gone at 1.3.
            game.Seconds(1.2f);
            Assert.True(IsDark());
            game.Seconds(0.1f);
            Assert.False(IsDark());
        }

        static bool IsDark() => UIRenderer.VisibleGraphics().Any(graphic => graphic.SceneObject.Name == "Dim");
    });

    [Fact]
    public void The_stores_status_stays_until_it_is_concluded_and_a_conclusion_is_seen_even_over_a_fading_toast() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        // A duration of 0 keeps the message up until OnHideMessage concludes it, hence the check
        // after five seconds.
        IAPManager.OnShowMessage!("Waiting", 0);
        game.Seconds(5);
        Assert.Contains("Waiting", game.VisibleTexts);

        IAPManager.OnHideMessage!("Failed", 1);
        // A little over the one second given to "Failed", so its toast is already fading when
        // "Paid" arrives.
        game.Seconds(1.1f);
        IAPManager.OnHideMessage("Paid", 1);
        game.Seconds(0.9f);
        Assert.Contains("Paid", game.VisibleTexts);
        game.WaitUntilHidden<MessageDialog>();
    });

    [Fact]
    public void A_dialogs_counter_counts_up_to_the_new_balance() => Run((game, dialogs) =>
    {
        UserProfileData.Ins.Coin = 100;
        var counter = dialogs.ShowDialog<First>().coinAmountTxt!;
        UserProfileData.Ins.Coin = 150;
        // The event carries the old balance. The counter runs from 100 to 150: it is in between
        // after 0.2 seconds and done by 0.6.
        EventDispatch.RaiseEventWithData(100, Defines.Events.CoinChange);

        game.Seconds(0.2f);
        Assert.InRange(int.Parse(counter.Text), 101, 149);
        game.Seconds(0.4f);
        Assert.Equal("150", counter.Text);
    });

    private static void Run(Action<Driver, UIDialogController> test) =>
        Sandbox.Run(game => test(game, new SceneObject("Dialogs").Add<UIDialogController>()));

    private class First : UIDialogBase
    {
        public override void Show()
        {
            Calls.Add(GetType().Name);
            // The fade is assigned before the base method runs, so that the base finds it in
            // place.
            seqShow = FadeIn();
            base.Show();
        }

        public override void Hide()
        {
            seqHide = FadeOut();
            base.Hide();
        }

        protected override void BuildLayout()
        {
            Kit.CloseButton(Kit.Panel(this, "Title", 600, 600)).OnClick(Hide);
            CoinCounter(this);
        }
    }

    private sealed class Second : First;
}
