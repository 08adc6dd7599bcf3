/*
 * Throws a car into the air after it strikes a pedestrian, and ends the level as lost. Fly frees
 * the body and pushes it, declares the loss a moment later, and freezes the body again once the
 * flight is over. Meanwhile FixedUpdate calls AddExtraGravity to shape the fall.
 */
namespace Kerbside.Game;

public sealed partial class MovableController
{
    private const float ExtraGravityFalling = 1.5f;
    private const float ExtraGravityRising = 1.1f;
    private const float GhostSeconds = 0.75f;
    private const float LossDelay = 0.1f;
    private const float FlightSeconds = 2;

    /// <summary>
    /// Multiplied per axis by the drive direction plus up, so the car flies up and back: driving
    /// towards +x gives (-10, 25, 0), towards -x (10, 25, 0).
    /// </summary>
    private static readonly Vector3 ThrowImpulse = new(-10, 25, -15);

    /// <summary>The car has struck a pedestrian.</summary>
    public bool isHitByGrandma { get; set; }

    /// <summary>Where a pedestrian hits back: the bumper that leads.</summary>
    public Vector3 hitPos => isMovingBackwards ? BackPosition : ForwardPosition;

    /// <summary>Throws the car off the board and loses the level.</summary>
    public void PlayCarPhysicAffected(Vector3 contactPoint) => StartRoutine(Fly(contactPoint));

    public void ResetRigidbody() => (rb.IsFrozen, rb.UseGravity, rb.DetectCollisions) = (true, false, true);

    public void SetDropHole(bool onGround) => rb.IsFrozen = onGround;

    private IEnumerator<Wait> Fly(Vector3 contactPoint)
    {
        (rb.IsFrozen, rb.DetectCollisions) = (false, false);
        rb.AddImpulse(ThrowImpulse * (movementDirection + Vector3.UnitY), boxCollider.Bounds.ClosestPoint(contactPoint));
        // Collisions stay off for the first 0.75 s, counted in unscaled time, so the car clears
        // its neighbours.
        Tween.Delay(this, GhostSeconds, () => rb.DetectCollisions = true).IgnoreTimeScale();
        yield return Wait.Seconds(LossDelay);

        LevelObjectsSpawner.DisableInteractables();
        rb.UseGravity = true;
        GameController.instance.StopCountDown();
        GameUIController.Ins.SetInteractableGenerateButton(false);
        GameUIController.Ins.ForceHideIdleBooster();
        GameController.instance.GameOver(FailDialog.LoseReason.HitHuman);
        yield return Wait.Seconds(FlightSeconds);

        ResetRigidbody();
        GameUIController.Ins.SetInteractableGenerateButton(true);
    }

    // Plain gravity makes a thrown car float like a balloon.
    private void AddExtraGravity()
    {
        // This comes on top of normal gravity: once UseGravity is on, a falling car gets 2.5 times
        // the usual pull, a rising one 2.1.
        if (rb.Velocity.Y != 0)
            rb.Velocity += Physics.Gravity * (rb.Velocity.Y < 0 ? ExtraGravityFalling : ExtraGravityRising) * Time.FixedDeltaTime;
    }
}
