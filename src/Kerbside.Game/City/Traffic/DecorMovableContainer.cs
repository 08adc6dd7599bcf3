namespace Kerbside.Game;

/// <summary>The slot that carries a mover's model. A skin's template is only a model, so there is no board piece to switch off.</summary>
public abstract class DecorMovableContainer : Component
{
    private static readonly Mesh Shadow =
        new(m => m.Solid(Palette.Ink.WithAlpha(0.3f)).At(y: 0.08f).Polygon(Outline.RoundedRectangle(1, 1, 0.3f, 2)));
    private static readonly Material ShadowMaterial = new() { IsUnlit = true, Blend = BlendMode.Alpha };

    public SceneObject? skinClone { get; private set; }

    /// <summary>The ground that a model of its kind covers, before it is scaled.</summary>
    protected abstract Vector2 ShadowSize { get; }

    public virtual void AddSkin(Func<SceneObject> template) => Replace(template).Rotation = Quaternion.Identity;

    public virtual void AddSkin_ForbuildCity(Func<SceneObject> template, Vector3 scale, int layer)
    {
        var model = Replace(template);
        model.LocalScale = scale;
        foreach (var part in model.SelfAndDescendants())
            part.Layer = layer;

        // A flat patch seats it on the ground for far less than drawing it a second time for its true shadow.
        model.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.CastsShadows = false);
        model.AddModel("Shadow", Shadow, ShadowMaterial).SceneObject.LocalScale = new(ShadowSize.X, 1, ShadowSize.Y);
    }

    public Animator? GetAnimation() => skinClone?.GetComponentInChildren<Animator>(includeInactive: true);

    private SceneObject Replace(Func<SceneObject> template)
    {
        skinClone?.Destroy();
        skinClone = template();
        skinClone.SetParent(SceneObject);
        return skinClone;
    }
}
