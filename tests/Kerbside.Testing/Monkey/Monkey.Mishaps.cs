namespace Kerbside.Testing;

// What happens to the machine while the monkey plays.
internal sealed partial class Monkey
{
    private void ToggleFocus()
    {
        Note(Application.HasFocus ? "lose focus" : "gain focus");
        Application.SetFocus(!Application.HasFocus);
        game.Frames();
    }

    private void Minimise()
    {
        var absence = TimeSpan.FromMinutes(Pick([0.05, 2, 45, 300, 1500, 12_000]));
        Note($"minimise for {absence}");
        game.StayAway(absence);
    }

    private void JumpClock()
    {
        var jump = TimeSpan.FromHours(Pick([-200, -25, -1, 1, 25, 200]));
        Note($"set the clock by {jump}");
        game.Device.Clock.AdjustTime(game.Device.Clock.GetUtcNow() + jump);
        game.Frames();
    }

    private void UpsetServices()
    {
        gremlin.IsAwake = !gremlin.IsAwake;
        Note(gremlin.IsAwake ? "services fail and stall" : "services recover");
    }

    private void FollowLink()
    {
        Note("follow a link");
        Application.ActivateDeepLink("kerbside://open?dailytask");
    }
}
