using Ladrune.Plc;

namespace Ladrune.Plants.AcetateCutter;

/// <summary>
/// A piece cut off the sheet: it drops onto the belt, rides it, and pulses the stacker sensor at the end.
/// </summary>
sealed class Plastico(Maquina_81 crear_objeto, Body rb) : WorkPiece(lingers: 2)
{
    /// <summary>Stage units for one unit of the belt's speed word.</summary>
    public const float Pace = 5;

    static readonly InputNumber BeltInput = new(3);
    static readonly InputNumber StackerInput = new(5);

    bool colisiono_banda;

    public float speed { get; private set; }

    protected override void Start() => rb.LockY = false;

    protected override void Update()
    {
        speed = Analog("AO:1");
        if (crear_objeto.enciende_banda_plastico && colisiono_banda)
            Node.X -= speed * Pace * Delta;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BeltZones.Surface)
        {
            SendSignal(BeltInput, true);
            colisiono_banda = crear_objeto.on_fase1 = true;
        }
        else if (other.Tag == WorkPieceZones.Corte)
        {
            ActivarYDesactivarEnSegundos(StackerInput, 1);
            crear_objeto.on_fase3 = true;
            After(1, () => crear_objeto.on_fase3 = false);
            Node.Destroy(afterSeconds: 2);
        }
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == BeltZones.Surface)
        {
            SendSignal(BeltInput, false);
            colisiono_banda = crear_objeto.on_fase1 = false;
        }
        else if (other.Tag == WorkPieceZones.Corte)
        {
            SendSignal(StackerInput, false);
            crear_objeto.on_fase3 = false;
        }
    }
}
