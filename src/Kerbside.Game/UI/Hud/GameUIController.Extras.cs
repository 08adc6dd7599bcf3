namespace Kerbside.Game;

// Requests that need no answer: the replay and skip buttons follow the level's state, and the race is shown in the menu.
public sealed partial class GameUIController
{
    public void ReplayButton() { }

    public void SetReplayButtonVisibility(bool visible) { }

    public void SetSkipButtonVisibility(bool visible) { }

    public void CheckChangeRacePosition() { }

    public void SetupRaceProgressGroup() { }
}
