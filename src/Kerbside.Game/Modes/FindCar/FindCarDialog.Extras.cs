namespace Kerbside.Game;

public sealed partial class FindCarDialog
{
    /// <summary>Starts the level where the player stands, without the switch of place.</summary>
    public static void ActionOnHide_BtnPlay()
    {
        GameController.SetGameMode(EGameMode.FindCar);
        GameController.OnConfirmGameMode(false);
    }

    /// <summary>Declining leaves nothing to do.</summary>
    public static void ActionOnHide_BtnNoThanks() { }

    public void EnableButtons(bool on) => _btnPlay.Interactable = _btnNoThanks.Interactable = on;
}
