namespace Kerbside.Game;

/// <summary>The parts of a counter pill. Placing it places the pill.</summary>
public sealed record Counter(RectObject Pill, Image Icon, Label Amount) : ISceneNode
{
    SceneObject ISceneNode.SceneObject => Pill;
}
