namespace Kerbside.Game;

/// <summary>A car skin: a different vehicle for each of the three lengths.</summary>
internal abstract class CarRange : Coachwork
{
    /// <summary>Leaves a strip of road between neighbours, so that a crowded board still reads as separate cars.</summary>
    private static readonly Vector3 Shrink = new(0.92f, 0.94f, 0.98f);

    public static Mesh MeshOf<TSkin>(ECarSize size) where TSkin : CarRange, new() => MeshOf<TSkin>(size, skin =>
    {
        Action[] vehicles = [skin.Short, skin.Medium, skin.Long];
        skin.m.Scale(Shrink.X, Shrink.Y, Shrink.Z).Group(vehicles[(int)size]);
    });

    protected abstract void Short();

    protected abstract void Medium();

    protected abstract void Long();
}
