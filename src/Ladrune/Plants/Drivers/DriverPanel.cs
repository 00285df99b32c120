namespace Ladrune.Plants.Drivers;

/// <summary>A driver's panel. Rules ask for it at every step, so once closed it waits for the next run.</summary>
sealed class DriverPanel
{
    bool shownThisRun;

    public bool IsShown { get; private set; }

    /// <summary>Says whether this is what brought it up.</summary>
    public bool Show()
    {
        if (shownThisRun)
            return false;
        IsShown = shownThisRun = true;
        return true;
    }

    public void Close() => IsShown = false;

    public void Rearm() => IsShown = shownThisRun = false;
}
