namespace Kerbside.Game;

/// <summary>What one button of a <see cref="SettingsPanel"/> does. It takes the clicks of its object's <see cref="Button"/>.</summary>
public abstract class SettingsButtonBase : Component
{
    public int Index { get; internal set; }

    public SettingsPanel Panel { get; internal set; } = null!;

    /// <summary>Whether the button takes a place in the column.</summary>
    public virtual bool IsActive() => true;

    public abstract void OnClick();

    protected override void BuildLayout() => SceneObject.GetOrAdd<Button>().Clicked += OnClick;
}
