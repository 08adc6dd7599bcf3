namespace Kerbside.Game;

/// <summary>The normal ladder's traffic: plain, so that the eye goes to the main car.</summary>
internal sealed class ChallengeCars : CarRange
{
    /// <summary>The car to free: striped and winged, under a gold star.</summary>
    public void Hero()
    {
        Body(deck: 0.8f, drop: 0.08f, corner: 0.45f, sill: 0.16f);
        Cabin(Back + 0.3f, Front - 0.6f, height: 0.54f, screen: 0.4f, rear: 0.2f, windows: 1);
        DeckStripes(Front - 0.62f, Front - 0.16f, width: 0.14f);
        OnRoof().Scale(1, 2, 1).Turn(y: 90).Group(() => Badge(0.54f));
        Spoiler(0.36f, White);
        Wheels(hub: Gold, overhang: 0.58f);
        Ends(White);
    }

    protected override void Short() => Plain(-1.1f, 0.62f, rear: 0.4f, windows: 2);

    protected override void Medium() => Plain(-1.15f, 0.9f, rear: 0.45f, windows: 2);

    protected override void Long()
    {
        Plain(-2.18f, 1.7f, rear: 0.16f, windows: 1, blind: 0.68f);
        RoofRibs(6);
    }

    private void Plain(float back, float front, float rear, int windows, float blind = 0)
    {
        Body();
        Cabin(back, front, rear: rear, windows: windows, blind: blind);
        Wheels(hub: Steel);
        Ends(Steel, roundLamps: false);
    }
}
