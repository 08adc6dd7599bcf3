/*
 * Switches a place on or off as a unit. Objects registered with AddObject take on the visibility
 * at the next SetVisibleScene, not when they are added.
 */
namespace Kerbside.Game;

/// <summary>A place's camera, and the objects that are shown and hidden with it.</summary>
public sealed class SceneGame(Camera? _camera) : Component
{
    private readonly List<SceneObject> _objects = [];

    public Camera? MainCamera => _camera;

    /// <summary>
    /// Searches from the parent, so siblings count too. A null result is not kept, and the next
    /// read searches again.
    /// </summary>
    public BuildCityManager? buildCityManager =>
        field ??= (SceneObject.Parent ?? SceneObject).GetComponentInChildren<BuildCityManager>(includeInactive: true);

    public void AddObject(SceneObject sceneObject) => _objects.Add(sceneObject);

    public void RemoveObject(SceneObject sceneObject) => _objects.Remove(sceneObject);

    public void SetVisibleScene(bool visible)
    {
        _camera?.Enabled = visible;
        // FindAll makes a copy, so the list may change while objects are being switched.
        foreach (var sceneObject in _objects.FindAll(sceneObject => !sceneObject.IsDestroyed))
            sceneObject.SetActive(visible);
        EventDispatch.RaiseEvent(Defines.Events.Move);
    }
}
