/*
 * Moves one sack by flags that its zone events set and its next Update acts on. Touching the
 * belt's strip lets it ride, touching the grip hangs it on objetoPadre, and leaving the grip
 * returns it to objetoBanda. The seam swaps the open look for the sewn one, and nothing here swaps
 * it back.
 */
namespace Ladrune.Plants.SackSewing;

/// <summary>A sack: it rides the belt except while it hangs on the dispenser's arm, and the needle closes it for good.</summary>
sealed class saco_29(Maquina_29 crear_objeto, Node objetoPadre, Node objetoBanda, Node vacio, Node cocido)
    : WorkPiece(lingers: 6)
{
    /// <summary>In stage units a second.</summary>
    public const float BeltSpeed = speed * Pace;

    const float speed = 30;
    const float Pace = 2.5f;

    bool colisiono_banda;
    float riding;

    public bool tomo_brazo { get; private set; }

    protected override void Start() => riding = Node.Y;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_saco && colisiono_banda && !tomo_brazo)
            Node.X -= BeltSpeed * Delta;
        var carrier = tomo_brazo ? objetoPadre : objetoBanda;
        if (Node.Parent != carrier)
            Node.Reparent(carrier);
        // Comes after the change of parent, so that the belt height noted at the start is set
        // under objetoBanda again.
        if (!tomo_brazo)
            Node.Y = riding;
    }

    protected override void OnZoneEnter(Node other)
    {
        colisiono_banda |= other.Tag == SackSewingZones.Trigger;
        tomo_brazo |= other.Tag == SackSewingZones.Grip;
        if (other.Tag == SackSewingZones.Seam)
            (vacio.Active, cocido.Active) = (false, true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        // Clears the flag for the strip alone; leaving a zone with another tag keeps it as it was.
        colisiono_banda &= other.Tag != SackSewingZones.Trigger;
        tomo_brazo &= other.Tag != SackSewingZones.Grip;
    }
}
