/*
 * Builds the settings panel: three switch rows, a row with language and help, and a box that
 * copies the player's id. Nothing here reads the profile, so switches, id text and flag are only
 * right once SetupSetting has run. Clicks lead to handlers that change the profile and then
 * refresh these same controls.
 */
namespace Kerbside.Game;

public sealed partial class SettingDialog
{
    /// <summary>
    /// The language and help buttons fill exactly this width: 414 + 24 + 342 = 780.
    /// </summary>
    private const float RowWidth = 780;

    private RectObject settingPanel = null!;
    private KitToggle soundButton = null!;
    private KitToggle musicButton = null!;
    private KitToggle vibrateButton = null!;
    private KitButton _btnChangeLanguage = null!;
    private KitButton _btnCopyUID = null!;
    private Label _txtUserID = null!;

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        settingPanel = Kit.Panel(this, "TXT_SETTINGS", width: 888, height: 1056);
        Kit.CloseButton(settingPanel).OnClick(OnClick_BtnExit);

        var rows = Kit.Column(settingPanel, gap: 24).Against(Anchor.Top, 0, -120);
        soundButton = ToggleRow(rows, Icons.Sound, "TXT_SOUND").OnClick(OnClick_Sound);
        musicButton = ToggleRow(rows, Icons.Music, "TXT_MUSIC").OnClick(OnClick_Music);
        vibrateButton = ToggleRow(rows, Icons.Vibration, "TXT_VIBRATION").OnClick(OnClick_Vibrate);

        var buttons = Kit.Row(rows, gap: 24, height: 156);
        _btnChangeLanguage = Kit.Button(buttons, "TXT_LANGUAGE_NAME", Hue.Blue, 414, 132, FlagPictures.English).OnClick(ChangeLanguage);
        // The button only swaps English and Japanese, so it is hidden where Japanese is not
        // supported.
        _btnChangeLanguage.SceneObject.SetActive(Localization.IsSupported(LanguageDefines.LANG_JP));
        Kit.Button(buttons, "TXT_HELP", Hue.Green, 342, 132, Icons.Help).OnClick(OnClick_Help);

        _btnCopyUID = Kit.BlankButton(rows, Backings.Inset(Palette.Inset), RowWidth, 180).OnClick(OnClick_CopyId);
        _txtUserID = Kit.Text(_btnCopyUID.Face, "", size: 36, width: RowWidth - 48, lines: 2).At(0, 24);
        _btnCopyUID.Caption = Kit.Text(_btnCopyUID.Face, TapToCopy, size: 34, width: RowWidth - 48).Coloured(Palette.BlueDark).At(0, -54);
    }

    /// <summary>
    /// Returns the toggle rather than the row, so that the caller can attach its click handler and
    /// keep it for SetupSetting.
    /// </summary>
    private static KitToggle ToggleRow(RectObject rows, Sprite icon, string name)
    {
        var row = Kit.Well(rows, RowWidth, 144);
        Kit.Icon(row, icon, 108).At(Anchor.Left, 84);
        Kit.Text(row, name, size: 54, width: 360).Aligned(Anchor.Left).Against(Anchor.Left, 162);
        return Kit.Toggle(row).Against(Anchor.Right, -30).Named(name);
    }
}
