namespace Kerbside.Engine;

/// <summary>For a component beside a solid collider or beside its body.</summary>
public interface ICollisionHandler
{
    /// <summary>Runs at every physics step in which the two overlap and one of them has moved.</summary>
    void OnCollision(Collision collision);
}
