namespace Kerbside.Game;

public sealed partial class MovableController
{
    public const float TurnRadius = 1.125f;

    /// <summary>A turn is taken at half speed, so it lasts as long as twice its arc would on the straight.</summary>
    private const float TurnLength = MathF.PI * TurnRadius;
    private const float ReversingBrake = 400;

    /// <summary>A quarter turn to the right.</summary>
    private IEnumerator<Wait> MoveInCircle()
    {
        float duration = TurnLength / speed, start = SceneObject.EulerAngles.Y;
        var centre = SceneObject.Position + SceneObject.Right * TurnRadius;
        for (float t = Time.DeltaTime; t < duration; t += Time.DeltaTime)
        {
            PlaceOnArc(centre, TurnRadius, start + 90 * t / duration);
            yield return Wait.Frame;
        }

        PlaceOnArc(centre, TurnRadius, start + 90);
    }

    /// <summary>A quarter turn to the left in two arcs: braking in reverse, then pulling away forward.</summary>
    private IEnumerator<Wait> BeckwardsCircle()
    {
        float duration = speed / ReversingBrake, start = SceneObject.EulerAngles.Y;
        float radius = speed * duration / 2 / (MathF.PI / 4);

        var centre = SceneObject.Position + SceneObject.Right * radius;
        for (float t = Time.DeltaTime; t < duration; t += Time.DeltaTime)
        {
            PlaceOnArc(centre, radius, start - 45 * Ease.OutQuad.Evaluate(t / duration));
            yield return Wait.Frame;
        }

        PlaceOnArc(centre, radius, start - 45);
        yield return Wait.Frame;

        centre = SceneObject.Position - SceneObject.Right * radius;
        for (float t = Time.DeltaTime; t < duration; t += Time.DeltaTime)
        {
            PlaceOnArc(centre, -radius, start - 45 - 45 * Ease.InQuad.Evaluate(t / duration));
            yield return Wait.Frame;
        }

        PlaceOnArc(centre, -radius, start - 90);
    }

    /// <summary>The centre is to the car's right, or with a negative radius to its left.</summary>
    private void PlaceOnArc(Vector3 centre, float radius, float yaw)
    {
        SceneObject.EulerAngles = new(0, yaw, 0);
        SceneObject.Position = centre - SceneObject.Right * radius;
    }
}
