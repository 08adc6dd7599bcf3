namespace Kerbside.Engine;

/// <summary>What a ray or a cast box met, how far it had travelled, and where its tip or centre was then.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, float Distance, Vector3 Point)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
