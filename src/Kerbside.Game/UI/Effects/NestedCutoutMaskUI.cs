namespace Kerbside.Game;

/// <summary>A cut-out inside another, which leaves the outer one's holes open as well as its own.</summary>
public sealed class NestedCutoutMaskUI : CutoutMaskUI
{
    protected override void Start() => Holes.AddRange(SceneObject.Parent?.GetComponentInParent<Cutout>()?.Holes ?? []);
}
