/*
 * Runs the cloud transition that hides a change of place. BuildLayout must have created the
 * curtain and the blocker before either move is called. The blocker's active state doubles as the
 * record of whether the window is covered.
 */
namespace Kerbside.Game;

public sealed partial class SceneGameManager
{
    private const float CloudSeconds = 1;

    private CloudCurtain _clouds = null!;
    private Graphic _blocker = null!;

    /// <summary>Covers the whole window, and keeps the pointer from it.</summary>
    public void MoveCloudIn(out float duration)
    {
        // Returned at once, so that the caller can wait until the banks have met.
        duration = CloudSeconds;
        _blocker.SceneObject.SetActive(true);
        // Stops an opening still under way, whose completion would hide the clouds and the blocker
        // again.
        _clouds.KillTweens();
        _clouds.SceneObject.SetActive(true);
        MoveClouds(1).WithEase(Ease.OutSine);
    }

    /// <summary>Uncovers the window if it is covered, and starts the place's music either way.</summary>
    public void MoveCloudOut()
    {
        if (_blocker.SceneObject.ActiveSelf)
        {
            MoveClouds(0).WithEase(Ease.InOutQuad).OnComplete(() =>
            {
                _clouds.SceneObject.SetActive(false);
                _blocker.SceneObject.SetActive(false);
            });
        }

        GameAudioController.PlayGameMusic();
    }

    protected override void BuildLayout()
    {
        var sky = Canvas.Create("Clouds", SortingOrders.Transition, this);
        _blocker = Kit.Blocker(sky).Hidden();
        _clouds = Kit.Backdrop(sky, "Clouds").Hidden().Add<CloudCurtain>();
    }

    /// <summary>
    /// Starts from the current Closure, so a reversed move continues from where the banks stand.
    /// </summary>
    private Tween MoveClouds(float closure) =>
        Tween.To(_clouds, () => _clouds.Closure, value => _clouds.Closure = value, closure, CloudSeconds);
}
