namespace Ladrune.Plants.MeatPacking;

/// <summary>A portion of meat: it rides the meat belt, and from the belt's end falls through the grinder into a tray.</summary>
sealed class Carne_75(Route banda, Route caida) : PlantPart
{
    const float speed_caida = 80;

    bool colisiono_banda_1;

    protected override void Update()
    {
        if (colisiono_banda_1)
            caida.Step(Node, speed_caida);
        else if (Enciende_banda_2)
            banda.Step(Node, Analog("AO:1"));
    }

    static bool Enciende_banda_2 => Salida(3);

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == MeatPackingZones.Activador3)
            colisiono_banda_1 = true;
        if (other.Tag == MeatPackingZones.Floor)
            Node.Destroy(afterSeconds: 1);
    }
}
