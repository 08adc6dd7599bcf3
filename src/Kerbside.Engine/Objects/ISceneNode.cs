namespace Kerbside.Engine;

/// <summary>A scene object or one of its components, so that tweens and layouts can take either.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }
}
