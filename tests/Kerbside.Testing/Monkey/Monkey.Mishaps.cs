namespace Kerbside.Testing;

// What happens to the machine while the monkey plays.
internal sealed partial class Monkey
{
    /// <summary>Windows of the shapes that the screen takes, the reference's among them, and of shapes taller and wider.</summary>
    private static readonly Vector2[] Windows =
        [new(540, 960), new(444, 960), new(810, 1080), new(1920, 1080), new(1080, 1920), new(360, 1000), new(2560, 1080), new(900, 900)];

    /// <summary>Mostly the shapes that matter, now and then any at all.</summary>
    private Vector2 AnyWindow => OneIn(3) ? new(chance.Range(200, 2600), chance.Range(300, 1500)) : Pick(Windows);

    private void Resize()
    {
        var size = AnyWindow;
        Note($"resize the window to {size.X}x{size.Y}");
        Count("resizes");
        game.Resize(size.X, size.Y);
    }

    /// <summary>Resizes the window halfway through a drag, which the window cancels, since what was under the finger has moved.</summary>
    private void ResizeMidDrag()
    {
        var (from, towards) = PossibleMoves is [_, ..] moves && OneIn(2) ? Partway(Pick(moves)) : (Aim("press"), AnyPoint);
        game.Press(from);
        game.MoveTo(Vector2.Lerp(from, towards, chance.Range(0f, 1)));
        Resize();
        Input.QueueTouch(Driver.Finger, TouchPhase.Cancelled, towards);
        game.Frames();
    }

    private (Vector2 From, Vector2 Towards) Partway((MovableController Car, EMoveDirection Way) move)
    {
        Note($"drag car {move.Car.Data.Letter} {move.Way} partway");
        var from = Driver.ScreenPointOf(move.Car);
        return (from, Driver.ScreenPointOf(move.Car.SceneObject.Position + Driver.WayOf(move.Way)));
    }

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
