namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// A part drawn on a plate: the laser cuts it out when it comes over it switched on, with a power inside the part's
/// window.
/// </summary>
/// <param name="lim_min_corte">The least power that cuts it.</param>
/// <param name="lim_max_corte">The most power that cuts it.</param>
sealed class piezas(man_x laser, float lim_min_corte, float lim_max_corte) : PlantPart
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == LaserCutterZones.Nozzle && laser.activar_laser && laser.potencia_laser >= lim_min_corte && laser.potencia_laser <= lim_max_corte)
            Node.Active = false;
    }
}
