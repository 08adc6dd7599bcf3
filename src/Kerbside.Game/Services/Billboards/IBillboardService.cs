namespace Kerbside.Game;

/// <summary>The service that draws ads on the billboards of the 3D scene.</summary>
public interface IBillboardService
{
    /// <param name="onAdPaid">Called on the main thread with the price of each impression, in US dollars.</param>
    void Start(BillboardAudience audience, Action<double> onAdPaid);

    /// <summary>Takes every ad down.</summary>
    void Stop();

    /// <summary>Offers a picture for ads to be drawn on, until it is removed.</summary>
    void AddSurface(MeshRenderer surface);

    void RemoveSurface(MeshRenderer surface);

    /// <summary>Tells the service, once a frame, through which camera the player looks.</summary>
    void Watch(Camera camera);
}
