/*
 * Calls the factories in the order given and parents what they make to the Initialiser's object,
 * which is kept across scenes; a null entry is logged and the rest still run.
 */
namespace Kerbside.Game;

/// <summary>Makes objects that stay for the whole run.</summary>
public sealed class ObjectTemplateInitModule(params Func<SceneObject>?[] templates) : InitModule("Custom Prefab Initialization")
{
    public override void CreateComponent(Initialiser initialiser)
    {
        foreach (var template in templates)
        {
            if (template is null)
                Log.Error("[Initialiser]: Custom prefab can't be null!");
            else
                template().SetParent(initialiser.SceneObject);
        }
    }
}
