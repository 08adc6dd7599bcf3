/*
 * Gives direct access to parts of a win's ending: where coins gather, the step to the next level,
 * the fade-in of a video button and the display of the coins gained since the dialog was shown.
 */
namespace Kerbside.Game;

// What the usual course of a win does not use.
public sealed partial class WinDialog
{
    public Vector3 CoinGatherPoint => coinRect.Position;

    public void CheckNextLevel()
    {
        // Runs for its queueing alone; the queue is opened here only when a bonus level comes
        // next.
        CheckShowPopups();
        if (IsNextGameBossLevel || IsNextGameFindCarLevel())
        {
            Dialogs.ShowDialogsInStack();
            return;
        }

        if (Mode is EGameMode.Escapse or EGameMode.Boss)
        {
            GameController.instance.ResetVariables();
            GameController.instance.NextLevel(true, !IsChallengeReplay, IsChallengeReplay, LevelController.PlacementAfter(Mode));
        }
        else
        {
            GameController.instance.NextLevel();
        }

        continueButton.Interactable = false;
    }

    public void ShowButtons()
    {
        var fade = getX3Button.SceneObject.GetOrAdd<CanvasGroup>();
        fade.Alpha = 0;
        fade.SceneObject.SetActive(true);
        fade.FadeTo(1, 0.5f).OnComplete(() => UITouchHandler.Enabled = true);
    }

    public void UpdateCoinsDisplay() => Profile.PlayAnimCoin(Profile.Coin - _lastCoins);
}
