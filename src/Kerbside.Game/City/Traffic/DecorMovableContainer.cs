namespace Kerbside.Game;

/// <summary>The slot that carries a mover's model. A skin's template is only a model, so there is no board piece to switch off.</summary>
public abstract class DecorMovableContainer : Component
{
    public SceneObject? skinClone { get; private set; }

    public virtual void AddSkin(Func<SceneObject> template) => Replace(template).Rotation = Quaternion.Identity;

    public virtual void AddSkin_ForbuildCity(Func<SceneObject> template, Vector3 scale, int layer)
    {
        var model = Replace(template);
        model.LocalScale = scale;
        foreach (var part in model.SelfAndDescendants())
            part.Layer = layer;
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
