namespace Kerbside.Game.Tests;

public class ConsentTests
{
    [Fact]
    public void A_required_form_is_shown_until_it_has_been_answered_once()
    {
        using var device = new Device();
        device.SetServices(new() { RequiresConsent = true });
        Playthrough.Run(device, game =>
        {
            game.Seconds(10);
            Assert.False(UmpManager.IsShowedConsent());
            game.Tap("TXT_CONSENT_REFUSE");
            game.StartInLevel(1);
            game.WaitUntil(() => game.SeesBanner);
            game.Kill();
        });
        Sandbox.Run(device, game =>
        {
            new SceneObject("Consent").Add<UmpManager>();
            game.Frames(2);
            Assert.Empty(game.VisibleTexts);
            Assert.True(UmpManager.IsShowedConsent());
            Assert.False(AdsManager.GetGDPRState());
        });
    }

    [Theory]
    [InlineData("update", 0)]
    [InlineData("form", 2)]
    [InlineData("silence", 2)]
    public void No_failure_keeps_a_caller_waiting_for_long(string failure, int seconds) => Sandbox.Run(game =>
    {
        OutsideServices.Consent = new BrokenConsent(failure);
        new SceneObject("Consent").Add<UmpManager>();
        game.Frames(2);

        game.WaitUntil(() => !UmpManager.WaitForConsentIfNeeded());
        Assert.Equal(seconds, Time.UnscaledElapsed, tolerance: 0.2);
    });

    [Fact]
    public void Only_systems_from_14_5_on_get_the_tracking_prompt() => Sandbox.Run(_ =>
    {
        (string? Version, bool Asks)[] systems = [("14.5", true), ("14.4.2", false), ("16 beta 2", true), ("14.x", false), (null, false)];
        Assert.All(systems, system =>
        {
            OutsideServices.TrackingPermission = new LocalTrackingPermission { SystemVersion = system.Version };
            Assert.Equal(system.Asks, ATTController.ConditionToShowAskingATT());
        });
    });

    [Fact]
    public void Allowing_in_the_tracking_prompt_is_remembered_and_frees_the_background() => Sandbox.Run(game =>
    {
        var prompt = new SceneObject("Tracking").Add<ATTController>();
        prompt.Prompt.SetActive(true);
        Assert.False(ATTController.UsedToShowATTNative() || prompt.Background.Interactable);

        game.Tap("TXT_ALLOW");
        game.Seconds(0.4f);
        Assert.True(ATTController.UsedToShowATTNative() && prompt.Background.Interactable);
        Assert.Empty(game.VisibleTexts);
    });

    private sealed class BrokenConsent(string failure) : IConsentService
    {
        public bool IsFormAvailable => true;

        public bool IsConsentObtained => false;

        public void Update(ConsentRequest request, Action<string?> onUpdated)
        {
            if (failure != "silence")
                onUpdated(failure == "update" ? "No answer." : null);
        }

        public void ShowFormIfRequired(Action<string?> onDismissed) => onDismissed("No form.");

        public void Reset() { }
    }
}
