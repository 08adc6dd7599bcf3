namespace Kerbside.Game;

/// <summary>A plain list of levels, for authoring.</summary>
public sealed class ListLevelSO
{
    public List<Level> levels = [];

    public void ChangeLevelLevel(List<Level> value) => levels = value;
}
