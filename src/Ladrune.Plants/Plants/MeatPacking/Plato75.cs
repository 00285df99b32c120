namespace Ladrune.Plants.MeatPacking;

/// <summary>A tray: it rides the tray belt while in the belt's reach, and fills and spills with each portion it gets.</summary>
sealed class Plato75(Maquina_75 crear_objeto, Route banda, Node carne_normal, Node derrame_carne, Node derrame_banda) : WorkPiece
{
    bool colisiono_banda_1 = true;

    /// <summary>How many portions it has received.</summary>
    public int llenado { get; private set; }

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_1 && colisiono_banda_1)
            banda.Step(Node, Analog("AO:0"));
        if (llenado == 1)
            carne_normal.Active = true;
        if (llenado >= 2)
            (carne_normal.Active, derrame_carne.Active) = (false, true);
        if (llenado > 2)
            derrame_banda.Active = true;
    }

    protected override void OnZoneEnter(Node other)
    {
        colisiono_banda_1 |= other.Tag == MeatPackingZones.Fase1;
        if (other.Tag == MeatPackingZones.Drop)
            llenado++;
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other) => colisiono_banda_1 &= other.Tag != MeatPackingZones.Fase1;
}
