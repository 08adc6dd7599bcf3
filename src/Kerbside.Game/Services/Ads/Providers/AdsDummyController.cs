/*
 * Draws the test ads: one banner strip, built once and toggled by the handler, and a full-screen
 * panel opened anew for each ad. Pressing a panel button closes the panel and passes the outcome
 * to the callback given to ShowPanel.
 */
namespace Kerbside.Game;

/// <summary>The banner strip and the full-screen panels of the test provider.</summary>
public sealed class AdsDummyController(DummyContainer settings) : Component
{
    public SceneObject Banner { get; private set; } = null!;

    public static AdsDummyController Create(DummyContainer settings)
    {
        // Kept across scenes because the handler creates the canvas once and goes on using it.
        var canvas = Canvas.Create("TestAds", SortingOrders.Banner);
        canvas.SceneObject.KeepAcrossScenes();
        return canvas.SceneObject.Add(new AdsDummyController(settings));
    }

    /// <param name="isRewarded">Adds the button that takes the reward.</param>
    /// <param name="onClosed">Told whether that button was the one pressed.</param>
    public void ShowPanel(bool isRewarded, Action<bool> onClosed) => TestPanel.Open(isRewarded, onClosed);

    protected override void BuildLayout()
    {
        var strip = Kit.Card(this, 0, Kit.BannerHeight, Hue.Grey)
            .Across(settings.BannerPosition == BannerPosition.Top ? Anchor.Top : Anchor.Bottom).ReachingSideways();
        Kit.Title(strip, "TXT_AD_TEST_BANNER", size: 56);
        // Starts hidden, until the handler's ShowBanner activates it.
        Banner = strip.Hidden().SceneObject;
    }

    private sealed class TestPanel(bool isRewarded, Action<bool> onClosed) : ServiceScreen
    {
        public static void Open(bool isRewarded, Action<bool> onClosed) => Present(new TestPanel(isRewarded, onClosed));

        protected override void BuildLayout()
        {
            Kit.Dim(this);
            var card = Kit.Panel(this, isRewarded ? "TXT_AD_TEST_VIDEO" : "TXT_AD_TEST_INTERSTITIAL", width: 840, height: 720);
            Kit.Icon(card, Icons.Video, size: 300).At(0, isRewarded ? 84 : -24);
            Kit.CloseButton(card).OnClick(() => End(hasReward: false));
            // A rewarded panel has two exits, this button giving true and the close button false;
            // an interstitial has the close button alone.
            if (isRewarded)
                Kit.Button(card, "TXT_AD_TEST_REWARD", Hue.Green).At(Anchor.Bottom, 0, 144).OnClick(() => End(hasReward: true));
        }

        /// <summary>
        /// Close comes before the callback, so that whatever the caller starts next does not begin
        /// while this panel is still in use.
        /// </summary>
        private void End(bool hasReward)
        {
            Close();
            onClosed(hasReward);
        }
    }
}
