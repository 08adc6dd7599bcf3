namespace Kerbside.Game;

/// <summary>The services of this build, in the order they come up.</summary>
public sealed class ProjectInitSettings(params InitModule[] initModules)
{
    public IReadOnlyList<InitModule> InitModules => initModules;

    public void Init(Initialiser initialiser)
    {
        foreach (var module in initModules)
            module.CreateComponent(initialiser);
    }

    public void StartInit(Initialiser initialiser)
    {
        foreach (var module in initModules)
            module.StartInit(initialiser);
    }
}
