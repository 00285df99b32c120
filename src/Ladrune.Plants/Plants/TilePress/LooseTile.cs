namespace Ladrune.Plants.TilePress;

/// <summary>A tile of the second driver: it slides out with the piston's push and then rides the belt either way.</summary>
sealed class LooseTile(Azulejos crear_objeto, float pace) : WorkPiece
{
    /// <summary>The tile keeps pace with the piston's rod, which makes its stroke in a quarter second.</summary>
    public const float Push = PressLine.PistonStroke / 0.25f;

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
        fuerza = other.Tag switch { TilePressZones.Activador8 => true, TilePressZones.Activador7 => false, _ => fuerza };
        canMove |= other.Tag == BeltZones.Surface;
        if (other.Tag == TilePressZones.Trigger)
            Node.Destroy(afterSeconds: 1);
    }
}
