/*
 * Fades in a fixed picture of the city with a firework sound and waits for a tap on the button
 * that covers the screen. The tap calls Hide, and OnHideAction then makes the city interactable
 * and draggable again.
 */
namespace Kerbside.Game;

/// <summary>Congratulates the player on a step in the city, and then hands the city back.</summary>
public sealed class DialogComplimentUnlockCity : UIDialogBase
{
    private PrizeStage stage = null!;
    private Button _btnTapToContinue = null!;

    public override void Show()
    {
        GameAudioController.PlayFireworkAudio();
        // The previous tap left the button off, so each showing has to switch it on.
        _btnTapToContinue.Interactable = true;
        seqShow = FadeIn(0.5f, Ease.InSine, stage.Prize);
        base.Show();
    }

    public override void Hide()
    {
        seqHide = FadeOut(0.35f, Ease.InSine);
        base.Hide();
    }

    protected override void OnHideAction()
    {
        base.OnHideAction();
        // With no city in existence there is nothing to hand back, and the dialog just closes.
        if (BuildCityManager.Existing is { } city)
            (city.IsInteractable, city.CanDrag) = (true, true);
    }

    protected override void BuildLayout()
    {
        stage = new(this, "TXT_CONGRATULATIONS", Hue.Green);
        stage.Present("", CityArt.IslandPicture, "TXT_CITY_COMPLETE");
        Kit.Confetti(this);
        _btnTapToContinue = PrizeStage.TapToContinue(this).OnClick(() =>
        {
            _btnTapToContinue.Interactable = false;
            GameAudioController.PlayButtonAudio();
            Hide();
        });
    }
}
