/*
 * Turns the camera at the requested index on and the others off. The remembered index starts at
 * -1, so a first request for 0 still takes effect.
 */
namespace Kerbside.Game;

/// <summary>Keeps exactly one of several cameras active.</summary>
public sealed class CameraSwitch : SingletonMono<CameraSwitch>
{
    private int _lastCameraIdx = -1;

    public List<Camera> _cameras { get; } = [];

    public void SetActiveCamera(int idx)
    {
        if (idx == _lastCameraIdx)
            return;

        _lastCameraIdx = idx;
        foreach (var (index, camera) in _cameras.Index())
            camera.SceneObject.SetActive(index == idx);
    }
}
