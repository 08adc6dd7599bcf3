namespace Kerbside.Game;

/// <summary>A place's camera, and the objects that are shown and hidden with it.</summary>
public sealed class SceneGame(Camera? _camera) : Component
{
    private readonly List<SceneObject> _objects = [];

    public Camera? MainCamera => _camera;

    // TODO(#10): buildCityManager, found among the children of the parent object.

    public void AddObject(SceneObject sceneObject) => _objects.Add(sceneObject);

    public void RemoveObject(SceneObject sceneObject) => _objects.Remove(sceneObject);

    public void SetVisibleScene(bool visible)
    {
        _camera?.Enabled = visible;
        foreach (var sceneObject in _objects.FindAll(sceneObject => !sceneObject.IsDestroyed))
            sceneObject.SetActive(visible);
        EventDispatch.RaiseEvent(Defines.Events.Move);
    }
}
