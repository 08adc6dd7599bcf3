namespace Kerbside.Game;

/// <summary>Hears from the attribution service, on the main thread, where the player came from. Data is a JSON object.</summary>
public interface IInstallDataListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
