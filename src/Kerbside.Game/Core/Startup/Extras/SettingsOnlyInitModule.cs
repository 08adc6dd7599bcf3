namespace Kerbside.Game;

/// <summary>A module that only holds settings: there is no service for it to start.</summary>
public abstract class SettingsOnlyInitModule(string moduleName) : InitModule(moduleName)
{
    public override void CreateComponent(Initialiser initialiser) { }
}
