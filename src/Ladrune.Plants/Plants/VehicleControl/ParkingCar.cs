namespace Ladrune.Plants.VehicleControl;

/// <summary>
/// A car seen from above, facing along its heading, that drives a given way in a given time; on a backward stretch it
/// keeps facing the other way. While it asks to leave its hazard lights blink.
/// </summary>
sealed class ParkingCar : Node
{
    public const float Length = 90;
    public const float Width = 46;

    /// <summary>Degrees a second that the car turns at a corner.</summary>
    const float Steering = 720;

    readonly Queue<(Vector2 Point, bool Backwards)> way = new();
    float speed;
    float heading;
    float blink;

    public ParkingCar(Finish paint, bool taxi = false)
    {
        var (half, side) = (Length / 2, Width / 2);
        Add(new Part(PlantArt.Draw(new(-half - 4, -side - 6, Length + 8, Width + 12), $"""
            <rect x='{-half + 4}' y='{-side + 3}' width='{Length}' height='{Width}' rx='14' fill='#1B2533' opacity='.2'/>
            <g {PlantArt.Outlined}>
              <rect x='-33' y='{-side - 3}' width='14' height='6' rx='2' fill='#2A3442' stroke-width='1.5'/>
              <rect x='20' y='{-side - 3}' width='14' height='6' rx='2' fill='#2A3442' stroke-width='1.5'/>
              <rect x='-33' y='{side - 3}' width='14' height='6' rx='2' fill='#2A3442' stroke-width='1.5'/>
              <rect x='20' y='{side - 3}' width='14' height='6' rx='2' fill='#2A3442' stroke-width='1.5'/>
              <rect x='{-half}' y='{-side}' width='{Length}' height='{Width}' rx='13' fill='{PlantArt.Paint(paint, topDown: true)}'/>
              <path d='M14-17q9 1 12 6v22q-3 5-12 6z' fill='url(#glassV)' stroke-width='2'/>
              <path d='M-28-16q-6 2-7 6v20q1 4 7 6z' fill='url(#glassV)' stroke-width='2'/>
              <rect x='-18' y='-17' width='30' height='34' rx='6' fill='{PlantArt.Paint(paint, topDown: true)}' stroke-width='2'/>
              <path d='M{half - 3}-17v8M{half - 3} 9v8' stroke='#FFF3B8' stroke-width='3'/>
            </g>
            {(taxi ? "<rect x='-8' y='-8' width='14' height='16' rx='2' fill='#2A3442'/><path d='M-5-4h8M-1-4v10' stroke='#FFD23A' stroke-width='2'/>" : "")}
            """)));
        foreach (var (x, y) in new[] { (-40f, -17f), (-40f, 17f), (40f, -17f), (40f, 17f) })
            Add(new Lamp(Lamp.Amber, 6, () => Asking && blink % 0.8f < 0.4f).At(x, y));
        Attach(new Hooks { EveryFrame = Step });
    }

    /// <summary>Whether it goes on along its way; the car park's cars move only while the program runs.</summary>
    public Func<bool> Moves { get; set; } = () => PlantScene.Wired.Running;

    /// <summary>It has asked to leave and waits for the exit barrier.</summary>
    public bool Asking { get; set; }

    /// <summary>Where its way ends.</summary>
    public Vector2 Goal { get; private set; }

    /// <summary>Still on its way.</summary>
    public bool IsDriving => way.Count > 0;

    public void Place(Vector2 at, float facing)
    {
        way.Clear();
        (Position, Goal, heading, Rotation, Asking) = (at, at, facing, facing, false);
    }

    /// <summary>Drives through the points, forwards or backwards, at the pace that takes it there in the time.</summary>
    public void Drive(float seconds, params (Vector2 Point, bool Backwards)[] points)
    {
        way.Clear();
        var (length, from) = (0f, Position);
        foreach (var point in points)
        {
            way.Enqueue(point);
            length += Vector2.Distance(from, point.Point);
            from = point.Point;
        }
        Goal = from;
        speed = length / seconds;
    }

    void Step()
    {
        if (!Moves())
            return;
        blink += World.Delta;
        var reach = speed * World.Delta;
        while (reach > 0 && way.TryPeek(out var next))
        {
            var to = next.Point - Position;
            if (to.Length() > 0.01f)
                heading = float.RadiansToDegrees(MathF.Atan2(to.Y, to.X)) + (next.Backwards ? 180 : 0);
            if (to.Length() <= reach)
            {
                Position = next.Point;
                reach -= to.Length();
                way.Dequeue();
            }
            else
            {
                Position += Vector2.Normalize(to) * reach;
                reach = 0;
            }
        }
        var turn = (heading - Rotation + 540) % 360 - 180;
        Rotation += Math.Clamp(turn, -Steering * World.Delta, Steering * World.Delta);
    }
}
