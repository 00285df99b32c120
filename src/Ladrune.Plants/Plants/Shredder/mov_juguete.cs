/*
 * Carries a toy by moving its node while the feed belt runs, then hands it to gravity at the
 * Trigger zone. Contact with a saw either destroys it, with flags set on the shared Maquina58 to
 * ask for scrap and chips, or leaves it whole.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.Shredder;

/// <summary>A toy: it rides the feed belt, falls off its end into the saws, and rides the scrap belt if they spare it.</summary>
sealed class mov_juguete(Maquina58 crear_objeto, Body cuerpo, float nuevaGravedad = 1) : WorkPiece
{
    static readonly InputNumber Posicion = new(4);

    bool can_left = true;
    bool can_leftx2;

    protected override void Update()
    {
        var paso = Analog("AO:0") * Delta;
        if (crear_objeto.enciende_banda_juguete && can_left)
            Node.Translate(-Vector2.UnitX * paso);
        if (crear_objeto.enciende_banda_basura && can_leftx2)
            Node.Translate(-Vector2.UnitX * paso);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == ShredderZones.Trigger)
        {
            can_left = false;
            (cuerpo.LockX, cuerpo.LockY, cuerpo.GravityScale) = (false, false, nuevaGravedad);
        }
        if (other.Tag == ShredderZones.Fase1)
            Fase1(true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == ShredderZones.Fase1)
            Fase1(false);
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
        {
            crear_objeto.on_fase1 = false;
            // Touching a saw is not enough, as the motor's output must be on too: with AO:2 at 600
            // and output 2 off, the toy is spared.
            if (crear_objeto.encendi_trituradora && crear_objeto.fuerza_corte >= Maquina58.Corta)
            {
                crear_objeto.Comienza_basura = crear_objeto.corto_jueguete = true;
                Node.Destroy(afterSeconds: 1);
            }
        }
        can_leftx2 |= other.Tag == BeltZones.Surface;
    }

    void Fase1(bool on)
    {
        // Each change goes to two places: input 4, which the program reads, and the flag that
        // lights the sensor's lamp.
        SendSignal(Posicion, on);
        crear_objeto.on_fase1 = on;
    }
}
