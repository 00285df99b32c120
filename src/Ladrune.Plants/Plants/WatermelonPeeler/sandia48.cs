namespace Ladrune.Plants.WatermelonPeeler;

/// <summary>
/// A watermelon: it rides the belt once it has landed, goes with the right arm while the right claw holds it, is kept
/// from slipping while the left claw holds it too, and is peeled in the saws. It lies in the crate a while before it goes.
/// </summary>
sealed class sandia48(Maquina_48 crear_objeto, Body cuerpo, Node objetoPadre, Node objetoBanda, Animator sandia) : WorkPiece(lingers: 3)
{
    bool canMove = true;
    bool colisiono_banda;
    bool agarre1;
    bool agarre2;
    bool sujeta;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_sandia && colisiono_banda && canMove)
            Node.X += crear_objeto.Velocidad * brazo48.Pace * Delta;
        if ((agarre1 && agarre2) != sujeta)
            crear_objeto.Sujeta(sujeta = agarre1 && agarre2);
        var padre = agarre1 ? objetoPadre : objetoBanda;
        if (Node.Parent != padre)
            Node.Reparent(padre);
        canMove = !agarre1;
        cuerpo.LockY = agarre2;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case WatermelonPeelerZones.Fase1:
                SendSignal(Maquina_48.PositionInput, true);
                break;
            case WatermelonPeelerZones.Activador1:
                agarre1 = true;
                break;
            case WatermelonPeelerZones.Activador2:
                agarre2 = true;
                break;
            case WatermelonPeelerZones.Cut:
                sandia.Play("sandia_pelar");
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case WatermelonPeelerZones.Fase1:
                SendSignal(Maquina_48.PositionInput, false);
                break;
            case WatermelonPeelerZones.Activador1:
                agarre1 = false;
                if (!Node.IsDestroyed && Node.Parent != objetoBanda)
                    Node.Reparent(objetoBanda);
                canMove = true;
                break;
            case WatermelonPeelerZones.Activador2:
                agarre2 = false;
                cuerpo.LockY = false;
                break;
        }
    }

    protected override void OnContactBegin(Node other) => colisiono_banda |= other.Tag == BeltZones.Surface;

    protected override void OnContactEnd(Node other) => colisiono_banda &= other.Tag != BeltZones.Surface;

    /// <summary>A fruit that goes while held no longer holds the grip signal on.</summary>
    protected override void OnDestroy()
    {
        if (sujeta)
            crear_objeto.Sujeta(sujeta = false);
    }
}
