/*
 * Builds the sheet on which a house is bought, with its picture, its income and the build button.
 * The button's face carries two rows in the same place, one ending in the price and one in the
 * tutorial's free label, so only one should show at a time. Names, pictures and amounts start
 * empty and have to be filled before the sheet is shown.
 */
namespace Kerbside.Game;

public sealed partial class UIBuildHouse
{
    private KitButton _btnBuildHouse = null!;
    private KitButton _btnBack = null!;
    private Image _imgHouse = null!;
    private Image _imgBG = null!;
    private Label _txtNameHouse = null!;
    private Label _txtCoin = null!;
    private Label _txtBaseCoin = null!;
    private Label period = null!;
    private RectObject priceContent = null!;
    private RectObject tutorialContent = null!;
    private RectObject tutorialAnchor = null!;

    public RectObject positionForTutorialBubble => tutorialAnchor;

    protected override void BuildLayout()
    {
        var sheet = CityKit.Sheet(this, height: 660, out _txtNameHouse, out tutorialAnchor);
        _btnBack = Kit.CloseButton(sheet).OnClick(Close);

        _imgBG = Kit.Picture(sheet, null, 888, 348).Against(Anchor.Top, 0, -102);
        Kit.Glow(_imgBG, size: 340, Color.White).At(-216, 0);
        // The backing is split into two columns, with the picture 216 left of the middle and the
        // income texts 216 right. Each is 384 wide, which leaves 48 between them.
        _imgHouse = Kit.Picture(_imgBG, null, 384, 324).At(-216, 0);
        Kit.Text(_imgBG, "TXT_CITY_INCOME", size: 46, width: 384).At(216, 102);
        _txtBaseCoin = Kit.Amount(_imgBG, Icons.Coin, "", size: 88);
        // Moves the parent so that the coin icon goes along with the number.
        _txtBaseCoin.SceneObject.Parent!.At(216, 0);
        period = Kit.Paragraph(_imgBG, "", width: 384, lines: 1, size: 40).At(216, -102);

        _btnBuildHouse = Kit.BlankButton(sheet, Backings.Button(Hue.Green), 660, 144).Against(Anchor.Bottom, 0, 45).OnClick(BuildHouse);
        priceContent = ButtonContent();
        _txtCoin = Kit.Amount(priceContent, Icons.Coin, "");
        tutorialContent = ButtonContent();
        Kit.Title(tutorialContent, "TXT_FREE", size: 56, width: 200).Fitted();
        // The hand stays switched on, since it lives in the tutorial row and is hidden along with
        // it.
        CityKit.Hand(Kit.Group(tutorialContent).Sized(24, 0)).SetActive(true);
        // Comes last because both rows must exist by then.
        SetContentTutorial(false);
    }

    /// <summary>
    /// Makes the part that both rows share, the hammer and the build caption; the caller then adds
    /// the price or the free label to the returned row.
    /// </summary>
    private RectObject ButtonContent()
    {
        var row = Kit.Row(_btnBuildHouse.Face, gap: 24, height: 96).At(0, Backings.LipHeight / 2);
        Kit.Icon(row, Icons.Hammer, size: 90);
        Kit.Title(row, "TXT_CITY_BUILD", size: 56, width: 220).Fitted();
        return row;
    }
}
