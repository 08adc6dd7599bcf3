/*
 * Builds two screens from the kit in a sandbox, with no game behind them, and captures each once.
 * Popup stacks a page, a dimmer and a panel in the order they should cover each other, and Page
 * fills a scrolling list from top to bottom. Pieces are placed by the parent they are given, so
 * the order of the calls is the order on the screen.
 */
namespace Kerbside.Tours;

/// <summary>The kit's pieces on their own: the reference for anyone who builds a screen.</summary>
internal static class KitStops
{
    [Stop(IsReference = true)]
    public static void Popup(Tour tour)
    {
        var game = tour.StartSandbox();
        var screen = Canvas.Create("Screen", 0);
        Kit.Page(screen, "Page", Hue.Green, Icons.Tree, out _);
        Kit.Dim(screen);

        var panel = Kit.Panel(screen, "Well done!", width: 888, height: 1080);
        Kit.CloseButton(panel);
        var rows = Kit.Column(panel, gap: 36).Against(Anchor.Top, 0, -120);
        var well = Kit.Well(rows, 756, 360);
        Kit.Rays(well, 480);
        Kit.Icon(well, Icons.ChestOpen, 276).Bobbing();
        Kit.Paragraph(rows, "Every car is out, and <color=#BF3433>nobody</color> was hurt. Here is your reward.", 756, lines: 2);
        Kit.VideoButton(rows, "TXT_CLAIM").Pulsing();
        Kit.PriceButton(rows, 1250);
        Kit.TextButton(panel, "TXT_NO_THANKS").At(Anchor.Bottom, 0, -96);
        Kit.Confetti(screen);

        game.Seconds(1);
        tour.Shot("kit-popup");
    }

    [Stop(IsReference = true)]
    public static void Page(Tour tour)
    {
        var game = tour.StartSandbox();
        var body = Kit.Page(Canvas.Create("Screen", 0), "Garage", Hue.Purple, Icons.Car, out var header);
        Kit.Counter(header, Icons.Coin).Against(Anchor.Right, -Kit.Margin, 8).Amount.Text = "12.34K";

        var list = Kit.ScrollList(body, gap: 36).Stretch().Content;
        var tabs = Kit.Row(list, height: 120);
        // Three tabs of 312 add up to 936, the same as the three grid columns below, so change the
        // widths together. Each tab shows another state: selected, marked with a dot, and not
        // interactable.
        Kit.Tab(tabs, "Cars", 312, Icons.Car).ShowSelected(true);
        Kit.RedDot(Kit.Tab(tabs, "Trails", 312)).SceneObject.SetActive(true);
        Kit.Tab(tabs, "Locked", 312, Icons.Lock).Interactable = false;

        var grid = Kit.Grid(list, columns: 3, new(312, 336));
        foreach (var hue in (Hue[])[Hue.Cream, Hue.Blue, Hue.Amber])
        {
            var card = Kit.Card(grid, 312, 336, hue);
            Kit.Icon(card, Icons.Gift, 192).At(0, 42);
            // Amount and Badge hand back an inner part of the piece, so the parent is what gets
            // placed on the card.
            Kit.Amount(card, Icons.Coin, "250").SceneObject.Parent!.At(0, -102);
            Kit.Badge(card, "3", Hue.Red).SceneObject.Parent!.At(Anchor.TopRight, -18, -18);
        }

        var controls = Kit.Row(list, height: 132);
        Kit.Toggle(controls).IsOn = true;
        Kit.Toggle(controls);
        Kit.RoundButton(controls, Icons.Gear, Hue.Blue);
        Kit.RoundButton(controls, Icons.Bulb, Hue.Amber, radius: 36);
        Kit.ProgressBar(list, 840).Value = 0.65f;
        Kit.SpeechBubble(list, "Drag a car to drive it off the lot. 車をドラッグして外に出そう！", 840, 180);
        // An empty group with a height of 24 adds space between the bubble and the ribbon, on top
        // of the list's own gap.
        Kit.Group(list, 0, 24);
        Kit.Ribbon(list, "Ribbon", hue: Hue.Red);

        game.Frames(2);
        tour.Shot("kit-page");
    }
}
