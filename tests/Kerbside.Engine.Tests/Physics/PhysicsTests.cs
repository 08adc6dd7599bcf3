/*
 * Checks spatial queries, trigger and collision events, and the movement of a free body. Box makes
 * unit colliders without a Rigidbody, which serve as fixed scenery, and the tests add a body to
 * whatever moves. Recorder logs what the engine reports to an object as short strings, so that a
 * whole path through the scene can be compared as one list.
 */
namespace Kerbside.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void Queries_find_boxes_by_layer_and_true_shape() => Sandbox.Run(game =>
    {
        var far = Box("far", new(10, 0, 0));
        var near = Box("near", new(5, 0, 0), layer: 3);
        var turned = Box("turned", new(0, 0, 10));
        turned.SceneObject.EulerAngles = new(0, 45, 0);
        // Its near side is at z = 0.51 while the swept unit box reaches 0.5, so the sweep passes
        // it by 0.01.
        Box("beside", new(7, 0, 1.01f));
        Box("behind", new(-3, 0, 0));

        var hits = Physics.BoxCastAll(new(Vector3.Zero, Vector3.One), Vector3.UnitX, 20, LayerMask.All);
        // Distance is how far the swept box travels before touching: near's face is at 4.5 and the
        // moving box's front starts at 0.5, which gives 4. Hits come nearest first.
        Assert.Equal([(near, 4f), (far, 9f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.Single(Physics.BoxCastAll(new(Vector3.Zero, Vector3.One), Vector3.UnitX, 8.9f, LayerMask.All));

        Assert.True(Physics.Raycast(new(Vector3.Zero, Vector3.UnitX), out var hit, 20, LayerMask.All.Without(3)));
        Assert.Equal((far, new Vector3(9.5f, 0, 0)), (hit.Collider, hit.Point));
        Assert.True(Physics.Raycast(new(Vector3.Zero, Vector3.UnitZ), out hit, 20, LayerMask.All));
        // Turned by 45 degrees, the box points an edge at the origin, and half the diagonal of a
        // unit square is the root of 0.5.
        Assert.Equal(10 - MathF.Sqrt(0.5f), hit.Distance, 1e-4f);

        // Inside the turned box's bounds, but beside the box.
        Assert.False(Physics.CheckBox(new(new(new(0.6f, 0, 10.6f), new(0.1f))), LayerMask.All));
        Assert.True(Physics.CheckBox(new(new(new(0.6f, 0, 10), new(0.1f))), LayerMask.All));
    });

    [Fact]
    public void Every_trigger_entry_has_one_exit_and_solid_touches_repeat_only_while_moving() => Sandbox.Run(game =>
    {
        var gate = Box("gate", new(2, 0, 0));
        gate.IsTrigger = true;
        var gateLog = gate.SceneObject.Add<Recorder>().Events;
        // Overlaps the gate slightly (0.45 to 0.5) but neither has a Rigidbody, so gateLog must
        // not mention it. The mover reaches up to 0.25 and misses it.
        Box("scenery", new(2, 0.9f, 0.9f)).Size = new(0.9f);
        Box("wall", new(6, 0, 0));
        var mover = new SceneObject("mover");
        mover.Add<Rigidbody>();
        mover.Add<BoxCollider>().Size = new(0.5f);
        var moverLog = mover.Add<Recorder>().Events;

        // The mover touches the gate between x = 1.25 and 2.75 and the wall from 5.25 on. So 1.5
        // enters, 4 exits, 5.5 hits, the first 5.6 rubs, the second is silent because nothing
        // moved, and the last 2 enters again.
        foreach (float x in new[] { 0, 1.5f, 2, 2, 4, 5.5f, 5.6f, 5.6f, 2 })
        {
            mover.Position = new(x, 0, 0);
            game.Frames();
        }

        mover.SetActive(false);
        game.Frames();
        Assert.Equal(["enter mover", "exit mover", "enter mover", "exit mover"], gateLog);
        // Switching the mover off gives the gate its second exit, but the mover, being inactive,
        // does not hear of it.
        Assert.Equal(["enter gate", "exit gate", "hit wall", "rub wall", "enter gate"], moverLog);
    });

    [Fact]
    public void A_kicked_body_tumbles_and_comes_to_rest_on_the_ground_unless_it_ignores_it() => Sandbox.Run(game =>
    {
        var ground = Box("ground", new(0, -5, 0));
        ground.Size = new(200, 10, 200);
        var crate = new SceneObject("crate") { Position = new(0, 0.6f, 0) };
        var body = crate.Add(new Rigidbody { IsFrozen = false, UseGravity = true, Inertia = 0.3f });
        var shape = crate.Add<BoxCollider>();

        // The second argument is a world point, 0.2 to the side of the crate's centre at its own
        // height, so the kick lifts the crate and spins it about Z.
        body.AddImpulse(new(2, 6, 0), new(0.2f, 0.6f, 0));
        game.Seconds(0.4f);
        Assert.True(crate.Position.Y > 2 && crate.Up.Y < 0.5f);

        game.Seconds(5);
        // The ground's top is at -5 + 10 / 2 = 0, so a unit crate lying on a face has its centre
        // at 0.5.
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
        Assert.True(body.Velocity.Length() < 0.2f);

        Physics.IgnoreCollision(shape, ground);
        game.Seconds(1);
        Assert.True(crate.Position.Y < -3);
    });

    private static BoxCollider Box(string name, Vector3 position, int layer = 0) =>
        new SceneObject(name) { Position = position, Layer = layer }.Add<BoxCollider>();

    private sealed class Recorder : Component, ITriggerHandler, ICollisionHandler
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Events.Add($"enter {other.SceneObject.Name}");

        public void OnTriggerExit(BoxCollider other) => Events.Add($"exit {other.SceneObject.Name}");

        public void OnCollision(Collision collision) =>
            Events.Add($"{(collision.IsNew ? "hit" : "rub")} {collision.Collider.SceneObject.Name}");
    }
}
