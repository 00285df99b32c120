using Ladrune.Plc;

namespace Ladrune.Plants.TabletPackaging;

/// <summary>
/// A pill bottle: it rides the belt, reports once at each station, takes its cap and its seal, and at the end of the belt
/// gives a pulse and goes into the box.
/// </summary>
sealed class Vel_Pastillas(Pastillas39 crear_objeto, Node tapa1, Node tapa2) : PlantPart
{
    static readonly InputNumber Empacado = new(8);
    const float Pulso = 0.7f;

    readonly bool[] colisiono = new bool[3];

    public bool tomo_tapa { get; private set; }

    public bool Sellado => tapa2.Active;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda)
            Node.Translate(Vector2.UnitX * Analog("AO:0") * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (Estacion(other) is { } fase && !colisiono[fase - 1])
        {
            SendSignal(new(4 + fase), true);
            colisiono[fase - 1] = true;
            crear_objeto.Fase(fase, true);
        }
        switch (other.Tag)
        {
            case TabletPackagingZones.Fase4:
                crear_objeto.Zona(2, true);
                crear_objeto.Zona(3, true);
                ActivarYDesactivarEnSegundos(Empacado, Pulso);
                Node.Destroy(afterSeconds: 1);
                break;
            case TabletPackagingZones.Activador1:
                crear_objeto.Zona(1, false);
                break;
            case TabletPackagingZones.Activador3:
                crear_objeto.Zona(3, false);
                crear_objeto.Zona(2, true);
                if (tomo_tapa)
                    (tapa1.Active, tapa2.Active) = (false, true);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (Estacion(other) is { } fase)
        {
            SendSignal(new(4 + fase), false);
            crear_objeto.Fase(fase, false);
        }
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag != TabletPackagingZones.Activador2)
            return;
        tomo_tapa = true;
        crear_objeto.Zona(2, false);
        crear_objeto.Zona(1, true);
        tapa1.Active = true;
    }

    /// <summary>The station whose sensor zone this is: 1 at the filler, 2 at the capper, 3 at the sealer.</summary>
    static int? Estacion(Node zone) => zone.Tag switch
    {
        TabletPackagingZones.Fase1 => 1,
        TabletPackagingZones.Fase2 => 2,
        TabletPackagingZones.Fase3 => 3,
        _ => null,
    };
}

/// <summary>A cap on its way down from the capper; it goes as it lands on a bottle, which then wears it.</summary>
sealed class Tapas : PlantPart
{
    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == TabletPackagingZones.ObjetoHijo)
            Node.Destroy();
    }
}
