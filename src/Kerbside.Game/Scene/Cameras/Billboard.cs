namespace Kerbside.Game;

/// <summary>Keeps its object facing the way the first camera faces.</summary>
public sealed class Billboard : Component
{
    private SceneObject? cam;

    protected override void Start() => cam = Camera.All is [var first, ..] ? first.SceneObject : null;

    protected override void LateUpdate()
    {
        if (cam is not null)
            SceneObject.LookAt(SceneObject.Position + cam.Forward);
    }
}
