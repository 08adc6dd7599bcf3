namespace Kerbside.Game;

public sealed partial class UIBuildHouse
{
    /// <summary>Shrinks an empty plot's site away. A bought plot simply hides it.</summary>
    public void SetupEmptyAnimation(SceneObject emptyPlot) => emptyPlot.ScaleTo(0, GroundSeconds);
}
