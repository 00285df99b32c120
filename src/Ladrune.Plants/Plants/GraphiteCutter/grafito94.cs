using Ladrune.Plc;

namespace Ladrune.Plants.GraphiteCutter;

/// <summary>A graphite stick: it falls onto the belt, rides it to the right and drops into the crate at its end.</summary>
sealed class grafito94(Maquina94 crear_objeto) : WorkPiece
{
    static readonly InputNumber CountingInput = new(4);

    bool enFase1;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_grafito)
            Node.X += Analog("AO:1") * Maquina94.Pace * Delta;
        if (!enFase1)
            return;
        // The counting sensor is wired through the shear: it sees a stick only while the cut is on.
        var cut = Memory.GetBitMemoriaVirtual("O:0.1") == 1;
        crear_objeto.on_fase2 = cut;
        SendSignal(CountingInput, cut);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            crear_objeto.on_fase2 = false;
        enFase1 |= other.Tag == GraphiteCutterZones.Fase1;
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag != GraphiteCutterZones.Fase1)
            return;
        enFase1 = false;
        crear_objeto.on_fase2 = false;
        SendSignal(CountingInput, false);
    }
}
