/*
 * Calls Init on the assets in the order given; an entry that is null or not IInitialized is logged
 * and passed over, so the later ones are still readied.
 */
namespace Kerbside.Game;

/// <summary>Readies settings assets, in order.</summary>
public sealed class SettingsAssetInitModule(params SettingsAsset?[] assets) : InitModule("Scriptable Object Initialization")
{
    public override void CreateComponent(Initialiser initialiser)
    {
        foreach (var asset in assets)
        {
            // A null fails this type test too, so the null check must come before the branch that
            // reads the asset's name.
            if (asset is IInitialized initialized)
                initialized.Init();
            else if (asset is null)
                Log.Error("[Initialiser]: Scriptable object can't be null!");
            else
                Log.Error($"[Initialiser]: Object {asset.name} should implement IInitialized interface!");
        }
    }
}
