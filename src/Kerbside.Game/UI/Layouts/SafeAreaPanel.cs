namespace Kerbside.Game;

/// <summary>Fits its own object to the safe area.</summary>
public sealed class SafeAreaPanel : SafeArea
{
    protected override IEnumerable<RectObject> Panels => [this.RectObject];
}
