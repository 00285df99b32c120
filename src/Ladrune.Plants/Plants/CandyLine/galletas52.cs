namespace Ladrune.Plants.CandyLine;

/// <summary>
/// A cookie on the candy line: it rides right, reports at the head of the line, under each dispenser and at the end,
/// and goes a second after it drops off the belt.
/// </summary>
sealed class galletas52(maquina52 crear_objeto, float pace) : Carrier(() => crear_objeto.enciende_banda_cook, Vector2.UnitX, pace)
{
    /// <summary>The input each zone sets while the cookie is in it.</summary>
    public static int? InputOf(string? zone) => zone switch
    {
        CandyLineZones.LimIzq => 1,
        CandyLineZones.Fase1 => 2,
        CandyLineZones.Fase2 => 3,
        CandyLineZones.Fase3 => 4,
        CandyLineZones.Fase4 => 5,
        CandyLineZones.Fase5 => 6,
        CandyLineZones.Fase6 => 7,
        CandyLineZones.LimDer => 8,
        _ => null,
    };

    protected override void OnZoneEnter(Node other)
    {
        if (InputOf(other.Tag) is { } input)
            SendSignal(new(input), true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (InputOf(other.Tag) is { } input)
            SendSignal(new(input), false);
    }
}
