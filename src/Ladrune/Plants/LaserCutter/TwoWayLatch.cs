namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// Which way a carriage on its rail is driven: a rising left or right output sets that way and drops the other, and an
/// output that goes off drops its own way.
/// </summary>
sealed class TwoWayLatch
{
    readonly RisingEdge leftEdge = new();
    readonly RisingEdge rightEdge = new();

    public bool Left { get; private set; }

    public bool Right { get; private set; }

    public void Follow(bool left, bool right)
    {
        if (leftEdge.Fires(left))
            (Left, Right) = (true, false);
        else if (!left)
            Left = false;
        if (rightEdge.Fires(right))
            (Right, Left) = (true, false);
        else if (!right)
            Right = false;
    }

    public void Clear() => (Left, Right) = (false, false);
}
