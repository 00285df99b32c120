namespace Ladrune.Plants.JugBlower;

/// <summary>
/// A jug of either station. It hangs by its neck and widens while its station blows above 30 with the door shut and
/// the piston down; released, it drops into the bin.
/// </summary>
sealed class garrafon14(Estacion14 estacion, Body rb, Collider forma) : WorkPiece(lingers: 5)
{
    const float PresionMinima = 30;
    const float factor_crecimiento = 1;

    /// <summary>Blown to full width: set by the first growth step that finds it there.</summary>
    public bool sensor { get; private set; }

    public bool cayo { get; private set; }

    public bool Lleno => sensor && !cayo;

    protected override void Update()
    {
        var presion = estacion.velocidad_presion;
        var scaleSpeed = (presion - PresionMinima) * factor_crecimiento;
        if (presion > PresionMinima && estacion.cerro_puerta && estacion.inflar && estacion.bajo_piston)
        {
            if (Node.Scale.X < 1)
            {
                Node.Scale = Node.Scale with { X = Node.Scale.X + scaleSpeed * Delta };
                sensor = false;
            }
            else
            {
                sensor = true;
            }
        }
        rb.LockY = !estacion.soltar;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag != WorkPieceZones.Corte || cayo)
            return;
        (sensor, cayo) = (false, true);
        Node.Destroy(afterSeconds: 5);
        // It stays where it landed, and the next jug falls past it onto the floor of the bin.
        rb.Falls = false;
        forma.IsZone = true;
    }
}
