namespace Kerbside.Game;

/// <summary>Marks a button that offers to remove ads, and hides it once they are.</summary>
public sealed class NoAdsButton : Component
{
    private static readonly List<NoAdsButton> buttons = [];

    public static void Disable()
    {
        foreach (var button in buttons)
            button.SceneObject.SetActive(false);
    }

    protected override void Awake() => buttons.Add(this);

    protected override void Start()
    {
        if (!AdsManager.IsForcedAdEnabled())
            SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => buttons.Remove(this);
}
