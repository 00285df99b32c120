namespace Ladrune.Plants.Escalators;

/// <summary>A shopper who walks up to an escalator, rides it while it moves, and gives up if it stands still for long.</summary>
sealed class Passenger(Escalator escalator, Node frontLeg, Node backLeg) : Behaviour
{
    /// <summary>Seconds from appearing to breaking the sensor's beam.</summary>
    public const float Approach = 1;

    /// <summary>How far from the steps a passenger appears, and is gone again.</summary>
    public const float Lead = 75;

    const float WalkingSpeed = 44;
    const float Patience = 8;

    static readonly Color[] Coats = [Color.Hex(0xF0625A), Color.Hex(0x3DC476), Color.Hex(0xB07CE8), Color.Hex(0xFB9B48)];

    float waited;

    public static Node On(Escalator escalator)
    {
        var (front, back) = (Piece("leg").At(0, 46), Piece("leg").At(0, 46));
        var coat = Piece("coat");
        coat.Tint = Coats[World.Current.Random.Next(Coats.Length)];
        return new Node
        {
            Tag = EscalatorsZones.Pasajero,
            Opacity = 0,
            Scale = new(escalator.Direction, 1),
            Children = { back, front, coat, Piece("shopper") },
            Behaviours = { new Passenger(escalator, front, back) },
        };

        static Part Piece(string name) => new(EscalatorsScene.Index, name);
    }

    protected override void Update()
    {
        var fromSteps = Math.Max(Escalator.Foot - Node.X, Node.X - Escalator.Head);
        var walks = fromSteps > 0;
        if (walks || escalator.IsMoving)
            Node.X += escalator.Direction * (walks ? WalkingSpeed : Escalator.Speed) * Delta;
        else
            waited += Delta;
        Node.Y = Escalator.HeightAt(Node.X);
        frontLeg.Rotation = walks ? 22 * MathF.Sin(fromSteps / 7) : 4;
        backLeg.Rotation = -frontLeg.Rotation;
        Node.Opacity = Math.Clamp(Math.Min((Lead - fromSteps) / 20, Patience - waited), 0, 1);
        if (fromSteps > Lead + 1 || waited > Patience)
            Node.Destroy();
    }
}
