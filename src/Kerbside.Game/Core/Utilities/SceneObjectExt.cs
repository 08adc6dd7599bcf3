namespace Kerbside.Game;

/// <summary>Shorthands for what is often done to a component's object.</summary>
public static partial class SceneObjectExt
{
    public static void SetVisible(this Component component, bool visible) => component.SceneObject.SetActive(visible);

    /// <summary>Activates the one at that index, and deactivates the others.</summary>
    public static void ShowOnly(this IReadOnlyList<ISceneNode> choices, int index)
    {
        for (int i = 0; i < choices.Count; i++)
            choices[i].SceneObject.SetActive(i == index);
    }

    /// <summary>Whether the object itself is active, whatever its parents are.</summary>
    public static bool IsVisible(this Component component) => component.SceneObject.ActiveSelf;

    /// <summary>Destroys the component's whole object.</summary>
    public static void Destroy(this Component component) => component.SceneObject.Destroy();

    public static void RemoveAllChildren(this SceneObject parent) => parent.Children.ForEach(child => child.Destroy());

    public static void RemoveAllChildren(this Component parent) => parent.SceneObject.RemoveAllChildren();
}
