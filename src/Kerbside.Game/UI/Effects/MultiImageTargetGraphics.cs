namespace Kerbside.Game;

/// <summary>The graphics that change together with the button on its object. Add it once the button is filled.</summary>
public class MultiImageTargetGraphics : Component
{
    private List<Graphic> targetGraphicsOfChildren = [];

    public Graphic[] targetGraphics { get; init; } = [];

    public bool autoGetGraphicsOfChildren { get; init; } = true;

    public IEnumerable<Graphic> GetAllTargetGraphics => targetGraphics.Union(targetGraphicsOfChildren);

    public virtual void GetTargetGraphicsInChildren()
    {
        if (autoGetGraphicsOfChildren)
            targetGraphicsOfChildren = SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true);
    }

    protected override void BuildLayout() => GetTargetGraphicsInChildren();
}
