namespace Kerbside.Game;

/// <summary>A list in the form that remote designs write it: an object whose member "array" holds the elements.</summary>
public sealed class ReorderableList<T> where T : class
{
    public List<T?>? array;
}
