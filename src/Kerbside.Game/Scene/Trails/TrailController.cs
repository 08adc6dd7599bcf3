namespace Kerbside.Game;

/// <summary>A car's trail in the selected skin. It is hidden while the car stands, and plays while it drives off the board.</summary>
public sealed class TrailController : Component
{
    /// <summary>The attachment points, from the car's tail: the exhaust and the back axle.</summary>
    private static readonly Vector3[] Points = [new(0, 0.5f, 0), new(0, 0.45f, 0.6f)];

    private List<SceneObject> _trailPos = [];

    public ParticleSystem? _particleTrail { get; private set; }

    /// <summary>The skin that is built now.</summary>
    public int TrailID { get; private set; } = -1;

    [EventListen(Defines.Events.TrailChange)]
    public void ChangeTrail()
    {
        int id = ShopSave.Ins.TrailSkinIdSelected;
        if (id == TrailID)
            return;

        TrailID = id;
        _trailPos.ForEach(point => point.RemoveAllChildren());
        var skin = ShopDatabase.Ins.DataTrailCloneSorted[id];
        var effect = skin.TemplateTrail?.Invoke();
        effect?.SetActive(false);
        effect?.SetParent(_trailPos[skin.PositionIdx]);
        _particleTrail = effect?.GetComponent<ParticleSystem>();
    }

    public void Play()
    {
        _particleTrail?.SetVisible(true);
        _particleTrail?.Play();
    }

    public void Stop()
    {
        _particleTrail?.Stop();
        _particleTrail?.SetVisible(false);
    }

    protected override void BuildLayout() =>
        _trailPos = [.. Points.Select(point => new SceneObject("Point", SceneObject) { LocalPosition = point, Tag = Tags.TrailPosition })];

    protected override void Awake() => EventDispatch.Register(this);

    protected override void OnDestroy() => EventDispatch.UnRegister(this);
}
