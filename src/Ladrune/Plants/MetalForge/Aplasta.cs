namespace Ladrune.Plants.MetalForge;

/// <summary>The blank: the first strike of the die flattens it, and it keeps that shape until the next stop.</summary>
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

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != "Trigger" || Colisiono)
            return;
        objectToScale.Scale = objectToScale.Scale with { Y = objectToScale.Scale.Y * scaleFactor };
        Colisiono = true;
    }
}
