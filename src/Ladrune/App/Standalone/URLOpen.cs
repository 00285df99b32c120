using Ladrune.Look;

namespace Ladrune.App.Standalone;

/// <summary>Opens a link in the system's browser, and says so when that fails.</summary>
static class URLOpen
{
    public static void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !World.Current.Host.OpenLink(address))
            Toast.Show(("No se pudo abrir el enlace.", "The link could not be opened."), failure: true);
    }
}
