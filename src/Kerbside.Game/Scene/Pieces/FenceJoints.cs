namespace Kerbside.Game;

/// <summary>In a fence's model: picks the piece of wall that joins up with the fences on the cells around it.</summary>
/// <param name="pieces">By the sum of the sides that join: 1 for +x, 2 for -z, 4 for -x and 8 for +z.</param>
public sealed class FenceJoints(MeshRenderer model, IReadOnlyList<Mesh> pieces) : Component
{
    public const int Sides = 4;

    private static readonly Vector2Int[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public void Join(ObstacleData fence, IEnumerable<ObstacleData> obstacles)
    {
        int joints = 0;
        foreach (var other in obstacles)
        {
            if (other.Obstacle == fence.Obstacle && Array.IndexOf(Steps, other.Position - fence.Position) is >= 0 and var side)
                joints |= 1 << side;
        }

        model.Mesh = pieces[joints];
        model.SceneObject.LocalEulerAngles = new(0, -fence.Angle, 0);
    }
}
