namespace Kerbside.Game;

// Finding a child and testing a layer mask are the engine's own SceneObject.Find and LayerMask.Contains.
public static partial class SceneObjectExt
{
    public static Vector3 GetPosition(this SceneObject target) => target.Position;

    public static List<SceneObject> FindAllChildren(this SceneObject parent) => parent.GetAllChildren();

    public static void RemoveAllComponents(this SceneObject target) => target.RemoveComponents<Component>();

    public static void RemoveComponent<T>(this SceneObject target) where T : Component => target.GetComponent<T>()?.DestroyComponent();

    public static void RemoveComponents<T>(this SceneObject target) where T : Component =>
        target.Components.OfType<T>().ForEach(component => component.DestroyComponent());
}
