namespace Ladrune.Plants.WaffleLine;

/// <summary>
/// A waffle: belt 1 carries it left while it lies on that belt, belt 2 carries it right while it lies on that one, and
/// the arm's or the crane's closed gripper takes it along, held level. Let go, it falls. One that misses a box lies on
/// belt 3 and rides it to its end, as the boxes do.
/// </summary>
sealed class Wafle98(Maquina_98 crear_objeto, Body cuerpo, Node objetoPadre_Garra1, Node objetoPadre_Garra2, Node objetoBanda)
    : WorkPiece
{
    bool canLeft = true;
    bool canRight;

    /// <summary>What it lies on that rides belt 3: the belt itself, or the floor of a box that was let down over it.</summary>
    readonly HashSet<Node> enBanda3 = [];

    bool SobreBanda3 => enBanda3.Count > 0;

    /// <summary>It came to lie on belt 3 and no gripper has taken it since, so no box can have been given it.</summary>
    public bool dejada_Banda3 { get; private set; }

    public bool tomo_brazo { get; private set; }

    public bool tomo_grua { get; private set; }

    protected override void Update()
    {
        if (crear_objeto.enciende_Banda1 && canLeft)
            Node.X -= Maquina_98.Velocidad(1) * Delta;
        if (crear_objeto.enciende_Banda2 && canRight)
            Node.X += Maquina_98.Velocidad(2) * Delta;
        if (crear_objeto.enciende_Banda3 && SobreBanda3)
            Node.X += Maquina_98.Velocidad(3) * Delta;
        switch (tomo_brazo, tomo_grua)
        {
            case (false, false):
                Hold(objetoBanda, locked: false);
                break;
            case (true, false):
                Hold(objetoPadre_Garra1, locked: true);
                dejada_Banda3 = false;
                break;
            case (false, true):
                Hold(objetoPadre_Garra2, locked: true);
                dejada_Banda3 = false;
                break;
        }
    }

    /// <summary>Goes with a parent, keeping its place on the stage.</summary>
    void Hold(Node padre, bool locked)
    {
        if (Node.Parent != padre)
            Node.Reparent(padre);
        cuerpo.LockY = locked;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case WaffleLineZones.HeldByArm:
                tomo_brazo = true;
                break;
            case WaffleLineZones.HeldByCrane:
                tomo_grua = true;
                break;
            case WaffleLineZones.Fase1:
                SendSignal(Maquina_98.PickInput, true);
                break;
            case WaffleLineZones.Fase2:
                SendSignal(Maquina_98.CraneInput, true);
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case WaffleLineZones.HeldByArm:
                tomo_brazo = false;
                break;
            case WaffleLineZones.HeldByCrane:
                tomo_grua = false;
                break;
            case WaffleLineZones.Fase1:
                SendSignal(Maquina_98.PickInput, false);
                break;
            case WaffleLineZones.Fase2:
                SendSignal(Maquina_98.CraneInput, false);
                break;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        switch (other.Tag)
        {
            case WaffleLineZones.Belt1:
                canLeft = true;
                break;
            case WaffleLineZones.Belt2:
                canRight = true;
                break;
            case WaffleLineZones.Belt3:
                enBanda3.Add(other);
                dejada_Banda3 = true;
                break;
            // A waffle put into a box goes with it; one that a box was let down over stays where it lay, and rides on.
            case WaffleLineZones.BoxFloor when other.Parent?.Find<Caja98>() is { } caja:
                if (caja.Contiene(Node))
                    Node.Destroy(afterSeconds: 1);
                else if (dejada_Banda3)
                    enBanda3.Add(other);
                break;
        }
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == WaffleLineZones.Belt1)
            canLeft = false;
        else if (other.Tag == WaffleLineZones.Belt2)
            canRight = false;
        enBanda3.Remove(other);
    }
}
