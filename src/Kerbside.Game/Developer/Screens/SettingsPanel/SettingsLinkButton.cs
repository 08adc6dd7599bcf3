/*
 * A click hands the constructor's url to the platform; isActive decides whether it takes a place.
 */
namespace Kerbside.Game;

/// <summary>Opens a web page.</summary>
public sealed class SettingsLinkButton(string url, bool isActive = true) : SettingsButtonBase
{
    public override bool IsActive() => isActive;

    public override void OnClick() => Application.Platform.OpenUrl(url);
}
