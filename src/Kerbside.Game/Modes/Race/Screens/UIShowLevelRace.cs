/*
 * Shows who holds which place while the race runs. Each time it is enabled it updates the ranks,
 * restarts the clock from the time left and hands each racer to the row of their rank. The rows
 * are created once and reused. The continue button updates the ranks again, then either closes the
 * pop-up or has the dialog change to the result.
 */
namespace Kerbside.Game;

/// <summary>The standings of the running race, a row to each place.</summary>
public sealed class UIShowLevelRace(RaceDialogManager dialog) : Component
{
    private const float HudFadeSeconds = 0.25f;

    private Label _txtNotice = null!;
    private TextChangeTimeCP _changeTimeCp = null!;
    private RacingManager[] _listRacing = null!;
    private KitButton _btnContinue = null!;

    private static RacingProgressData Race => RacingProgressData.Ins;

    public void ShowUILevelRace()
    {
        // The ranks pick the rows below, so they have to be current before any row is filled.
        RacingContainer.UpdateRacingRank();
        _txtNotice.SetText("TXT_RACE_STANDINGS", GameConfig.GetNumberLevelToWin());
        // A race past its end can have a negative time left, which is shown as zero.
        _changeTimeCp.SetupTime(Math.Max(RaceDialogManager.GetTimeLeftInSecond(), 0), TextChangeTimeCP.UnitsFormat);
        // The rank is the row and the index is the racer. Two racers with the same rank would
        // write to one row and leave another with its old holder.
        foreach (var (index, opponent) in Race.ListRacingData.Index())
            _listRacing[opponent.rank].SetupParkingTournament($"{index}");
        _listRacing[Race.rank].SetupParkingTournament(RacingManager.Player);
    }

    protected override void BuildLayout()
    {
        var panel = RaceKit.Panel(this, height: 1476);
        _txtNotice = RaceKit.Notice(panel);
        _changeTimeCp = SceneObject.Add(new TextChangeTimeCP(RaceKit.Clock(panel)));

        var rows = Kit.Column(panel, gap: 12).Against(Anchor.Top, 0, -360);
        // One row more than there are opponents, for the player.
        _listRacing = [.. Enumerable.Range(0, RacingContainer.Opponents + 1).Select(place => RacingManager.Create(rows, place))];
        _btnContinue = Kit.Button(panel, "TXT_CONTINUE", Hue.Green).At(Anchor.Bottom, 0, 132);
    }

    protected override void Awake()
    {
        _changeTimeCp.OnRefreshTime = () => _changeTimeCp.SetValue(TextDefines.ENDED);
        _btnContinue.OnClick(OnClick_BtnContinue);
    }

    protected override void OnEnable()
    {
        UIDialogController.Instance.FadeGameplayUI(0, HudFadeSeconds);
        ShowUILevelRace();
    }

    private void OnClick_BtnContinue()
    {
        GameAudioController.PlayButtonAudio();
        // The race may have ended while the standings were open, so the state is read only after
        // this update.
        RaceProgress.Ins.UpdateRacingRank();
        if (Race.CheckRacingType == RacingProgressData.RacingType.End)
            dialog.SetupUIRaceDialog();
        else
            dialog.Hide();
    }
}
