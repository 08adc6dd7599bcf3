/*
 * Catches links both at launch and while the game runs, and keeps the last address and its
 * parameter until some other code acts on them.
 */
namespace Kerbside.Game;

/// <summary>Remembers the link that opened the game, such as <c>kerbside://open?dailytask</c>.</summary>
public sealed class DeepLinkManager : SingletonMonoPersistent<DeepLinkManager>
{
    public string deeplinkURL { get; private set; } = "[none]";

    /// <summary>Whoever acts on the link empties this.</summary>
    public string parameterName { get; set; } = "";

    public bool IsDailyTask => parameterName == "dailytask";

    protected override void Awake()
    {
        base.Awake();
        // A duplicate must not subscribe, or each link would be handled twice.
        if (IsDuplicate)
            return;

        Application.DeepLinkActivated += OnDeepLinkActivated;
        // The link that launched the game takes the same path as later ones.
        if (Application.Platform.LaunchAddress is { Length: > 0 } address)
            OnDeepLinkActivated(address);
    }

    protected override void OnDestroy() => Application.DeepLinkActivated -= OnDeepLinkActivated;

    private void OnDeepLinkActivated(string address)
    {
        deeplinkURL = address;
        if (address.Split('?') is [_, var parameter, ..])
            parameterName = parameter;
    }
}
