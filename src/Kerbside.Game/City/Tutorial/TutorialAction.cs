namespace Kerbside.Game;

/// <summary>A step of the city's tutorial, with what happens on entering and on leaving it.</summary>
public sealed record TutorialAction(TutorialCityManager.TutorialFlow TutorialID, Action? ActionEnter, Action? ActionExit = null)
{
    public void CallActionEnter() => ActionEnter?.Invoke();

    public void CallActionExit() => ActionExit?.Invoke();
}
