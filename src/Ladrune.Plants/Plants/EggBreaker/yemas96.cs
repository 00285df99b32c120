namespace Ladrune.Plants.EggBreaker;

/// <summary>A tray of five yolks: it climbs the second belt and counts once for the bucket when the last has left it.</summary>
sealed class yemas96(Maquina_96 crear_objeto, Node[] yemas, float pace) : PlantPart
{
    bool vacia;

    protected override void Update()
    {
        if (crear_objeto.enciende_Banda2)
            Node.Translate(Vector2.UnitY * crear_objeto.velocidad_Banda2 * pace * Delta);
        if (vacia || Array.Exists(yemas, static yema => yema.Active))
            return;
        vacia = true;
        crear_objeto.CaenYemas();
        Node.Destroy(afterSeconds: 1);
    }
}

/// <summary>One yolk, which leaves its tray at the end of the line.</summary>
sealed class colision_yema(Action cae) : Behaviour
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != WorkPieceZones.Corte)
            return;
        Node.Active = false;
        cae();
    }
}
