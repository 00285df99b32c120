/*
 * Answers requests to the system: .NET names the language once, at construction, and SDL does the
 * rest.
 */
using System.Globalization;

namespace Ladrune.Desktop;

/// <summary>The system's language, clipboard and browser.</summary>
sealed class DesktopHost : Host
{
    public DesktopHost() => SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// SDL is asked only after the base method accepts.
    /// </summary>
    public override bool OpenLink(Uri address) => base.OpenLink(address) && SDL_OpenURL(address.AbsoluteUri);
}
