namespace Kerbside.Engine;

/// <summary>The short way to put a mesh into the scene.</summary>
public static class ModelExtensions
{
    extension(SceneObject parent)
    {
        /// <summary>Makes a child object that shows <paramref name="mesh"/>.</summary>
        public MeshRenderer AddModel(string name, Mesh? mesh, Material? material = null, Vector3 at = default) =>
            new SceneObject(name, parent) { LocalPosition = at }.Add(new MeshRenderer(mesh, material));
    }
}
