namespace Ladrune.Plants.TilePress;

/// <summary>A tile of the second driver: it slides out with the piston's push and then rides the belt either way.</summary>
sealed class LooseTile(Azulejos crear_objeto, float pace) : WorkPiece
{
    /// <summary>The push carries the tile off the die in the piston's quarter second.</summary>
    public const float Push = 500;

    bool fuerza;
    bool canMove;

    protected override void Update()
    {
        if (fuerza)
            Node.X -= Push * Delta;
        if (canMove && !fuerza)
            Node.X = Math.Min(Node.X + crear_objeto.velocidad * pace * Delta, PressLine.BeltRight - PressLine.TileWidth / 2);
    }

    protected override void OnZoneEnter(Node other)
    {
        fuerza = other.Tag switch { "Activador8" => true, "Activador7" => false, _ => fuerza };
        canMove |= other.Tag == "Suelo";
        if (other.Tag == "Trigger")
            Node.Destroy(afterSeconds: 1);
    }
}
