using System.Globalization;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>What the game needs from the machine, on a desktop.</summary>
public sealed class DesktopPlatform(LaunchOptions options) : IPlatform
{
    public string DataPath => options.DataPath;

    public bool IsDeveloper => options.IsDeveloper;

    public string? LaunchAddress => options.Address;

    public string SystemLanguage => CultureInfo.CurrentUICulture is { Name: not "" } culture
        ? CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName
        : "English";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Opens pages and mail only: an address can come from remote settings, and the desktop would as readily run a file.</summary>
    public void OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http" or "mailto"))
            Log.Error($"[Desktop] Not a web or mail address: {address}");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Error($"[Desktop] Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to vibrate.</summary>
    public void Vibrate(TimeSpan duration, float strength) { }
}
