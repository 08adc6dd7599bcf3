namespace Kerbside.Game;

/// <summary>One tab of a <see cref="UITabSystem"/>, with a look for each of its two states.</summary>
public sealed class UITab(string tabName, Button button, SceneObject unselectedLook, SceneObject selectedLook) : Component
{
    public string TabName => tabName;
    public Button Button => button;
    public Action<UITab>? OnTabSelect { get; set; }

    public void SetTabSelected(bool isSelected)
    {
        unselectedLook.SetActive(!isSelected);
        selectedLook.SetActive(isSelected);
    }

    protected override void Awake() => button.Clicked += () => OnTabSelect?.Invoke(this);
}
