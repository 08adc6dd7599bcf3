namespace Kerbside.Game;

/// <summary>The decors of a plot. Its child i shows decor i, and is hidden until that is bought.</summary>
public sealed class HouseDecorContainer : Component
{
    private const float PopSeconds = 0.1f;

    private SceneObject[]? _listDecor;

    public HouseContainer? HouseContainer { get; private set; }

    public List<int> ListDecorLocked { get; private set; } = [];

    public void Init()
    {
        if (_listDecor is not null)
            return;

        _listDecor = [.. SceneObject.Children];
        Array.ForEach(_listDecor, decor => decor.SetActive(false));
    }

    public void LoadHouse(HouseContainer plot)
    {
        HouseContainer = plot;
        UpdateListDecorLocked();
    }

    public void UpdateListDecorLocked() =>
        ListDecorLocked =
            [.. Enumerable.Range(0, SceneObject.Children.Count).Except(HouseContainer?.HouseDataInSave?.DecorHouseUnlocked ?? [])];

    public bool IsUnlockedAll() => ListDecorLocked.Count == 0;

    /// <summary>Shows a decor that was bought earlier.</summary>
    public void SetUnlockDecorId(int index) => Decor(index)?.SetActive(true);

    /// <summary>Pops in a decor that has just been bought.</summary>
    public void UnlockDecorId(int index)
    {
        SetUnlockDecorId(index);
        UpdateListDecorLocked();
        foreach (var part in Decor(index)?.Children ?? [])
            UnlockChildrenDecorId(part);
    }

    public void UnlockChildrenDecorId(SceneObject part)
    {
        foreach (var piece in part.Children.DefaultIfEmpty(part))
            AnimationUnlockDecor(piece);
    }

    public void AnimationUnlockDecor(SceneObject piece) => CityKit.PopUp(piece, PopSeconds);

    protected override void BuildLayout() => Init();

    private SceneObject? Decor(int index) => _listDecor?.ElementAtOrDefault(index);
}
