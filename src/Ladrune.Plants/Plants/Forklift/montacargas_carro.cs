namespace Ladrune.Plants.Forklift;

/// <summary>
/// A forklift cart on a floor rail: the cart goes left and right, and its forks down and up, each on held travel
/// commands and each held still by the stop at either end of its way.
/// </summary>
/// <param name="carril">The cart's travel, from the dock end of the rail to the rack end.</param>
/// <param name="mastil">The forks' travel, from the bottom of the mast to its top.</param>
sealed class montacargas_carro(Node carro, Node soporte, HeldTravel carril, HeldTravel mastil) : Plant
{
    /// <summary>Stage units to one unit of this plant's speeds.</summary>
    public const float Pace = 2;

    const float speed = 30;

    public static float Speed => speed * Pace;

    public bool CartMoving => carril.IsMoving;

    public bool ForksMoving => mastil.IsMoving;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        carril.Reset();
        mastil.Reset();
    }

    protected override void Update()
    {
        carril.Step(back: Salida(0), forward: Salida(1));
        mastil.Step(back: Salida(2), forward: Salida(3));
        if (FirstZoneAt(carro)?.Tag == ForkliftZones.RailEnd)
            carril.Hold();
        if (FirstZoneAt(soporte)?.Tag == ForkliftZones.MastEnd)
            mastil.Hold();
    }

    /// <summary>The first zone that covers a part's own point.</summary>
    Node? FirstZoneAt(Node part)
    {
        foreach (var node in World.Contacts.At(part.WorldPosition))
        {
            if (node.Find<Zone>() is not null)
                return node;
        }
        return null;
    }
}
