namespace Kerbside.Game;

/// <summary>A row of painted bays that opens towards +z. A wider row has more bays, not wider ones.</summary>
/// <param name="baysOf">The markings of a row with so many bays.</param>
public sealed class ParkingLot(Func<int, Mesh> baysOf) : Component
{
    private const float FadeSeconds = 0.5f;

    private MeshRenderer markings = null!;

    public Vector2 Size
    {
        get;
        set
        {
            int bays = Math.Max(1, (int)MathF.Round(value.X / StreetPlan.BayWidth));
            markings.Mesh = baysOf(bays);
            markings.SceneObject.LocalScale = new(MathF.Max(value.X, 0) / (bays * StreetPlan.BayWidth), 1, value.Y / StreetPlan.BayDepth);
            field = value;
        }
    }

    public void Fade(bool visible)
    {
        var paint = markings.Material;
        this.KillTweens(complete: true);
        if (visible)
            SceneObject.SetActive(true);
        Tween.Float(this, paint.Opacity, visible ? 1 : 0, FadeSeconds, value => paint.Opacity = value)
            .OnComplete(() => SceneObject.SetActive(visible));
    }

    protected override void BuildLayout() => (markings = SceneObject.AddModel("Markings", null)).CastsShadows = false;
}
