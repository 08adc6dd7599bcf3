namespace Kerbside.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];

    private int index;

    public static IReadOnlyList<Renderer> All => Running;

    /// <summary>Adds what this renderer shows to the list of a camera that sees its layer.</summary>
    internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        index = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[^1];
        Running[last.index = index] = last;
        Running.RemoveAt(Running.Count - 1);
    }
}
