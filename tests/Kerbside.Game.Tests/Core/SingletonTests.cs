/*
 * Checks when singleton components are created, how long they last and which of two survives, each
 * test in a sandboxed game. Scenes registered as callbacks are loaded and unloaded around the
 * small nested subclasses at the end, which give each singleton base class something concrete to
 * run.
 */
namespace Kerbside.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_awake_and_once_even_during_a_scene_load_and_never_after_its_end() => Sandbox.Run(game =>
    {
        Assert.Null(Made.Existing);
        // Ins is first read inside the scene callback, so the instance is made in the middle of a
        // load and must still outlive that scene.
        Scenes.Register("Scene", () => Assert.Equal(["Awake", "Init"], Made.Ins.Steps));
        Scenes.Load("Scene");
        Scenes.Unload("Scene");
        game.Frames();
        Assert.Same(Made.Ins, Assert.Single(Scenes.FindAll<Made>()));

        Made.DestroyInstance();
        game.Frames();
        Assert.Null(Made.InsOrNull);
        Assert.Null(Missing.InsOrNull);
    });

    [Fact]
    public void The_first_persistent_instance_outlives_its_scene_and_later_ones_remove_themselves() => Sandbox.Run(game =>
    {
        Scenes.Register("Scene", () =>
        {
            new SceneObject("Placed").Add<Placed>();
            new SceneObject("Service").Add<Service>();
        });
        Scenes.Load("Scene");
        var (placed, service) = (Placed.Instance, Service.Existing);
        Scenes.Unload("Scene");
        Scenes.Load("Scene");
        game.Frames();

        Assert.Same(placed, Assert.Single(Scenes.FindAll<Placed>()));
        Assert.Same(service, Assert.Single(Scenes.FindAll<Service>()));
    });

    private sealed class Made : SingletonMono<Made>
    {
        public List<string> Steps { get; } = [];

        public override void Init() => Steps.Add("Init");

        /// <summary>
        /// Goes through Ins while the object is still waking, so the step joins Init's in one list
        /// on condition that Ins already returns this very object.
        /// </summary>
        protected override void Awake() => Ins.Steps.Add("Awake");
    }

    private sealed class Placed : SingletonMonoPersistent<Placed>;

    private sealed class Service : SingletonService<Service>;

    private sealed class Missing : SingletonScriptObject<Missing>;
}
