namespace Kerbside.Game;

/// <summary>For a scene that only stands before another: it loads that one at its first frame.</summary>
public sealed class EmbraceManager(string _nextState) : Component
{
    protected override void Start() => Scenes.Active = Scenes.Load(_nextState);
}
