namespace Kerbside.Game;

public sealed partial class SceneGameManager
{
    private const float CloudSeconds = 1;

    private static readonly float[] CloudRestingX = [-1670, 1300];

    private RectObject[] _clouds = null!;
    private Graphic _blocker = null!;

    /// <summary>Covers the screen, and keeps the pointer from it.</summary>
    public void MoveCloudIn(out float duration)
    {
        duration = CloudSeconds;
        _blocker.SceneObject.SetActive(true);
        foreach (var cloud in _clouds)
        {
            cloud.KillTweens();
            cloud.SetActive(true);
            cloud.MoveAnchoredTo(Axis.X, 0, CloudSeconds).WithEase(Ease.OutSine);
        }
    }

    /// <summary>Uncovers the screen if it is covered, and starts the place's music either way.</summary>
    public void MoveCloudOut()
    {
        if (_blocker.SceneObject.ActiveSelf)
        {
            foreach (var (cloud, restingX) in _clouds.Zip(CloudRestingX))
            {
                cloud.MoveAnchoredTo(Axis.X, restingX, CloudSeconds).WithEase(Ease.InOutQuad).OnComplete(() =>
                {
                    cloud.SetActive(false);
                    _blocker.SceneObject.SetActive(false);
                });
            }
        }

        GameAudioController.PlayGameMusic();
    }

    protected override void BuildLayout()
    {
        var sky = Canvas.Create("Clouds", SortingOrders.Transition, this);
        _blocker = Kit.Blocker(sky).Hidden();
        _clouds = [.. CloudRestingX.Select(x => Kit.Group(sky).At(x, 0).Hidden())];
        Kit.Picture(_clouds[0], SplashPictures.CloudBank, 1500, 2200).At(-390, 0);
        Kit.Picture(_clouds[1], SplashPictures.CloudBank, 1500, 2200).At(390, 0).Turned(180);
    }
}
