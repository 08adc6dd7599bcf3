namespace Kerbside.Game;

/// <summary>How a piece pops onto the board and off it: to a middle size, and on from there.</summary>
internal readonly record struct ScaleBounce(float Middle, float First, float Second)
{
    public static ScaleBounce In { get; } = new(0.5f, 0.15f, 0.35f);

    public static ScaleBounce Out { get; } = new(0.5f, 0.35f, 0.15f);

    public static ScaleBounce ObstacleIn { get; } = new(0.35f, 0.15f, 0.15f);

    public static ScaleBounce ObstacleOut { get; } = new(0.5f, 0.175f, 0.075f);

    public static ScaleBounce CarOut { get; } = new(0.5f, 0.25f, 0.1f);

    public Tween Grow(Component piece, Action? atMiddle = null) => Tween.Sequence(piece)
        .Append(piece.ScaleTo(Middle, First).WithEase(Ease.Linear).OnComplete(atMiddle))
        .Append(piece.ScaleTo(1, Second).WithEase(Ease.OutBack));

    /// <summary>Ends with the piece hidden and at full size again, ready for its pool.</summary>
    public Tween Shrink(Component piece, Action then)
    {
        piece.KillTweens();
        return Tween.Sequence(piece)
            .Append(piece.ScaleTo(Middle, First).WithEase(Ease.InBack))
            .Append(piece.ScaleTo(0, Second).WithEase(Ease.Linear))
            .OnComplete(() =>
            {
                piece.SceneObject.SetActive(false);
                piece.SceneObject.LocalScale = Vector3.One;
                then();
            });
    }
}
