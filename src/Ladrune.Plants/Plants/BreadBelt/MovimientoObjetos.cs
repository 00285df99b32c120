namespace Ladrune.Plants.BreadBelt;

/// <summary>A piece on the belt: it rides at the line's speed into the machine at the end, which takes it in or throws it out.</summary>
/// <param name="pace">Stage units for each unit of the line's speed.</param>
sealed class MovimientoObjetos(CrearObjeto crear_objeto, Crea2 Empieza_Fase, float pace) : PlantPart
{
    // A line stopped and started again while a piece is still in the mouth switches the zone off and on: the piece
    // was taken in once and must not be reported a second time.
    bool taken;

    protected override void Update() => Node.Translate(Vector2.UnitX * crear_objeto.velocidad * pace * Delta);

    /// <summary>The machine's working zone: it reports the piece and makes what comes out of it.</summary>
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != BreadBeltZones.Trigger || taken)
            return;
        taken = true;
        ActivarYDesactivarEnSegundos(new(5), 0.7f);
        Node.Destroy(afterSeconds: 1);
        Empieza_Fase.Termino_Fase = true;
    }

    /// <summary>The reject chute inside the machine, for pieces that came while it was not working.</summary>
    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BreadBeltZones.Trigger)
            Node.Destroy(afterSeconds: 1);
    }
}
