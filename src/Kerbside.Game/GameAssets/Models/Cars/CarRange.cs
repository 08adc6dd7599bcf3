namespace Kerbside.Game;

/// <summary>A car skin: a different vehicle for each of the three lengths.</summary>
internal abstract class CarRange : Coachwork
{
    public static Mesh MeshOf<TSkin>(ECarSize size) where TSkin : CarRange, new() => MeshOf<TSkin>(size, skin =>
    {
        Action[] vehicles = [skin.Short, skin.Medium, skin.Long];
        vehicles[(int)size]();
    });

    protected abstract void Short();

    protected abstract void Medium();

    protected abstract void Long();
}
