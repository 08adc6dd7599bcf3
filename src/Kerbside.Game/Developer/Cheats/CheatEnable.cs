namespace Kerbside.Game;

/// <summary>Hides the developer controls on its object as they are made.</summary>
public sealed class CheatEnable : Component
{
    protected override void Awake() => SceneObject.SetActive(false);
}
