/*
 * Moves and draws one flight in its own coordinates, with the foot at the left. The animator's
 * pose sets IsMoving, a hook advances shift each frame while that holds, and PaintMovingParts lays
 * out the steps from shift. Passenger reads IsMoving, Direction and HeightAt to ride along, while
 * the plant works the animator, the spawner and SeesPassenger from outside.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Escalators;

/// <summary>One flight with its steps, handrail and passengers. It rises to the right unless it is mirrored.</summary>
sealed class Escalator : Node
{
    public const float Foot = -400;
    public const float Head = -90;
    public const float Lower = -195;
    public const float Upper = -5;

    /// <summary>Of the steps, measured level.</summary>
    public const float Speed = 40;

    /// <summary>
    /// The level run at each end. The slope therefore spans x from -365 to -125, and
    /// HeightAt(-245), halfway along, gives -100.
    /// </summary>
    const float Flat = 35;
    const float Tread = 26;
    const float RailHeight = 62;

    float shift;

    /// <param name="direction">1 carries up, -1 down.</param>
    public Escalator(int direction, string moving, string still)
    {
        Direction = direction;
        Animator = Attach(new Animator(still) { [still] = Motor(on: false), [moving] = Motor(on: true) });
        // The remainder keeps its sign, so a descending flight holds shift between -26 and 0.
        // Standing still leaves it alone, and the steps resume where they stopped.
        Attach(new Hooks { EveryFrame = () => shift = (shift + (IsMoving ? direction * Speed * World.Delta : 0)) % Tread });
        Passengers = new(new(direction > 0 ? Foot - Passenger.Lead : Head + Passenger.Lead, 0), () => Passenger.On(this));

        Add(new Part(EscalatorsScene.Index, "balustrade"));
        Add(new Figure(PaintMovingParts));
        Add(Passengers);
        Add(new Part(EscalatorsScene.Index, "truss"));
    }

    public int Direction { get; }

    public Animator Animator { get; }

    public Spawner Passengers { get; }

    public bool IsMoving { get; private set; }

    public bool SeesPassenger { get; set; }

    /// <summary>The height of the steps, or of the floor beyond them.</summary>
    public static float HeightAt(float x) =>
        float.Lerp(Lower, Upper, Math.Clamp((x - Foot - Flat) / (Head - Foot - 2 * Flat), 0, 1));

    public void Clear()
    {
        // Timetable may have been stopped between raising this and lowering it, which would leave
        // the sensor on.
        SeesPassenger = false;
        Passengers.Sweep();
    }

    Pose Motor(bool on) => new Pose().OnBegin(() => IsMoving = on);

    void PaintMovingParts(Painter painter)
    {
        // Adding Tread before the remainder makes a negative shift positive: -5 puts the first
        // step 21 past the foot.
        for (var x = Foot + (shift + Tread) % Tread; x < Head; x += Tread)
        {
            var top = HeightAt(x);
            var step = new Rect(x - Tread / 2, top - 26, Tread, 26);
            painter.Fill(step, Color.Hex(0x8593A6));
            painter.Fill(step with { Y = top - 6, Height = 6 }, Colors.Star);
            painter.Stroke(step, Colors.Outline, 2);
            painter.Circle(new(x, top + RailHeight), 2.2f, Colors.Line);
        }
    }
}
