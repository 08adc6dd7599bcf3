/*
 * Builds the scroller's parts and wires their taps to the handlers. Texts and the city's picture
 * start empty, and SetupIconCity fills them for the page on show, so it can run only after this
 * layout.
 */
namespace Kerbside.Game;

public sealed partial class ScrollCity
{
    private KitButton _btnGoToCity = null!;
    private KitButton _btnGoToCityIcon = null!;
    private KitButton _btnLeft = null!;
    private KitButton _btnRight = null!;
    private Image _imgIconCity = null!;
    private Label _txtNameCity = null!;
    private Label notice = null!;
    private SceneObject padlock = null!;

    protected override void BuildLayout()
    {
        Kit.Rays(this, size: 1200, Color.White).At(0, 66);
        // The picture is a button too, but taps pass through OnClickPicture, which drops them
        // during the city tutorial.
        _btnGoToCityIcon = Kit.BlankButton(this, backing: null, 780, 780).At(0, 66).Named("CityPicture").OnClick(OnClickPicture);
        _imgIconCity = Kit.Picture(_btnGoToCityIcon.Face, null).Bobbing();
        padlock = Kit.Icon(_btnGoToCityIcon.Face, Icons.Lock, size: 264).Swaying().SceneObject;

        _txtNameCity = Kit.Ribbon(this, "", hue: Hue.Amber);
        // The label sits inside its ribbon, so the parent is moved to place the two together.
        _txtNameCity.SceneObject.Parent!.At(Anchor.Top, 0, -126);
        notice = Kit.Title(this, "", size: 48).At(Anchor.Bottom, 0, 288);
        _btnLeft = Kit.RoundButton(this, Icons.Back, Hue.Blue).At(Anchor.Bottom, -426, 144).Named("PreviousCity").OnClick(OnClickBtnLeft);
        _btnRight = Kit.RoundButton(this, Icons.Next, Hue.Blue).At(Anchor.Bottom, 426, 144).Named("NextCity").OnClick(OnClickBtnRight);
        _btnGoToCity = Kit.Button(this, "", Hue.Green, 636, 180, Icons.Hammer).At(Anchor.Bottom, 0, 144).Named("GoToCity");
        _btnGoToCity.OnClick(OnClickBtnGoToCity);
    }
}
