/*
 * Draws the office and connects its devices to outputs 0 to 3. Drive gives the shutter and the
 * coffee jug an animator each, which Devices_Oficina switches with its output; lights, lamps and
 * draught simply appear or vanish with theirs. Reloj keeps the time, and the sky, the clock hands
 * and the digital readout are all worked out from its Shown, so they agree. The coffee level is a
 * plain number that a pose changes and PaintCoffee draws.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Office;

/// <summary>An office under its wall clock: lights, coffee maker, entrance shutter and air conditioner.</summary>
[Scenario(Index)]
sealed class OfficeScene : PlantScene
{
    const int Index = 26;
    const float DoorX = -379;
    const float Threshold = -196;

    static readonly float[] Pendants = [-225, 105, 425];

    readonly Reloj clock;
    readonly Func<bool> brewing = Output(1);
    float coffee;

    public OfficeScene()
    {
        clock = Attach(new Reloj());
        var (lit, cooling) = (Output(0), Output(3));
        var shutter = new Part(Index, "shutter").At(DoorX, Threshold);
        Drive(2, on: new Pose(2).Y(shutter, 30), off: new Pose(2).Y(shutter, Threshold));
        Drive(1, on: Jug(1, seconds: 9), off: Jug(0, seconds: 15));

        Add(new Figure(PaintSky));
        Add(new Part(Index, "city"));
        Add(new Part(Index, "office"));
        // The opening reaches from -200 up to 56. The raised shutter stands at 30, so what passes
        // 56 is cut off, and the iron housing, which spans 48 to 88, covers that edge.
        Add(new Mask(new(DoorX - 70, Threshold - 4, 140, 256)) { Children = { shutter } });
        Add(new Slab(10, 250).At(DoorX - 69, -72));
        Add(new Slab(10, 250).At(DoorX + 69, -72));
        Add(new Slab(160, 40, Finish.Iron, 7).At(DoorX, 68));
        Add(new Lamp(Lamp.Green, 7, Output(2)).At(DoorX + 58, 68));
        Add(new ControlBox(new Selector(new(0))).At(-262, 42));
        Add(new Figure(PaintCoffee).At(-222, -101));
        Add(new Lamp(Lamp.Amber, 7, brewing).At(-186, -28));
        Add(new Lamp(Lamp.Green, 7, cooling).At(350, 212));
        Add(new Figure(PaintDraught).At(284, 172)).When = cooling;
        Add(new Figure(PaintHands).At(-60, 140));
        // Puts hours and minutes into one number for the format: 405 minutes gives 6 * 100 + 45 =
        // 645, shown as 06:45.
        Add(new Readout(104, () => clock.Shown / 60 * 100 + clock.Shown % 60, "00:00").At(-60, 34));
        Add(new Figure(painter => painter.Fill(Rect.Around(default, Width, Height), Colors.Bar.Fade(0.08f)))).When = () => !lit();
        Add(new Part(Index, "screen").At(46, -66)).When = lit;
        Add(new Part(Index, "screen").At(326, -66)).When = lit;
        foreach (var x in Pendants)
        {
            Add(new Part(Index, "pendant").At(x, 228));
            Add(new Part(Index, "glow").At(x, 228)).When = lit;
        }

        Callout("I:0.0", target: (-262, 64), label: (-280, 130));
        Callout("O:0.0", target: (-250, 230), label: (-380, 240));
        Callout("O:0.1", target: (-182, -90), label: (-160, -264));
        Callout("O:0.2", target: (DoorX, -130), label: (-370, -264));
        Callout("O:0.3", target: (284, 215), label: (270, 274));
        Callout("B:0", target: (-102, 22), label: (-70, -30));
        Callout("B:1", target: (-14, 38), label: (105, 165));
    }

    /// <summary>
    /// The two keys must match the names that Devices_Oficina plays. The animator begins with
    /// "apaga", the state for an output that is off.
    /// </summary>
    void Drive(int output, Motion on, Motion off) =>
        Attach(new Devices_Oficina(Attach(new Animator("apaga") { ["prende"] = on, ["apaga"] = off }), output));

    /// <summary>
    /// The pose moves no node: it runs the coffee field towards the level, where 0 is empty and 1
    /// is full.
    /// </summary>
    Pose Jug(float level, float seconds) => new Pose(seconds, Ease.Linear).Set(() => coffee, value => coffee = value, level);

    /// <summary>The sun is up from six to eighteen, and crosses the window in that time.</summary>
    void PaintSky(Painter painter)
    {
        // Runs from 0 at six to 1 at eighteen, so the sine is positive by day and negative at
        // night. At noon it is 0.5, the height is 1 and the sun stands at (280, 108). Near height
        // 0 the sky keeps its warm colour; the square lets blue or night take over on either side,
        // fully from about 0.45. The sun's fade reaches 0 at a height of -1/6.
        var day = (clock.Shown / 60f - 6) / 12;
        var height = MathF.Sin(day * MathF.PI);
        var sky = Color.Hex(0xFFC999).Mix(Color.Hex(height > 0 ? 0xB5DAF7u : 0x22345Cu), Math.Min(1, height * height * 5));
        painter.Fill(Rect.Around(default, Width, Height), sky);
        painter.Circle(new(160 + 240 * day, 40 + 68 * height), 18, Lamp.Amber.Fade(1 + height * 6));
    }

    void PaintHands(Painter painter)
    {
        Hand(clock.Shown / 720f, length: 36, width: 8);
        Hand(clock.Shown / 60f, length: 55, width: 5);
        painter.Circle(default, 7, Colors.Stop);

        void Hand(float turns, float length, float width)
        {
            // Sine for x and cosine for y make 0 turns point up and more turns go clockwise. At
            // 06:45 the hour hand has made 0.5625 of a turn; the minute hand has made 6.75 and
            // points to nine.
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            painter.Line(default, new Vector2(sin, cos) * length, Colors.Bar, width);
        }
    }

    void PaintCoffee(Painter painter)
    {
        var (jug, brown) = (new Rect(-19, 0, 38, 36), Color.Hex(0x6B3E1E));
        painter.Stroke(new(-30, 8, 18, 22), Colors.Outline, 4, 6);
        painter.Fill(jug, Color.Hex(0xE4F2FD), 8);
        // A full jug is 28 high, within the glass of 36. The stream below depends on the output
        // alone, so it stops at once while the level sinks slowly.
        painter.Fill(new(-17, 1, 34, 28 * coffee), brown, 6);
        if (brewing())
            painter.Line(new(0, 4), new(0, 44), brown, 4);
        painter.Stroke(jug, Colors.Outline, 2.5f, 8);
    }

    static void PaintDraught(Painter painter)
    {
        for (var jet = -2; jet <= 2; jet++)
        {
            for (var gust = 0; gust < 3; gust++)
            {
                // The thirds space a jet's gusts evenly over a life of 1.25 s. The squared term
                // shifts outer jets equally on both sides: 0.15 for the inner pair, 0.6 for the
                // outer.
                var age = Effects.Age(livesPerSecond: 0.8, headStart: gust / 3.0 + jet * jet * 0.15);
                var way = new Vector2(jet * 0.16f, -1);
                var at = new Vector2(jet * 30, 0) + way * 90 * age;
                painter.Line(at, at + way * 17, Colors.Action.Fade(0.8f * (1 - age)), 5);
            }
        }
    }
}
