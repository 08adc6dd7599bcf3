namespace Kerbside.Game;

/// <summary>One action of a solution: the car with that <see cref="MovableObjectData.Letter"/> is dragged that way.</summary>
public readonly record struct Drag(char Car, EMoveDirection Direction)
{
    public override string ToString() => $"{Car}{LevelSymbols.Arrows[(int)Direction]}";
}
