/*
 * Readies the shared PrefsSettings in the creation pass; BootScene lists it ahead of the other
 * modules.
 */
namespace Kerbside.Game;

/// <summary>Loads the local settings.</summary>
public sealed class PrefsInitModule() : InitModule("Prefs Settings")
{
    public override void CreateComponent(Initialiser initialiser) => PrefsSettings.Ins.Init();
}
