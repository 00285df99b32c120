namespace Ladrune.Plants.CandyLine;

/// <summary>
/// Lays a candy that has landed on a cookie at its own place across the cookie, so that each dispenser's candy shows
/// however far the cookie ran past the nozzle.
/// </summary>
/// <param name="x">From the middle of the cookie.</param>
sealed class CandySlot(float x) : PlantPart
{
    bool laid;

    protected override void Update()
    {
        if (laid || Node.Parent?.Tag != ChocolateZones.Plate)
            return;
        Node.Position = new(x, Node.Position.Y);
        laid = true;
    }
}
