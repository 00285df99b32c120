namespace Ladrune.Plants;

/// <summary>
/// Fires once for each change from off to on. It starts disarmed: a signal that is already on must go off first.
/// </summary>
sealed class RisingEdge
{
    bool armed;

    public bool Fires(bool on)
    {
        var fires = on && armed;
        armed = !on;
        return fires;
    }
}
