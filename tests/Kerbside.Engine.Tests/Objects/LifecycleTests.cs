/*
 * Checks when components get their callbacks as objects are created, switched, pooled, moved,
 * loaded with a scene and destroyed. Recorder components write their callbacks to a list handed to
 * them, and the tests compare that list with the expected order. Between steps the tests advance
 * the sandboxed game by whole frames, since Start, the updates and destruction happen there, while
 * Awake, OnEnable and OnDisable follow directly from the calls.
 */
namespace Kerbside.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_run_in_order_from_creation_to_destruction() => Sandbox.Run(game =>
    {
        List<string> calls = [];
        var host = new SceneObject("Host");
        host.Add(new Recorder("a", calls));
        game.Frames();
        host.Destroy();
        // Destroy merely marks the object here. It lives through one more full frame, is disabled
        // and destroyed at the end of that, and the second frame adds no calls.
        Assert.False(host.IsDestroyed);
        game.Frames(2);

        Assert.Equal(
            "a.Awake a.OnEnable a.Start a.Fixed a.Update a.Late a.Fixed a.Update a.Late a.OnDisable a.OnDestroy", string.Join(' ', calls));
    });

    [Fact]
    public void A_scene_wakes_only_when_whole_and_takes_all_but_kept_objects_with_it() => Sandbox.Run(game =>
    {
        List<string> calls = [];
        SceneObject kept = null!;
        Scenes.Register("First", () =>
        {
            new SceneObject("Shown").Add(new Recorder("shown", calls));
            // Switched off while the scene is still being built, so this object gets neither Awake
            // nor OnEnable on loading.
            new SceneObject("Hidden").Add(new Recorder("hidden", calls)).SceneObject.SetActive(false);
            kept = new SceneObject("Kept");
            calls.Add("built");
        });

        Scenes.Load("First");
        Assert.Equal(["built", "shown.Awake", "shown.OnEnable"], calls);

        kept.KeepAcrossScenes();
        Scenes.Unload("First");
        game.Frames();
        // Inactive objects are included so that Hidden, which was never awake, is shown to be gone
        // as well.
        Assert.Empty(Scenes.FindAll<Recorder>(includeInactive: true));
        Assert.False(kept.IsDestroyed);
    });

    [Fact]
    public void A_child_hidden_while_its_parent_is_switched_off_is_disabled_too() => Sandbox.Run(_ =>
    {
        List<string> calls = [];
        // HidesItsChild switches the child off in the middle of the parent's own switching off.
        // The child must still hear OnDisable, and just once; it then stays off when the parent
        // returns, because its own flag is now false.
        var parent = new SceneObject("Parent").Add<HidesItsChild>().SceneObject;
        new SceneObject("Child", parent).Add(new Recorder("a", calls));

        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable"], calls);
    });

    [Fact]
    public void Switching_off_and_on_within_a_frame_updates_once() => Sandbox.Run(game =>
    {
        List<string> calls = [];
        var parent = new SceneObject("Parent");
        new SceneObject("Child", parent).Add(new Recorder("a", calls));
        game.Frames();
        // Drops the calls of the first frame, Start among them, so the list below also shows that
        // Start does not run again.
        calls.Clear();

        parent.SetActive(false);
        parent.SetActive(true);
        game.Frames();

        Assert.Equal("a.OnDisable a.OnEnable a.Fixed a.Update a.Late", string.Join(' ', calls));
    });

    [Fact]
    public void A_pool_hands_out_deactivated_objects_again() => Sandbox.Run(_ =>
    {
        var pool = new Pool<Recorder>(() => new SceneObject("Item").Add(new Recorder("item", [])));
        var (first, second) = (pool.Take(), pool.Take());
        // Deactivating is all it takes to give an object back; there is no return call. The next
        // Take finds it, switches it on and prefers it to making a third.
        first.SceneObject.SetActive(false);

        Assert.NotSame(first, second);
        Assert.Same(first, pool.Take());
        Assert.True(first.IsActiveAndEnabled);
    });

    [Fact]
    public void World_poses_follow_the_parent_and_survive_a_move_to_another() => Sandbox.Run(_ =>
    {
        var parent = new SceneObject("Parent") { Position = new(10, 0, 0) };
        var child = new SceneObject("Child", parent) { LocalPosition = Vector3.UnitZ, LocalEulerAngles = new(30, 0, 10) };
        // With the parent unturned and unscaled, the child's world position is the plain sum of
        // (10, 0, 0) and (0, 0, 1).
        Assert.Equal(new(10, 0, 1), child.Position);

        parent.EulerAngles = new(0, 90, 0);
        parent.LocalScale = new(2);
        // The quarter turn about Y takes the child's +Z to +X and the scale doubles it, so it
        // stands at 10 + 2 = 12. Without a parent, its local values must now hold the world pose,
        // including the scale of 2.
        child.SetParent(null, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 90, 10), child.EulerAngles) < 1e-2f);
        Assert.Equal(new(2), child.LocalScale);
    });

    private sealed class HidesItsChild : Component
    {
        /// <summary>
        /// Needs a child to exist before the owner is switched off, or the index throws.
        /// </summary>
        protected override void OnDisable() => SceneObject.Children[0].SetActive(false);
    }

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void Awake() => calls.Add($"{name}.Awake");

        protected override void OnEnable() => calls.Add($"{name}.OnEnable");

        protected override void Start() => calls.Add($"{name}.Start");

        protected override void FixedUpdate() => calls.Add($"{name}.Fixed");

        protected override void Update() => calls.Add($"{name}.Update");

        protected override void LateUpdate() => calls.Add($"{name}.Late");

        protected override void OnDisable() => calls.Add($"{name}.OnDisable");

        protected override void OnDestroy() => calls.Add($"{name}.OnDestroy");
    }
}
