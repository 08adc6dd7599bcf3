/*
 * Builds the full-screen stage on which a box bursts and its rewards appear. Everything is made
 * once and reused: ResetStage in the reveal half puts it back to its starting state before each
 * run, and Burst fills the slots from the rewards. The box, halo, slots and ribbon share a stage
 * raised by 60, while the confetti, flash, hint and tap area belong to the panel itself.
 */
namespace Kerbside.Game;

public sealed partial class UnBoxPanelController
{
    /// <summary>
    /// Height above its resting place from which the box falls at the start of the reveal.
    /// </summary>
    private const float DropHeight = 420;

    /// <summary>Where one, two and three rewards come to rest, and how large.</summary>
    private static readonly (Vector2 Place, float Scale)[][] Targets =
    [
        [(new(0, 0), 1.3f)],
        [(new(-234, 0), 1), (new(234, 0), 1)],
        [(new(0, 198), 0.85f), (new(-252, -198), 0.85f), (new(252, -198), 0.85f)],
    ];

    private CanvasGroup canvasGroup = null!;
    private RectObject halo = null!;
    private Image boxImage = null!;
    private Slot[] slots = [];
    private RectObject ribbon = null!;
    private Starburst burst = null!;
    private Confetti rain = null!;
    private Image flash = null!;
    private CanvasGroup tapHint = null!;
    private Button tapToCollect = null!;

    protected override void BuildLayout()
    {
        // Above the menu's tab bar, so that the player cannot leave in the middle.
        SceneObject.Add(new Canvas(CanvasLayerOrder.Highest));
        // Fades the whole panel as one, in at the start of the reveal and out after collecting.
        canvasGroup = SceneObject.Add<CanvasGroup>();
        var wallpaper = Backings.Wallpaper(new(Color.Hex(0x4A1FB0), Color.Hex(0x1B1260)), Icons.Gift);
        Kit.Backdrop(this, "Wallpaper").Add(new Image { Sprite = wallpaper, IsOpaque = true, BlocksPointer = true });

        var stage = Kit.Group(this).At(0, 60);
        Kit.Glow(stage, size: 1320, Color.Hex(0xE36BFF).WithAlpha(0.6f));
        halo = Kit.Group(stage);
        Kit.Rays(halo, size: 960);
        Kit.Glow(halo, size: 720, Color.White);
        boxImage = Kit.Icon(stage, null, size: 540);
        burst = Kit.Group(stage).Add<Starburst>();
        // Takes its count from the last row of Targets, so there are three slots. A row added for
        // four rewards would add a fourth slot, but rows must stay in order of count, since Burst
        // finds them by count - 1.
        slots = [.. Targets[^1].Select(_ => BuildSlot(stage))];
        ribbon = Kit.Ribbon(stage, "TXT_BOX_REWARDS", hue: Hue.Amber).SceneObject.Parent!.At(0, 540).RectObject;

        rain = Kit.Confetti(this);
        flash = Kit.Picture(this, null).Stretch();
        tapHint = Kit.Group(this).At(0, -504).Add<CanvasGroup>();
        Kit.Title(tapHint, "TXT_TAP_TO_COLLECT", size: 64).Pulsing();
        tapToCollect = Kit.TapArea(this).Named("TapToCollect").OnClick(OnclickTapToCollect);
    }

    private static Slot BuildSlot(ISceneNode stage)
    {
        // Rays, glow, picture and amount hang from one root, so Burst can move and scale a whole
        // reward with two tweens.
        var root = Kit.Group(stage);
        Kit.Rays(root, size: 690);
        Kit.Glow(root, size: 480, Color.White.WithAlpha(0.8f));
        return new(root, Kit.Icon(root, null, size: 336).Bobbing(), Kit.Title(root, "", size: 108, width: 420).At(0, -216));
    }

    private sealed record Slot(RectObject Root, Image Picture, Label Amount);
}
