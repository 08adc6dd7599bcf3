namespace Kerbside.Game;

/// <summary>A named record of settings that <see cref="Utils.Clone"/> can copy.</summary>
public abstract class SettingsAsset
{
    public string name = "";

    public override string ToString() => $"{name} ({GetType().Name})";

    internal SettingsAsset Copy() => (SettingsAsset)MemberwiseClone();
}
