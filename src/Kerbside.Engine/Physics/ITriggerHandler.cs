namespace Kerbside.Engine;

/// <summary>For a component beside a trigger, or beside a collider or body that meets one. Both sides are told.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(BoxCollider other);

    /// <summary>Also runs when the other is switched off while inside, so every entry has its exit.</summary>
    void OnTriggerExit(BoxCollider other) { }
}
