namespace Ladrune.Plants;

/// <summary>
/// Which of two opposite ways an axis is driven (left or right, down or up): a rising output sets its way and drops the
/// other, and an output that goes off drops its own way. When both rise together, the second wins.
/// </summary>
sealed class TwoWayLatch
{
    readonly RisingEdge firstEdge = new();
    readonly RisingEdge secondEdge = new();

    public bool First { get; private set; }

    public bool Second { get; private set; }

    /// <summary>True when either output has just risen.</summary>
    public bool Follow(bool first, bool second)
    {
        var rose = false;
        if (firstEdge.Fires(first))
            (First, Second, rose) = (true, false, true);
        else if (!first)
            First = false;
        if (secondEdge.Fires(second))
            (Second, First, rose) = (true, false, true);
        else if (!second)
            Second = false;
        return rose;
    }

    public void Clear() => (First, Second) = (false, false);
}
