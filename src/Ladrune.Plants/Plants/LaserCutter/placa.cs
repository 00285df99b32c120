namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// A steel plate with the parts to be cut out of it: it rides the belt once it has landed on it, goes with the gripper
/// while the fingers hold its lug, and falls when they let go. Once the laser has touched it, a power of 18 or more
/// trims it. It goes a second after it falls into the crate.
/// </summary>
/// <param name="objetoPadre">The gripper, which carries it.</param>
/// <param name="objetoBanda">Where it lies when nothing holds it.</param>
/// <param name="pieza_entera">The plate as it comes.</param>
/// <param name="pieza_cortada">The plate trimmed.</param>
sealed class placa(Garra crear_objeto, man_x energia, Body cuerpo, Node objetoPadre, Node objetoBanda, Node pieza_entera, Node pieza_cortada)
    : WorkPiece
{
    /// <summary>The power at which the laser trims the plate.</summary>
    public const float TrimPower = 18;

    bool colisiono_banda;
    bool toca_laser;

    public bool Cut => pieza_cortada.Active;

    protected override void Start() => (cuerpo.LockX, cuerpo.LockRotation) = (true, true);

    protected override void Update()
    {
        // The belt's word as it stands, above 60 too.
        if (crear_objeto.enciende_banda_caja && colisiono_banda)
            Node.X += Analog("AO:1") * Garra.Pace * Delta;
        if (energia.potencia_laser >= TrimPower && toca_laser && !Cut)
            (pieza_cortada.Active, pieza_entera.Active) = (true, false);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case LaserCutterZones.Activador8:
                SendSignal(Garra.PlateInput, true);
                break;
            case LaserCutterZones.Grip:
                Node.Reparent(objetoPadre);
                cuerpo.LockY = true;
                break;
            case LaserCutterZones.Nozzle:
                toca_laser = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case LaserCutterZones.Activador8:
                SendSignal(Garra.PlateInput, false);
                break;
            case LaserCutterZones.Grip when !Node.IsDestroyed:
                Node.Reparent(objetoBanda);
                cuerpo.LockY = false;
                break;
        }
    }

    /// <summary>Only the belt's own top starts it riding; the crate's floor does not.</summary>
    protected override void OnContactBegin(Node other) => colisiono_banda |= other.Tag == LaserCutterZones.Activador2;
}
