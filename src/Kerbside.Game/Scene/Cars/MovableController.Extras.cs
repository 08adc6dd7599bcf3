namespace Kerbside.Game;

public sealed partial class MovableController
{
    private const float TintSeconds = 1;
    private const float ShineSeconds = 0.2f;

    // The brightest that a car's own glow gets: a soft pulse once it is in colour again, and a flash when it shines.
    private const float PulsePeak = 0.2f;
    private const float ShinePeak = 0.6f;

    public Vector3 PositionInGrid => SceneObject.Position - offset;

    public static Vector3 AbsVector3(Vector3 vector) => Vector3.Abs(vector);

    public State CreateState() => new(
        SceneObject.Position, SceneObject.EulerAngles, speed, offset, movementDirection,
        isMoving, IsFinishing, isMovingBackwards, finishSnap);

    /// <summary>Puts the car back as it was, and goes on with its exit drive if it was on one.</summary>
    public void Init(State state, MovableObjectData data)
    {
        Init(data);
        (SceneObject.Position, SceneObject.EulerAngles, speed, offset, movementDirection,
            isMoving, IsFinishing, isMovingBackwards, finishSnap) = state;
        HoldNearestCells();
        if (IsFinishing)
            StartRoutine(MoveToFinish(finishSnap));
    }

    public void PlayEmoji() => emojiUI.Show();

    public void SetLayer_ForCarMode(int layer)
    {
        foreach (var part in collidablePart.Children.Take(1).SelectMany(model => model.SelfAndDescendants()))
            part.Layer = layer;
    }

    /// <summary>Shows or hides everything but the body.</summary>
    public void SetActiveParticalEffect(bool on)
    {
        foreach (var child in SceneObject.Children.Skip(1))
            child.SetActive(on);
    }

    /// <summary>Fades the car to or from grey; a coloured car is left pulsing.</summary>
    public void ChangeTint(float grey)
    {
        if (OwnMaterial() is not { } material)
            return;

        Tween.Float(collidablePart, material.Grey, grey, TintSeconds, value => material.Grey = value);
        if (grey == 0)
            Glow(material, PulsePeak, TintSeconds).Yoyo();
    }

    public void Shine()
    {
        if (OwnMaterial() is { } material)
            Glow(material, ShinePeak, ShineSeconds / 2).Loop(2, LoopType.Yoyo);
    }

    private Material? OwnMaterial() => movableRenderer?.Material = movableRenderer.Material.Clone();

    private Tween Glow(Material material, float peak, float seconds) =>
        Tween.Float(collidablePart, 0, peak, seconds, value => material.Emission = new(value, value, value));

    /// <summary>A snapshot of a car.</summary>
    public readonly record struct State(
        Vector3 position, Vector3 euler, float speed, Vector3 offset, Vector3 movementDirection,
        bool isMoving, bool isFinishing, bool isMovingBackwards, FinishSnap finishSnap);
}
