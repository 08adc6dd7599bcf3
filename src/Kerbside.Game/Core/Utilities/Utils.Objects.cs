namespace Kerbside.Game;

public static partial class Utils
{
    public static List<SceneObject> FindChildrenWithTag(this SceneObject parent, string tag) =>
        [.. parent.Children.Where(child => child.Tag == tag)];

    /// <summary>A copy of the list of direct children.</summary>
    public static List<SceneObject> GetAllChildren(this SceneObject parent) => [.. parent.Children];

    /// <summary>The root and everything below it, active or not.</summary>
    public static List<SceneObject> GetAllChild(this SceneObject root) => [.. root.SelfAndDescendants()];

    public static void SetLayerAllChildren(this SceneObject root, int layer) =>
        root.SelfAndDescendants().ForEach(each => each.Layer = layer);

    public static int ArrConvert2DTo1D(int x, int y, int width, int height) => x + y * width;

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
