namespace Kerbside.Game;

/// <summary>A pedestrian's slot, which hands the model's animator to its mover.</summary>
public sealed class HumanDecorContainer(FollowPathCreator _followPathCreator) : DecorMovableContainer
{
    protected override Vector2 ShadowSize => Vector2.One;

    public override void AddSkin_ForbuildCity(Func<SceneObject> template, Vector3 scale, int layer)
    {
        base.AddSkin_ForbuildCity(template, scale, layer);
        skinClone?.Name = "human_decor";

        // On the board the same flag means resting.
        var animator = GetAnimation();
        animator?.SetBool(FollowPathCreator.MovingFlag, false);
        _followPathCreator.Animator = animator?.Switch(FollowPathCreator.MovingFlag, on: Puppet.WalkClip, off: HumanController.RestClip);
    }
}
