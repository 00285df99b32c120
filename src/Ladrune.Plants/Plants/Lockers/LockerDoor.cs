using Ladrune.Look;

namespace Ladrune.Plants.Lockers;

/// <summary>
/// One locker of the bank: a door hinged on its left edge in front of a recess that holds a parcel. The door swings
/// out as its lock is released and is pulled shut at once when the lock engages.
/// </summary>
sealed class LockerDoor : Node
{
    public const float Width = 144;
    public const float Height = 48;

    /// <summary>How far the door turns open, seen from the front.</summary>
    const float Widest = 1.32f;

    const float Opens = 0.35f;

    /// <summary>Short enough that a stop leaves no locker ajar for more than a tenth of a second.</summary>
    const float Shuts = 0.06f;

    readonly Node door = new();
    float angle;

    /// <param name="number">The number on its plate, 1 to 16.</param>
    /// <param name="open">The states that open and shut it.</param>
    public LockerDoor(int number, (string Open, string Shut) open)
    {
        Add(new Part(LockersScene.Index, "recess"));
        Add(new Part(LockersScene.Index, number % 3 == 0 ? "bag" : "parcel").At(0, -Height / 2 + 3));
        Add(door.At(-Width / 2, 0));
        door.Add(new Part(LockersScene.Index, "door"));
        door.Add(new Caption($"{number}") { Font = new(24, Face.Bold), Color = Colors.Bar }.At(Width / 2, 0));
        Add(new Figure(PaintEdge));
        Animator = Attach(new Animator(open.Shut)
        {
            [open.Open] = new Pose(Opens).Set(() => Opening, value => Opening = value, 1),
            [open.Shut] = new Pose(Shuts, Ease.Linear).Set(() => Opening, value => Opening = value, 0),
        });
    }

    public Animator Animator { get; }

    /// <summary>From 0, shut, to 1, wide open.</summary>
    public float Opening
    {
        get;
        private set
        {
            field = value;
            angle = value * Widest;
            door.Scale = new(MathF.Cos(angle), 1);
        }
    }

    /// <summary>The door's edge, which comes into view as it turns.</summary>
    void PaintEdge(Painter painter)
    {
        if (angle <= 0)
            return;
        var (sin, cos) = MathF.SinCos(angle);
        var hinge = -Width / 2;
        var edge = new Rect(hinge + Width * cos - 1, -Height / 2 - 2, 10 * sin + 2, Height + 4);
        painter.Fill(edge, Color.Hex(0x8D9AAB), 2);
        painter.Stroke(edge, Colors.Outline, 2, 2);
    }
}
