namespace Kerbside.Game;

/// <summary>Holds one light for each <see cref="LightMode"/>, and switches the gameplay camera between them.</summary>
public sealed partial class LightManager : Component
{
    public static LightManager Ins { get; private set; } = null!;

    public List<SceneObject> Lights { get; } = [];

    public void EnableLight(LightMode light)
    {
        Lights.ForEach(each => each.SetActive(false));
        Lights[(int)light].SetActive(true);
    }

    protected override void BuildLayout()
    {
        foreach (var mode in Enum.GetValues<LightMode>())
        {
            var light = new SceneObject(mode.ToString(), SceneObject);
            light.SetActive(false);
            light.Add(new SceneLight(LightingOf(mode)));
            Lights.Add(light);
        }
    }

    protected override void Awake()
    {
        if (Ins is { IsDestroyed: false })
            SceneObject.Destroy();
        else
            Ins = this;
    }

    /// <summary>Gives the gameplay camera its lighting while its object is active.</summary>
    private sealed class SceneLight(Lighting lighting) : Component
    {
        protected override void OnEnable() => CameraController.MainCamera.Lighting = lighting;
    }
}
