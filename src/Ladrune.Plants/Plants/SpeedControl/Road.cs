using Ladrune.Look;

namespace Ladrune.Plants.SpeedControl;

/// <summary>
/// A two-lane road past a measuring point: a column at the roadside carries one speed sign for each lane, with three lamps
/// beside each, a radar over the far lane and a loop sensor in the near one. It shows what it is told.
/// </summary>
sealed class Road : Node
{
    public const int Index = 68;

    /// <summary>Where a car stands when it is out of sight, and where it has gone by the end of its drive.</summary>
    public const float OffStage = 600;

    /// <summary>The measuring point: a car is at it while it overlaps this line.</summary>
    public const float MeasuringX = 0;

    public const float FarLaneY = -112;
    public const float NearLaneY = -206;
    public const float FarScale = 0.8f;
    public const float SignY = 150;
    public const float SignX = 120;
    public const float LampsX = 222;
    public const float RadarY = -10;
    public const float LoopY = -250;

    public Road(Car near, Car far, Func<bool> atFar, Func<bool> atNear)
    {
        Add(new Part(Index, "roadside"));
        Add(new Post(MeasuringX, -70, 235, width: 22));
        Add(new Slab(440, 20, Finish.Iron).At(MeasuringX, 235));
        foreach (var side in (float[])[-1, 1])
        {
            Add(new Slab(8, 30, Finish.Steel, 0).At(side * (SignX - 50), 210));
            Add(new Slab(8, 30, Finish.Steel, 0).At(side * (SignX + 50), 210));
        }
        Add(Left);
        Add(Right);
        Add(new SensorBody(atFar) { Rotation = 0 }.At(MeasuringX, RadarY));
        Add(far.At(OffStage, FarLaneY));
        far.Scale = new(-FarScale, FarScale);
        Add(near.At(-OffStage, NearLaneY));
        Add(new SensorBody(atNear) { Rotation = 180 }.At(MeasuringX, LoopY));
    }

    /// <summary>The sign of the left lane, the far one, whose cars drive to the left.</summary>
    public SpeedSign Left { get; } = new SpeedSign().At(-SignX, SignY);

    /// <summary>The sign of the right lane, the near one, whose cars drive to the right.</summary>
    public SpeedSign Right { get; } = new SpeedSign().At(SignX, SignY);

    /// <summary>The lamps of one sign, from the top: excess in red, warning in amber, allowed in white.</summary>
    public void AddLamps(int side, Func<bool> red, Func<bool> amber, Func<bool> white)
    {
        Add(new Slab(8, 40, Finish.Steel, 0).At(side * LampsX, 215));
        Add(new Slab(40, 130, Finish.Iron, 8).At(side * LampsX, 130));
        Add(new Lamp(Lamp.Red, 9, red).At(side * LampsX, LampY(0)));
        Add(new Lamp(Lamp.Amber, 9, amber).At(side * LampsX, LampY(1)));
        Add(new Lamp(Color.Hex(0xF4F6F8), 9, white).At(side * LampsX, LampY(2)));
    }

    public static float LampY(int row) => 170 - 40 * row;
}

/// <summary>A roadside display of a speed, in lit digits of a colour that it is given.</summary>
sealed class SpeedSign : Node
{
    public const float Width = 150;
    public const float Height = 80;

    static readonly Font Digits = new(52, Face.Bold);

    public string Text { get; set; } = "00";

    public Color Color { get; set; } = Color.White;

    protected override void Paint(Painter painter)
    {
        var box = Rect.Around(default, Width, Height);
        painter.Fill(box, Colors.Bar, 10);
        painter.Stroke(box, Colors.Outline, 3, 10);
        painter.Stroke(box.Inset((6, 6)), Color.Hex(0x2A3A55), 2, 6);
        painter.Text(Text, box, Digits, Color);
    }
}
