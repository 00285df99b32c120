namespace Ladrune.Plants;

/// <summary>
/// Lets a piece get clear of a sensor that has stopped it: a second after the piece asks, the sensor's zone is gone for
/// four. The routine is the machine's, so a piece that is gone by then cannot leave the sensor blind. A stop brings the
/// zone back at once.
/// </summary>
sealed class SensorBlanking(Collider zone) : PlantPart
{
    public void Blank() => Run(Blanking());

    protected override void Reiniciar()
    {
        StopRoutines();
        zone.Enabled = true;
    }

    IEnumerable<Wait> Blanking()
    {
        yield return Wait.Seconds(1);
        zone.Enabled = false;
        yield return Wait.Seconds(4);
        zone.Enabled = true;
    }
}
