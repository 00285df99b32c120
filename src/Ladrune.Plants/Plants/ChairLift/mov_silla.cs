/*
 * Rolls a chair to the left whenever can_left is set, and lets the zones it meets set and clear
 * that flag. The seat also hands the chair to the carriage, and Update hands it on to the landing
 * once the lift is at the top with bars and ramps commanded.
 */
namespace Ladrune.Plants.ChairLift;

/// <summary>A wheelchair: it waits at the line, boards the carriage, and rolls off upstairs once the way is open.</summary>
sealed class mov_silla(silla41 crear_objeto, Node objetoElevador, Node landing, Node wheel) : WorkPiece
{
    const float velocidad = 30;
    const float WheelRadius = 33;

    bool can_left = true;
    bool posicion_arranque;

    protected override void Update()
    {
        if (posicion_arranque && crear_objeto is { silla_arriba: true, sube_seguro: true, despliega_plataforma: true })
        {
            (posicion_arranque, can_left) = (false, true);
            Node.Reparent(landing);
        }
        if (!can_left)
            return;
        var way = velocidad * silla41.Pace * Delta;
        Node.X -= way;
        // Rolls without slipping: 33 units of way make one radian, about 57 degrees.
        wheel.Rotation += float.RadiansToDegrees(way / WheelRadius);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag is ChairLiftZones.Line or BeltZones.Surface)
            can_left = false;
        if (other.Tag == ChairLiftZones.Seat && !crear_objeto.silla_arriba)
            Board();
        if (other.Tag == WorkPieceZones.Corte)
            crear_objeto.Recargar();
        base.OnZoneEnter(other);
    }

    /// <summary>
    /// A chair stopped at the line cannot roll out of it; silla41 frees it by switching that zone
    /// off.
    /// </summary>
    protected override void OnZoneLeave(Node other) => can_left |= other.Tag == ChairLiftZones.Line;

    void Board()
    {
        (posicion_arranque, can_left) = (true, false);
        Node.Reparent(objetoElevador);
        Node.Y = 0;
    }
}
