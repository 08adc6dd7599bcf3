/*
 * Lays out the level generator's window: a dimmed backdrop, a panel with a close button, and a
 * column holding two level fields, the move-count toggle, two buttons and a notice. The controls
 * are kept in fields, and Generate reads the toggle from there.
 */
namespace Kerbside.Game;

public sealed partial class LevelGeneratorWindow
{
    private const string Notice = "These buttons make no records. Levels are baked with tools/Kerbside.Levels.";
    private const float FormWidth = 744;
    private const float RowHeight = 132;

    private TextInput _ipFromLevelIndex = null!;
    private TextInput _ipToLevelIndex = null!;
    private Button _btnGenerate = null!;
    private Button _btnGenerateClassic = null!;
    private KitToggle _tgCountCta = null!;

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        var panel = Kit.Panel(this, "Level generator", 888, 1104);
        Kit.CloseButton(panel).OnClick(SceneObject.Destroy);

        var form = Kit.Column(panel, gap: 24, FormWidth).Against(Anchor.Top, 0, -132);
        _ipFromLevelIndex = Kit.TextField(Row("From level"), 300, RowHeight - 12).Against(Anchor.Right);
        _ipToLevelIndex = Kit.TextField(Row("To level"), 300, RowHeight - 12).Against(Anchor.Right);
        // The click handler flips the toggle itself. It looks the field up when clicked, by which
        // time the assignment on this line is done.
        _tgCountCta = Kit.Toggle(Row("Count moves")).Against(Anchor.Right).OnClick(() => _tgCountCta.IsOn = !_tgCountCta.IsOn);
        _btnGenerate = Kit.Button(form, "Generate boss levels", Hue.Blue, FormWidth, 132).OnClick(OnBtnGenerateLevels);
        _btnGenerateClassic = Kit.Button(form, "Generate classic levels", Hue.Blue, FormWidth, 132).OnClick(OnBtnGenerateClassicLevels);
        Kit.Paragraph(form, Notice, FormWidth, lines: 3, size: 36);

        // Each call adds a row to the form at once, so the order of the calls above is the order
        // of the rows.
        RectObject Row(string caption)
        {
            var row = Kit.Group(form, FormWidth, RowHeight);
            Kit.Text(row, caption, width: 420).Aligned(Anchor.Left).Against(Anchor.Left);
            return row;
        }
    }
}
