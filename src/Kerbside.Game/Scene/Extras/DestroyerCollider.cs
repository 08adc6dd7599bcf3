namespace Kerbside.Game;

/// <summary>Destroys whatever enters its trigger.</summary>
public sealed class DestroyerCollider : Component, ITriggerHandler
{
    public void OnTriggerEnter(BoxCollider other) => other.Destroy();
}
