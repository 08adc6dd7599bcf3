/*
 * Queues components and objects for destruction until Flush destroys them, components first.
 */
namespace Kerbside.Engine;

/// <summary>Carries out the frame's destructions once nothing is walking the objects any more.</summary>
internal static class Destruction
{
    private static readonly Queue<Component> Components = [];
    private static readonly Queue<SceneObject> Objects = [];

    public static void Queue(Component component) => Components.Enqueue(component);

    public static void Queue(SceneObject sceneObject) => Objects.Enqueue(sceneObject);

    public static void Flush()
    {
        // Destruction runs callbacks that may queue more, even components while objects are being
        // drained, so this repeats until both queues are empty in the same flush.
        while (Components.Count + Objects.Count > 0)
        {
            while (Components.TryDequeue(out var component))
                component.DestroyNow();
            while (Objects.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
        }
    }
}
