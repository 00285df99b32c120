/*
 * Slides a piece along its own right at 300 units a second; touching a Corte solid stops it, which
 * Landed reports to the crate count, and entering a Corte zone sets it moving again.
 */
namespace Ladrune.Plants.BreadBelt;

/// <summary>A finished piece sliding down its chute until it lands.</summary>
sealed class Horizontal : PlantPart
{
    public const float Sliding = 300;

    public float velocidad { get; private set; } = Sliding;

    public bool Landed => velocidad == 0;

    protected override void Update() => Node.Translate(Vector2.UnitX * velocidad * Delta);

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            velocidad = 0;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            velocidad = Sliding;
    }
}
