/*
 * Builds the offer: the sheet with its goal and clock, a podium that shows the prizes, and the two
 * answers. The other half of the class fills in the texts, times the buttons' entrance and decides
 * whether the video icon and the internet check apply.
 */
namespace Kerbside.Game;

public sealed partial class UIStartRace
{
    private const float StepWidth = 252;

    private Label _txtNotice = null!;
    private Label _txtTimeLeft = null!;
    private KitButton _btnGo = null!;
    private KitButton _btnNoThanks = null!;
    private Image _imgAds = null!;
    private ButtonInternetStatus internetGate = null!;
    private Confetti _particleSystem = null!;

    protected override void BuildLayout()
    {
        var panel = RaceKit.Panel(this, height: 1260).At(0, 120);
        _txtNotice = RaceKit.Notice(panel);
        _txtTimeLeft = RaceKit.Clock(panel);

        var stage = Kit.Picture(panel, Backings.Inset(Color.Hex(0x8FD3FF)), 864, 636).At(Anchor.Top, 0, -678);
        // The rays are 840 across and set above the centre of a stage 636 high, so they would
        // spill over its edge without a mask.
        stage.SceneObject.Add(new Mask());
        Kit.Rays(stage, size: 840, Color.White).At(0, 96);
        // Ranks count from 0, so the winner's step is the tall one in the middle. Steps 252 wide
        // with centres 258 apart leave a gap of 6.
        AddPodiumStep(stage, rank: 1, x: -StepWidth - 6, height: 204, Hue.Blue);
        AddPodiumStep(stage, rank: 2, x: StepWidth + 6, height: 150, Hue.Purple);
        AddPodiumStep(stage, rank: 0, x: 0, height: 276, Hue.Red);

        _btnGo = Kit.Button(panel, "TXT_RACE_GO", Hue.Green, icon: Icons.Video).At(Anchor.Bottom, 0, 144);
        _imgAds = _btnGo.Icon!;
        // It starts switched off, as joining needs a connection check only when it costs a video.
        internetGate = _btnGo.SceneObject.Add(new ButtonInternetStatus { Enabled = false });
        _btnNoThanks = Kit.TextButton(panel, "TXT_NO_THANKS").At(Anchor.Bottom, 0, -96);
        _particleSystem = Kit.Confetti(this);
    }

    private static void AddPodiumStep(Image stage, int rank, float x, float height, Hue hue)
    {
        var step = Kit.Card(stage, StepWidth, height, hue).Against(Anchor.Bottom, x, 18);
        Kit.Amount(step, Icons.Coin, $"{RacingProgressData.PrizeFor(rank)}").SceneObject.Parent!.At(0, 6);
        Kit.Icon(step, RaceSO.listTrophy[rank], rank == 0 ? 300 : 228).Against(Anchor.Top, 0, rank == 0 ? 276 : 210);
    }
}
