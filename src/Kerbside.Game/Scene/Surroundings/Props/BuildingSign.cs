namespace Kerbside.Game;

/// <summary>A shop's hanging sign, which the first tap brings down.</summary>
public sealed class BuildingSign(Animator animator) : Component, EnvironmentProp
{
    public const string HasFallenTrigger = "Has Fallen Trigger";

    public bool hasFallen { get; private set; }

    public void Tap()
    {
        if (!hasFallen)
            animator.SetTrigger(HasFallenTrigger);
        hasFallen = true;
    }
}
