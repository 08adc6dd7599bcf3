namespace Kerbside.Game;

/// <summary>One service of the start-up list, created when the <see cref="Initialiser"/> wakes and started at its first frame.</summary>
public abstract class InitModule(string moduleName = "Default Module")
{
    public string ModuleName => moduleName;

    public abstract void CreateComponent(Initialiser initialiser);

    public virtual void StartInit(Initialiser initialiser) { }
}
