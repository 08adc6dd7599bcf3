/*
 * Builds the visual tree of the box once and keeps the handles that the other half of the class
 * switches on and off as the box's state changes. Taps reach OnclickButtonCollectReward through
 * the button built here. Sprites and the number of stars start out empty and are filled in by
 * Init, so this must run before it.
 */
namespace Kerbside.Game;

// The box's own point is its mark on the bar. The picture stands above that, and the stars it needs below.
public sealed partial class TaskBox
{
    private const float PictureSize = 156;
    private const float PictureRise = 105;
    private const float LabelDrop = -60;
    private const float OpenedAlpha = 0.5f;

    private CanvasGroup picture = null!;
    private Image boxImage = null!;
    private RectObject environmentGroup = null!;
    private Image environmentImage = null!;
    private Label starCountText = null!;
    private RectObject openedIcon = null!;
    private RectObject claimIcon = null!;
    private RectObject highlight = null!;

    public Button OpenButton { get; private set; } = null!;

    /// <summary>Holds the number of stars needed.</summary>
    public RectObject StarCount { get; private set; } = null!;

    protected override void BuildLayout()
    {
        highlight = Kit.Rays(this, size: 270).At(0, PictureRise).RectObject;
        Kit.Picture(this, Backings.Button(Hue.Cream, Backings.Round), 42, 66);

        var button = Kit.BlankButton(this, backing: null, 180, 288).At(0, 48).Named("Box");
        OpenButton = button.OnClick(OnclickButtonCollectReward);
        // Sits inside the button, which is already raised by 48, so 105 - 48 = 57 brings it level
        // with the rays at 105. One group carries both pictures, so a single alpha and a single
        // scale act on whichever is shown.
        picture = Kit.Group(button.Face, PictureSize, PictureSize).At(0, PictureRise - 48).Add<CanvasGroup>();
        boxImage = Kit.Picture(picture, null).Stretch();
        environmentGroup = Kit.Card(picture, PictureSize - 12, PictureSize - 12, Hue.Amber).RectObject;
        environmentImage = Kit.Picture(environmentGroup, null).Stretch(9, 6, 9, 12);
        // Belongs to the box and not to the picture group, so the tick keeps its full strength
        // when the picture is dimmed.
        openedIcon = Kit.Icon(this, Icons.Check, size: 96).At(0, PictureRise - 18).RectObject;

        starCountText = Kit.Amount(this, star ?? Icons.Star, "", size: 40);
        StarCount = starCountText.SceneObject.Parent!.At(0, LabelDrop - 3).RectObject;
        claimIcon = Kit.Badge(this, "TXT_BOX_OPEN", Hue.Green, width: 156).SceneObject.Parent!.At(0, LabelDrop).RectObject;
    }
}
