namespace Kerbside.Game;

/// <summary>Marks the opening in a challenge's wall with a chequered line and arrows that point the way out.</summary>
public sealed class ChallengeExit : Component
{
    private const float Nudge = 0.35f;
    private const float NudgeSeconds = 1.1f;

    private MeshRenderer line = null!;

    /// <summary>Moves to the opening in the level's right wall. With no level, or no opening, it hides.</summary>
    public void Mark(Level? level)
    {
        int[] rows = level is null ? [] : OpenRows(level);
        SceneObject.SetActive(rows.Length > 0);
        if (level is null || rows.Length == 0)
            return;

        SceneObject.Position = new(level.Size.X, 0, level.Size.Y - (rows[0] + rows[^1] + 1) / 2f);
        line.Mesh = StreetModels.FinishLine(rows[^1] - rows[0] + 1);
    }

    protected override void BuildLayout()
    {
        line = SceneObject.AddModel("Line", null);
        var arrows = SceneObject.AddModel("Arrows", StreetModels.ExitArrows);
        arrows.CastsShadows = false;
        SceneObject.Add(Animator.Looping(NudgeSeconds, t =>
            arrows.SceneObject.LocalPosition = new(Keyframes.Smooth(t, 0, Nudge, 0), 0, 0)));
        SceneObject.SetActive(false);
    }

    private static int[] OpenRows(Level level) =>
    [
        .. Enumerable.Range(0, level.Size.Y)
            .Except(level.obstacles.Where(obstacle => obstacle.Position.X == level.Size.X - 1).Select(obstacle => obstacle.Position.Y)),
    ];
}
