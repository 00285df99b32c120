namespace Ladrune.Plants.CookieFilling;

/// <summary>
/// A piece of chocolate from the dispenser: on a cookie it sticks and is gone a second later, as the cookie's filling;
/// on the belt or the floor it spills and is gone after three seconds.
/// </summary>
/// <param name="shape">Solid while it falls; once it sticks to a cookie only a zone, so that it no longer pushes it.</param>
sealed class dulce56(Node chocolate_normal, Node chocolate_derrame, Collider shape, Body body) : PlantPart
{
    public bool Derramado => chocolate_derrame.Active;

    bool landed;

    protected override void OnContactBegin(Node other)
    {
        if (landed)
            return;
        switch (other.Tag)
        {
            case CookieFillingZones.ObjetoHijo:
                landed = true;
                body.Falls = false;
                shape.IsZone = true;
                Node.Reparent(other);
                Node.Destroy(afterSeconds: 1);
                break;
            case BeltZones.Surface:
                landed = true;
                (chocolate_normal.Active, chocolate_derrame.Active) = (false, true);
                Node.Destroy(afterSeconds: 3);
                break;
        }
    }
}
