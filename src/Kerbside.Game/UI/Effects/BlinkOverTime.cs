/*
 * Animates an image in one of three ways for as long as its object is enabled. Blink has no
 * sequence of its own: Update copies a static alpha that a single shared tween drives. The other
 * two types build a repeating sequence in StartAnim, which OnEnable calls, and ResetToInitState
 * stops it and puts the image back.
 */
namespace Kerbside.Game;

/// <summary>An endless effect that draws the eye to the image on its object.</summary>
public sealed class BlinkOverTime(BlinkOverTime.Type _type) : Component
{
    private const float NotStarted = -1;
    private const float ShineStart = 1.1f;
    private const float ShineEnd = -0.1f;

    private Image _img = null!;
    private Vector3 _initPos;
    private Sequence? seq;

    public enum Type { Blink, MoveUpMoveDown, Shine }

    /// <summary>Shared, so that all red dots blink in step.</summary>
    public static float ReddotAlpha { get; private set; } = NotStarted;

    /// <summary>Strokes a second.</summary>
    public float Speed { get; init; } = 1.4f;

    /// <summary>The local height it moves to.</summary>
    public float Target { get; init; } = -190;

    public Ease EaseFade { get; init; } = Ease.InOutQuad;

    public void StartAnim()
    {
        // Being enabled again must not start a second sequence on top of a playing one.
        if (seq is { IsPlaying: true })
            return;

        // At the default Speed of 1.4 a stroke lasts 1 / 1.4, about 0.71 seconds, and a shine then
        // pauses for about 0.36 before it repeats.
        seq = _type switch
        {
            Type.MoveUpMoveDown => Tween.Sequence(this).Append(this.MoveLocalTo(Axis.Y, Target, 1 / Speed).WithEase(EaseFade)).Yoyo(),
            Type.Shine => Tween.Sequence(this)
                .Append(Tween.Float(this, ShineStart, ShineEnd, 1 / Speed, location => _img.ShineLocation = location).WithEase(EaseFade))
                .AppendInterval(0.5f / Speed).Loop(),
            _ => null,
        };
    }

    public void ResetToInitState(Type type)
    {
        seq?.Kill();
        switch (type)
        {
            case Type.Shine: _img.ShineLocation = 0; break;
            case Type.MoveUpMoveDown: (SceneObject.LocalPosition, _img.Alpha) = (_initPos, 1); break;
            default: _img.Alpha = 0; break;
        }
    }

    protected override void BuildLayout() => (_img, _initPos) = (GetComponent<Image>()!, SceneObject.LocalPosition);

    protected override void Awake()
    {
        if (ReddotAlpha != NotStarted)
            return;

        ReddotAlpha = 1;
        // Belongs to no object, so it outlives the component that started it. The first one to
        // awake, whatever its type, sets the pace and ease of the shared blink with its own Speed
        // and EaseFade.
        Tween.Float(null, 1, 0, 1 / Speed, static alpha => ReddotAlpha = alpha).WithEase(EaseFade).Yoyo();
    }

    protected override void OnEnable() => StartAnim();

    protected override void Update()
    {
        if (_type == Type.Blink)
            _img.Alpha = Math.Clamp(ReddotAlpha, 0, 1);
    }
}
