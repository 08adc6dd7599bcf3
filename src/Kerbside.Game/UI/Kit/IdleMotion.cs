namespace Kerbside.Game;

/// <summary>The gentle, endless movement that keeps a screen alive. It costs nothing while its object is hidden.</summary>
public sealed class IdleMotion : Component
{
    private float time;
    private float lift;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    public float Sway { get; init; }

    public float Pulse { get; init; }

    public float Bob { get; init; }

    public float Period { get; init; } = 1.8f;

    /// <summary>How far into its period it starts, as a share of it.</summary>
    public float Phase { get; init; }

    protected override void Update()
    {
        time += Time.UnscaledDeltaTime;
        float wave = float.SinPi(2 * (time / Period + Phase));
        if (Spin != 0 || Sway != 0)
            this.Turned(Spin * time + Sway * wave);
        if (Pulse != 0)
            this.Scaled(1 + Pulse * wave);
        if (Bob != 0)
        {
            SceneObject.LocalPosition += Vector3.UnitY * (Bob * wave - lift);
            lift = Bob * wave;
        }
    }
}
