namespace Ladrune.Plants;

/// <summary>
/// A piece of chocolate or candy dropped onto a line of carriers. On a carrier it rides along as its child and stays
/// whole until its melting time has passed, unless it has reached a running cooler; on the belt it spills and goes.
/// </summary>
/// <param name="enciende_enfriadora">Whether the line's cooler runs.</param>
/// <param name="shape">Solid while it falls; once it sticks to a carrier only a zone, so that it no longer pushes it.</param>
sealed class chocolate46(
    Func<bool> enciende_enfriadora, Node chocolate_normal, Node chocolate_derrame, Collider shape, Body body, float tiempo_para_derretirse)
    : PlantPart
{
    public bool colisiono_banda { get; private set; }

    public bool colisiono_plato { get; private set; }

    /// <summary>It has been cooled: its melting clock has stopped for good.</summary>
    public bool detener { get; private set; }

    public bool llega_enfriadora { get; private set; }

    public float tiempo { get; private set; }

    public bool Derretido => chocolate_derrame.Active;

    protected override void Update()
    {
        if (enciende_enfriadora() && llega_enfriadora)
            detener = true;
        if (!detener)
            tiempo += Delta;
        if (colisiono_banda && tiempo < tiempo_para_derretirse)
            Derramar(true);
        if (tiempo > tiempo_para_derretirse)
            Derramar(true);
        if (colisiono_plato && tiempo < tiempo_para_derretirse)
            Derramar(false);
    }

    /// <summary>The first part of each frame's step alone: a piece that has reached the running cooler is cooled.</summary>
    public void Congelar()
    {
        if (enciende_enfriadora() && llega_enfriadora)
            detener = true;
    }

    protected override void OnZoneEnter(Node other) => llega_enfriadora |= other.Tag == ChocolateZones.Cooler;

    protected override void OnContactBegin(Node other)
    {
        switch (other.Tag)
        {
            case ChocolateZones.Plate:
                (colisiono_banda, colisiono_plato) = (false, true);
                body.Falls = false;
                shape.IsZone = true;
                Node.Reparent(other);
                break;
            case CarrierZones.Belt:
                (colisiono_banda, colisiono_plato) = (true, false);
                Node.Destroy(afterSeconds: 3);
                break;
        }
    }

    void Derramar(bool derramado) => (chocolate_normal.Active, chocolate_derrame.Active) = (!derramado, derramado);
}

/// <summary>Where a <see cref="chocolate46"/> piece is cooled, and the plate that it is poured on.</summary>
[ZoneNames]
static class ChocolateZones
{
    public const string Cooler = "Activador3";
    public const string Plate = "ObjetoHijo";
}
