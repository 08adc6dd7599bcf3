/*
 * Builds the HUD's cheat panel, with a row each for level, boss and daily reward, and the round
 * button that shows or hides it. Each row's Enter and Go lead to the same handler through
 * TryCheat, which holds cheats back while cars are spawning and shows refusals as toasts. The
 * handlers read their fields when they run: the level row hands its text to CheatKeywords, while
 * the other two accept whole numbers only.
 */
namespace Kerbside.Game;

// The cheat panel and its button, which are built only in a developer's run.
public sealed partial class GameUIController
{
    private const string CheatHelp = "12, msl3, bus3, fi3, coin-50, gift, house, house1, skipcity, config, ftecskip100";
    private const float CheatRowHeight = 120;
    private const float CheatGap = 18;
    private const float CheatWidth = 864;

    private TextInput _inputFieldCheatLevelClassic = null!;
    private TextInput _inputFieldCheatLevelBoss = null!;
    private TextInput _inputFieldDailyRewardCheat = null!;
    private Button _btnGoLevelClaasicCheat = null!;
    private Button _btnGoLevelBossCheat = null!;
    private Button _btnDailyRewardCheat = null!;
    private Button _btnEnableCheat = null!;
    private RectObject _holderCheat = null!;

    /// <summary>A caption, a field and a button; Enter in the field is as good as the button.</summary>
    private static (TextInput, Button) CheatRow(ISceneNode column, string name, Action cheat)
    {
        var row = Kit.Row(column, CheatGap, CheatRowHeight);
        Kit.Text(row, name, size: 42, width: 168).Aligned(Anchor.Left);
        var input = Kit.TextField(row, 492, CheatRowHeight).Named($"{name}Field");
        // The submitted text is ignored because the handler reads the field itself, which keeps
        // Enter and the button identical.
        input.Submitted += _ => TryCheat(cheat);
        return (input, Kit.Button(row, "Go", Hue.Green, 168, CheatRowHeight).Named($"{name}Go").OnClick(() => TryCheat(cheat)));
    }

    private static void TryCheat(Action cheat)
    {
        // Nothing is queued or reported: a cheat asked for during spawning is dropped and has to
        // be entered again.
        if (LevelObjectsSpawner.IsSpawningCar)
            return;

        try
        {
            cheat();
        }
        catch (CommandException refusal)
        {
            // Only a CommandException becomes a toast; any other exception leaves this method.
            MessageDialog.Toast(refusal.Message);
        }
    }

    private void BuildCheatPanel()
    {
        _holderCheat = Kit.Panel(this, title: null, Kit.ContentWidth, 648).Against(Anchor.Top, 0, -384).Named("CheatPanel");
        var column = Kit.Column(_holderCheat, CheatGap, CheatWidth).At(0, 6);
        (_inputFieldCheatLevelClassic, _btnGoLevelClaasicCheat) = CheatRow(column, "Level", OnClick_CheatLevel);
        // Added between the Level and Boss rows, since these words belong to the Level field
        // alone.
        Kit.Paragraph(column, CheatHelp, CheatWidth, lines: 3, size: 36);
        (_inputFieldCheatLevelBoss, _btnGoLevelBossCheat) = CheatRow(column, "Boss", OnClick_CheatBoss);
        (_inputFieldDailyRewardCheat, _btnDailyRewardCheat) = CheatRow(column, "Daily", OnClick_CheatDailyReward);
        _holderCheat.Add<CheatEnable>();

        _btnEnableCheat = Kit.RoundButton(this, Icons.Key, Hue.Purple, size: 84)
            .At(Anchor.TopLeft, EdgeX, -228).Named("Cheats").OnClick(OnClick_EnableCheat);
    }

    private void OnClick_EnableCheat()
    {
        _holderCheat.SetActive(!_holderCheat.ActiveSelf);
        // Focus is given only when the click has just opened the panel, so typing can start at
        // once.
        if (_holderCheat.ActiveSelf)
            _inputFieldCheatLevelClassic.Focus();
    }

    private void OnClick_CheatLevel()
    {
        // True asks for an empty field; otherwise the text stays, ready to be run again or edited.
        if (CheatKeywords.Run(_inputFieldCheatLevelClassic.Text))
            _inputFieldCheatLevelClassic.Text = "";
    }

    private void OnClick_CheatBoss()
    {
        // Parsing serves only as a filter here, and the text itself becomes the argument. Empty or
        // non-numeric text does nothing.
        if (int.TryParse(_inputFieldCheatLevelBoss.Text, out _))
            CheatGame.BossMode(new(_inputFieldCheatLevelBoss.Text));
    }

    private void OnClick_CheatDailyReward()
    {
        if (int.TryParse(_inputFieldDailyRewardCheat.Text, out int day))
            CheatGame.DailyReward(day);
    }
}
