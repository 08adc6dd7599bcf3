namespace Kerbside.Game;

/// <summary>One star on its way from a collected mission to the star bar.</summary>
public sealed class TaskItemCollectReward(Vector3 startPos, ISceneNode _targetCollectReward) : Component
{
    private const float _rangeToRandomTargetStep1 = 72;
    private const Ease _easeStep1 = Ease.OutBack;
    private const Ease _easeStep2 = Ease.InCubic;
    private const float LegSeconds = 0.5f;

    /// <summary>A hidden copy of a row's star. It belongs to the screen, so that it outlives the row.</summary>
    public static TaskItemCollectReward Create(ISceneNode screen, Image star, ISceneNode target) =>
        Kit.Icon(screen, star.Sprite, size: 96).Named("FlyingStar").Hidden()
            .SceneObject.Add(new TaskItemCollectReward(star.SceneObject.Position, target));

    public void PlayCollectAnim()
    {
        SceneObject.Position = startPos;
        SceneObject.SetActive(true);
        Tween.Sequence(this)
            .Append(this.MoveTo(startPos + new Vector3(Stray(), Stray(), 0), LegSeconds).WithEase(_easeStep1))
            .Append(this.MoveTo(_targetCollectReward.SceneObject.Position, LegSeconds).WithEase(_easeStep2))
            .Join(this.RotateBy(new(0, 0, 360), LegSeconds).WithEase(_easeStep2))
            .OnComplete(Land);

        static float Stray() => RandomGenerator.Shared.Range(-_rangeToRandomTargetStep1, _rangeToRandomTargetStep1);
    }

    private void Land()
    {
        GameAudioController.PlayCollectDiamonAudio();
        _targetCollectReward.KillTweens();
        _targetCollectReward.Scaled(1.25f).ScaleTo(1, 0.2f);
        SceneObject.Destroy();
    }
}
