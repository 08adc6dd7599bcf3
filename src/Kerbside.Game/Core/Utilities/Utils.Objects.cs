namespace Kerbside.Game;

public static partial class Utils
{
    /// <summary>A copy of the list of direct children.</summary>
    public static List<SceneObject> GetAllChildren(this SceneObject parent) => [.. parent.Children];

    /// <summary>False, with nothing copied, when the sizes differ.</summary>
    public static bool Arr2DCopyTo<T>(T[,] origin, T[,] target)
    {
        if (origin.Length != target.Length)
            return false;

        Array.Copy(origin, target, origin.Length);
        return true;
    }

    public static int IndexOf<T>(this LinkedList<T> list, T item) => list.ToList().IndexOf(item);

    public static IEnumerable<LinkedListNode<T>> Nodes<T>(this LinkedList<T> list)
    {
        for (var node = list.First; node is not null; node = node.Next)
            yield return node;
    }

    public static void Shuffle<T>(IList<T> list) => list.Shuffle();

    /// <summary>A shallow copy of a settings record; a fresh one, with an error logged, in place of a missing one.</summary>
    public static T Clone<T>(T? source) where T : SettingsAsset, new()
    {
        if (source is not null)
            return (T)source.Copy();

        Log.Error($"There is no {typeof(T).Name} to clone; a default one takes its place.");
        return new();
    }
}
