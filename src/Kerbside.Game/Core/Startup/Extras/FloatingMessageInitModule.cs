namespace Kerbside.Game;

/// <summary>Makes a canvas for floating messages that stays for the whole run.</summary>
public sealed class FloatingMessageInitModule(Func<SceneObject> canvas) : InitModule("Floating Message")
{
    public override void CreateComponent(Initialiser initialiser)
    {
        var made = canvas();
        made.SetParent(initialiser.SceneObject);
        (made.LocalScale, made.LocalPosition, made.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
    }
}
