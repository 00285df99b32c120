namespace Ladrune.Plants.Drivers;

/// <summary>A driver's panel. Rules ask for it at every step, so once closed it waits for the next run.</summary>
sealed class DriverPanel
{
    public bool IsShown { get; private set; }

    /// <summary>It has come up in this run, even if it is closed now.</summary>
    public bool WasShown { get; private set; }

    /// <summary>Says whether this is what brought it up.</summary>
    public bool Show()
    {
        if (WasShown)
            return false;
        IsShown = WasShown = true;
        return true;
    }

    public void Close() => IsShown = false;

    public void Rearm() => IsShown = WasShown = false;
}
