namespace Kerbside.Game;

/// <summary>The record in which further cities would be kept beside the first. Nothing reads it while there is only one.</summary>
public sealed class MultiCitiesSaveData : UserData
{
    public static MultiCitiesSaveData Ins => field ??= LocalData.Get<MultiCitiesSaveData>();

    public CitySaveData FirstCity { get; } = CitySaveData.Ins;
}
