namespace Kerbside.Game;

/// <summary>Gives the button on its object, which stands in a hole of an overlay, the action of the control it stands for.</summary>
public sealed class UnmaskButton(int index = UnmaskButton.None, Action? action_OnClick = null) : Component
{
    public const int None = -1;

    protected override void Awake()
    {
        if (index != None)
            GetComponent<Button>()?.Clicked += action_OnClick;
    }
}
