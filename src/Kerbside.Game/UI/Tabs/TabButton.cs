/*
 * Ties a button to a panel that TurnOn and TurnOff show or hide, while a click only runs
 * actionOnClick and leaves switching to whoever set it.
 */
namespace Kerbside.Game;

/// <summary>Makes the button on its object a tab of a <see cref="Game.TabGroup"/>.</summary>
public class TabButton(string name, SceneObject? tabPanel) : Component
{
    public virtual string Name => name;
    public TabGroup? TabGroup { get; set; }
    public Action? actionOnClick { get; set; }
    public Button button => field ??= GetComponent<Button>()!;

    public virtual void TurnOn() => tabPanel?.SetActive(true);

    public virtual void TurnOff() => tabPanel?.SetActive(false);

    public virtual Sequence SequenceOff() => Tween.Sequence(this);

    protected override void Awake()
    {
        button.RemoveAllListeners();
        // Looks the action up at click time, so it may be set or replaced after Awake.
        button.Clicked += () => actionOnClick?.Invoke();
    }
}
