/*
 * Keeps one pulse sequence, built on the first start and replayed afterwards; stopping rewinds it
 * and restores the scale that BuildLayout recorded.
 */
namespace Kerbside.Game;

/// <summary>A pulse with a rest between beats, which can be started and stopped.</summary>
public sealed class LoopScale(float _delay, float _duration, float _endScaleValue) : Component
{
    private Sequence? _seq;
    private Vector3 _initialLocalScale = Vector3.One;

    public void StartAnim()
    {
        _seq ??= Tween.Sequence(this).KeepAlive()
            .AppendInterval(_delay)
            .Append(this.ScaleTo(_endScaleValue, _duration).Loop(2, LoopType.Yoyo))
            .Yoyo();
        _seq.Play();
    }

    public void StopAnim()
    {
        _seq?.Rewind();
        // Runs even if the pulse was never started, when there is no sequence to rewind.
        SceneObject.LocalScale = _initialLocalScale;
    }

    protected override void BuildLayout() => _initialLocalScale = SceneObject.LocalScale;
}
