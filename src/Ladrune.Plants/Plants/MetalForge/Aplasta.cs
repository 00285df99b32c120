namespace Ladrune.Plants.MetalForge;

/// <summary>The blank: the first strike of the die flattens it, and it keeps that shape until the arm lays it down or the plant stops.</summary>
sealed class Aplasta(Node objectToScale) : PlantPart
{
    public static readonly Vector2 RestScale = new(0.605f, 1);

    public float scaleFactor { get; init; } = 0.15f;

    public bool Colisiono { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        objectToScale.Scale = RestScale;
    }

    protected override void Reiniciar()
    {
        objectToScale.Scale = RestScale;
        Colisiono = false;
    }

    /// <summary>Back at the hearth, a forged plate is laid down and a fresh blank takes its place; false if it was not forged.</summary>
    public bool Renovar()
    {
        if (!Colisiono)
            return false;
        Reiniciar();
        return true;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != MetalForgeZones.Press || Colisiono)
            return;
        objectToScale.Scale = objectToScale.Scale with { Y = objectToScale.Scale.Y * scaleFactor };
        Colisiono = true;
    }
}
