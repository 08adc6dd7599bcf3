/*
 * Sets up purchasing on the initialiser's object.
 */
namespace Kerbside.Game;

/// <summary>Connects to the store at start-up.</summary>
public sealed class IAPManagerInitModule() : InitModule("IAP Manager")
{
    public IAPSettings Settings { get; init; } = IAPSettings.Load();

    public override void CreateComponent(Initialiser initialiser)
    {
        // Added before the store is connected, so that the player's grants have a listener when
        // orders arrive.
        initialiser.SceneObject.Add<IAPGameListener>();
        new IAPManager().Init(initialiser.SceneObject, Settings);
        Canvas.Create(nameof(IAPCanvas), SortingOrders.Toast, initialiser).SceneObject.Add<IAPCanvas>().Init();
    }
}
