/*
 * Builds a city's entry as one button that fills the whole component, with the city's icon and
 * name on its face. BuildLayout makes the parts before it calls Setup, which writes to them.
 */
namespace Kerbside.Game;

/// <summary>A further city in the list of the City tab.</summary>
public sealed class CityInfo(CityInfoSO city) : Component
{
    private Image _imgCity = null!;
    private Label _txtCityName = null!;
    private Image _imgNotification = null!;

    public CityInfoSO cityData => city;

    public KitButton btnGoToCity { get; private set; } = null!;

    /// <summary>
    /// Setting this leaves the button as it is; ChangeCityDialog.OnEnable copies it to
    /// btnGoToCity.Interactable.
    /// </summary>
    public bool accessible { get; set; } = true;

    public void Setup()
    {
        _imgNotification.Hidden();
        (_imgCity.Sprite, _txtCityName.Text) = (city.CityIcon, city.CityName);
    }

    protected override void BuildLayout()
    {
        btnGoToCity = Kit.BlankButton(this, Backings.Card(Hue.Blue), this.RectObject.Width, this.RectObject.Height);
        _imgCity = Kit.Icon(btnGoToCity.Face, null, size: 156).Against(Anchor.Left, 24, 6);
        _txtCityName = Kit.Title(btnGoToCity.Face, "", size: 56).Stretch(left: 204, right: 48);
        _imgNotification = Kit.RedDot(this);
        Setup();
    }
}
