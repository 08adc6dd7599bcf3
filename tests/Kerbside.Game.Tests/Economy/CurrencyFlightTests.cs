/*
 * Tests that a flight of currency icons reports its hit exactly once, whether it has no icons,
 * shares the pool with others or loses its screen midway. Flights are started on a bare canvas,
 * and the icons in the air are counted by their object name.
 */
namespace Kerbside.Game.Tests;

public class CurrencyFlightTests
{
    private static int IconsInFlight => UIRenderer.VisibleGraphics().Count(graphic => graphic.SceneObject.Name == "FlyingIcon");

    [Fact]
    public void Each_flight_hits_once_whatever_becomes_of_its_icons() => Sandbox.Run(game =>
    {
        new SceneObject("Dialogs").Add<UIDialogController>();
        var screen = Canvas.Create("Screen", 0);
        var (start, counter) = (Kit.Group(screen).At(0, -600), Kit.Counter(screen, Icons.Coin).At(300, 800).Icon);
        int hits = 0;
        void Fly(int icons) => CurrencyCloudController.SpawnCurrencyWithUIComponent(
            CurrencyCloudController.Item.Coin, start, icons, "", screen, counter, () => hits++);

        // Without icons the hit comes at once, within the call.
        Fly(icons: 0);
        Assert.Equal((1, false), (hits, CurrencyCloudController.IsSpawning));

        // Three flights of the most icons need more than the pool began with.
        for (int i = 0; i < 3; i++)
            Fly(icons: 60);
        game.Seconds(0.5f);
        // Each flight is capped at 50 icons, so three requests for 60 show 150.
        Assert.Equal((150, 1, true), (IconsInFlight, hits, CurrencyCloudController.IsSpawning));
        game.Seconds(2);
        Assert.Equal((0, 4, false), (IconsInFlight, hits, CurrencyCloudController.IsSpawning));
        Assert.Equal(Vector3.One, counter.SceneObject.LocalScale);

        CurrencyCloudController.SpawnCurrencyFromSceneObjectCanvasToMainCanvas(
            CurrencyCloudController.Item.Ticket, start, 60, counter, screen, screen, () => hits++);
        game.Seconds(0.5f);
        // The ticket flight is capped at 20 icons and does not raise IsSpawning.
        Assert.Equal((20, false), (IconsInFlight, CurrencyCloudController.IsSpawning));

        Fly(icons: 10);
        screen.SceneObject.Destroy();
        game.Seconds(2);
        // The ticket flight made the fifth hit. Destroying the screen in mid-flight must still
        // give the sixth, or whoever waits for it would hang.
        Assert.Equal((6, false), (hits, CurrencyCloudController.IsSpawning));
    });
}
