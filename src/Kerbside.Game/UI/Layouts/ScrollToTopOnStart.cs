namespace Kerbside.Game;

/// <summary>Scrolls the view on its object to the top each time it appears.</summary>
public sealed class ScrollToTopOnStart : Component
{
    protected override void OnEnable() => GetComponent<ScrollView>()?.ScrollToTop();
}
