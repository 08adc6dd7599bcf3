namespace Kerbside.Game;

/// <summary>Turns a sphere inside out, so that it is seen from within.</summary>
/// <param name="_sphereSceneObject">By default, its own object.</param>
public sealed class InvertObjectNormals(SceneObject? _sphereSceneObject = null) : Component
{
    public void InvertSphere()
    {
        // Each corner goes to the opposite side with its normal and its place in the triangle, which then both face the centre.
        if ((_sphereSceneObject ?? SceneObject).GetComponent<MeshRenderer>() is { Mesh: { } sphere } renderer)
            renderer.Mesh = new(m => m.Warp(point => 2 * sphere.Bounds.Centre - point).Add(sphere));
    }

    protected override void Awake() => InvertSphere();
}
