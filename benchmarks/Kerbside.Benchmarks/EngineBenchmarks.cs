namespace Kerbside.Benchmarks;

/// <summary>A logic frame of 1,000 live objects, 200 of them tweened. The target is 0.3 ms and no allocation.</summary>
public class EngineBenchmarks
{
    [GlobalSetup]
    public void Setup()
    {
        var root = new SceneObject("Root");
        for (int i = 0; i < 1000; i++)
        {
            var spinner = new SceneObject("Spinner", root).Add<Spinner>();
            if (i % 5 == 0)
                spinner.MoveTo(Vector3.One, 1).WithEase(Ease.InOutSine).Yoyo();
        }
    }

    [Benchmark]
    public void LogicFrame() => GameLoop.Step();

    private sealed class Spinner : Component
    {
        protected override void Update() => SceneObject.Rotate(new(0, 90 * Time.DeltaTime, 0));
    }
}
