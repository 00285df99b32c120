using Ladrune.Plc;

namespace Ladrune.Plants.ChocolateLine;

/// <summary>
/// A plate on the chocolate line: it rides left, waits at the dispenser's stop until its chocolate lands, reports at the
/// dispenser and at the cooler's door, and goes a second after the end of the line.
/// </summary>
/// <param name="colision1">The stop at the dispenser.</param>
/// <param name="colision2">The cooler's door.</param>
sealed class plato49(maquinas49 crear_objeto, Node colision1, Node colision2, float pace)
    : Carrier(() => crear_objeto.enciende_banda_plato, -Vector2.UnitX, pace)
{
    public static readonly InputNumber Dispensador = new(1);
    public static readonly InputNumber Enfriadora = new(2);

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case ChocolateLineZones.Activador1:
                (colision1.Active, colision2.Active) = (false, false);
                break;
            case ChocolateLineZones.Fase2:
                SendSignal(Dispensador, true);
                break;
            case ChocolateLineZones.Fase3:
                SendSignal(Enfriadora, true);
                colision1.Active = true;
                break;
            case WorkPieceZones.Corte:
                colision2.Active = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == ChocolateLineZones.Fase2)
            SendSignal(Dispensador, false);
        else if (other.Tag == ChocolateLineZones.Fase3)
            SendSignal(Enfriadora, false);
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == ChocolateLineZones.Activador2)
            colision1.Active = false;
        base.OnContactBegin(other);
    }
}
