namespace Ladrune.Plants;

/// <summary>
/// Lets a piece get clear of a sensor that has stopped it: a second after the piece asks, the sensor's zone is gone for
/// four. A stop brings the zone back.
/// </summary>
sealed class SensorBlanking(Collider zone) : PlantPart
{
    /// <summary>The routine is the piece's own, and ends with it.</summary>
    public void StartFor(Behaviour piece) => piece.Run(Blank());

    protected override void Reiniciar() => zone.Enabled = true;

    IEnumerable<Wait> Blank()
    {
        yield return Wait.Seconds(1);
        zone.Enabled = false;
        yield return Wait.Seconds(4);
        zone.Enabled = true;
    }
}
