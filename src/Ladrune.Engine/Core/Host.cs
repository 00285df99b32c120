namespace Ladrune.Engine;

/// <summary>What the application asks of the desktop and hears from it. This base stands in when there is no window.</summary>
public class Host
{
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>True when the window is minimised, false when it is restored.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    /// <summary>The user wants to close the window. A subscriber that agrees calls <see cref="Quit"/>.</summary>
    public Signal CloseRequested { get; } = new();

    /// <summary>The last chance to save; background work begun here is waited for.</summary>
    public Signal Quitting { get; } = new();

    public bool HasQuit { get; private set; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    public virtual string Clipboard { get; set; } = "";

    /// <summary>The address that was last handed to <see cref="OpenLink"/>.</summary>
    public Uri? LastLink { get; private set; }

    /// <summary>Opens the address in the system's browser or file manager; false if that failed.</summary>
    public virtual bool OpenLink(Uri address)
    {
        LastLink = address;
        return true;
    }

    public void RequestClose()
    {
        if (CloseRequested.HasSubscribers)
            CloseRequested.Raise();
        else
            Quit();
    }

    public void Quit() => HasQuit = true;
}
