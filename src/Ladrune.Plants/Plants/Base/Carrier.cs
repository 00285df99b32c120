namespace Ladrune.Plants;

/// <summary>
/// A plate or a cookie that carries pieces along a belt. It rides only once it has touched the belt, whose solid is
/// tagged <see cref="CarrierZones.Belt"/>, and only while the belt runs, at the word "AO:0" as read.
/// </summary>
/// <param name="direction">Its own left or right.</param>
/// <param name="pace">Stage units to one unit of the word, which fits the speed to the drawing.</param>
abstract class Carrier(Func<bool> enciende_banda, Vector2 direction, float pace) : WorkPiece
{
    public float speed { get; private set; } = 30;

    public bool colisiono_banda { get; private set; }

    protected override void Update()
    {
        speed = Analog("AO:0");
        if (enciende_banda() && colisiono_banda)
            Node.Translate(direction * speed * pace * Delta);
    }

    protected override void OnContactBegin(Node other) => colisiono_banda |= other.Tag == CarrierZones.Belt;
}

/// <summary>The belt whose solid sets a <see cref="Carrier"/> riding.</summary>
[ZoneNames]
static class CarrierZones
{
    public const string Belt = "Activador1";
}
