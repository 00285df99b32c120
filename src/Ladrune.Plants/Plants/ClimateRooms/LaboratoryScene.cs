/*
 * Ties the picture of a laboratory to a CalidadAire model, which the constructor attaches and
 * keeps in a field because the paint methods need it too. Lamps, pipe, blades and readout take
 * lambdas over that model, while PaintLiquid, PaintFumes and PaintSpray test its outputs
 * themselves. The moving bubbles, puffs and drops are not stored: each position is worked out from
 * an age and the item's number. The order of the Add calls is the order of the layers, from the
 * room at the back to the monitor and controls in front.
 */
using Ladrune.Look;

namespace Ladrune.Plants.ClimateRooms;

/// <summary>A laboratory whose glass reactor gives off fumes, with an extractor fan, ceiling sprinklers and an air monitor.</summary>
[Scenario(Index)]
sealed class LaboratoryScene : PlantScene
{
    const int Index = 30;
    const float Worktop = -96;
    const float ReactorX = -200;
    /// <summary>
    /// The mouth of the reactor, at y 110, where the puffs start; it follows the worktop but not a
    /// change in the reactor's drawing.
    /// </summary>
    const float Neck = Worktop + 206;
    const float Ceiling = 228;
    const float RiserX = 455;

    static readonly Vector2 FanAt = new(200, 120);
    static readonly float[] Heads = [ReactorX, 60];
    static readonly Color Liquid = Color.Hex(0x7CCB8A);
    static readonly Color Fume = Color.Hex(0x9AAA4E);
    static readonly Color Haze = Color.Hex(0x8E9868);

    readonly CalidadAire lab;

    public LaboratoryScene()
    {
        lab = Attach(new CalidadAire());

        Add(new Part(Index, "lab"));
        Add(new Part(Index, "fan").At(FanAt.X, FanAt.Y));
        // The blades go between the fan's body and its guard, so these three calls must keep their
        // order and share FanAt.
        Add(new Part(Index, "blades").Spinning(-600, () => lab.enciende_Ventilador).At(FanAt.X, FanAt.Y));
        Add(new Part(Index, "guard").At(FanAt.X, FanAt.Y));
        Add(new Lamp(Lamp.Green, 6, () => lab.enciende_Ventilador).At(FanAt.X + 66, FanAt.Y - 66));
        Add(new Part(Index, "bench").At(-190, Worktop - 4));
        // Painted before the reactor so that the glass lies over the liquid; the fumes come after
        // it.
        Add(new Figure(PaintLiquid));
        Add(new Part(Index, "reactor").At(ReactorX, Worktop));
        Add(new Lamp(Lamp.Amber, 8, () => lab.empieza_contaminar).At(ReactorX, Worktop + 42));
        Add(new Figure(PaintFumes));
        Add(new Pipe(() => lab.enciende_Aspersor, new(RiserX, -218), new(RiserX, Ceiling), new(-440, Ceiling)) { Bore = 10 });
        foreach (var x in Heads)
        {
            Add(new Slab(12, 14, Finish.Iron, 2).At(x, Ceiling - 12));
            Add(new Slab(30, 5, Finish.Steel, 2).At(x, Ceiling - 21));
        }
        Add(new Figure(PaintSpray));
        Add(new Slab(28, 36, Finish.Red, 5).At(RiserX, 150));
        Add(new Lamp(Lamp.Green, 5.5f, () => lab.enciende_Aspersor).At(RiserX, 150));
        // The haze covers what has been added so far, and the monitor and controls come later so
        // that they stay readable. A Haze of 0.5 gives an opacity of 0.35.
        Add(new Figure(painter => painter.Fill(new(-480, -218, 960, 458), Haze.Fade(0.7f * lab.Haze))));

        Add(new Part(Index, "monitor").At(0, 120));
        Add(new Caption(("Contaminación", "Pollution")).At(0, 153));
        Add(new Readout(110, () => $"{lab.contaminacion_Rotulo} %") { Color = Lamp.Amber }.At(0, 118));
        // The selector sets input 0 and the button input 1, and the first two callouts point 24 to
        // the left and right of the box's centre to meet them.
        Add(new ControlBox(new Selector(new(0)), new PushButton(new(1), Colors.Action)).At(330, -40));

        Callout("I:0.0", target: (306, -56), label: (200, -262));
        Callout("I:0.1", target: (354, -56), label: (390, -262));
        Callout("O:0.0", target: (ReactorX, Worktop + 34), label: (-380, -32));
        Callout("O:0.1", target: (FanAt.X, FanAt.Y + 60), label: (170, 262));
        Callout("O:0.2", target: (RiserX, 168), label: (380, 200));
        Callout("AI:0", target: (-48, 118), label: (-90, 262));
    }

    void PaintLiquid(Painter painter)
    {
        var centre = new Vector2(ReactorX, Worktop + 76);
        painter.Circle(centre, 56, Liquid);
        // The column in the neck starts at y 24, below the top of the round body at y 36, so the
        // overlap leaves no gap between the two.
        painter.Fill(new(ReactorX - 10, Worktop + 120, 20, 24), Liquid);
        if (!lab.empieza_contaminar)
            return;
        for (var bubble = 0; bubble < 7; bubble++)
        {
            var age = Effects.Age(0.9, bubble / 7.0);
            // Multiplying by 37 and taking the remainder scatters the starting places without
            // random numbers: bubbles 0, 1 and 2 start at -35, 2 and -31. The last factor draws
            // them to the middle, so that they fit the neck when they reach it.
            var x = ReactorX + ((bubble * 37) % 70 - 35) * (1 - age);
            painter.Circle(new(x, Worktop + 30 + 110 * age), 3 + 3 * age, Color.White.Fade(0.7f));
        }
    }

    /// <summary>Puffs that leave the reactor's neck, and bend towards the fan while it draws.</summary>
    void PaintFumes(Painter painter)
    {
        if (!lab.empieza_contaminar)
            return;
        var drawn = lab.enciende_Ventilador;
        for (var puff = 0; puff < 6; puff++)
        {
            var age = Effects.Age(0.35, puff / 6.0);
            var up = new Vector2(ReactorX + 30 * MathF.Sin(age * 7 + puff), Neck + 110 * age);
            // Squaring the age lets a puff rise first and bend later: at age 0.5 it is a quarter
            // of the way to the fan, at age 1 it is there.
            var at = drawn ? Vector2.Lerp(up, FanAt, age * age) : up;
            var radius = 12 + 22 * age;
            var smoke = Fume.Fade(0.9f * (1 - age * age));
            painter.Circle(at, radius, smoke);
            painter.Circle(at + new Vector2(radius * 0.8f, -radius / 3), radius * 0.7f, smoke);
        }
    }

    /// <summary>Water that fans out from each head down to the room.</summary>
    void PaintSpray(Painter painter)
    {
        if (!lab.enciende_Aspersor)
            return;
        foreach (var (head, x) in Heads.Index())
        {
            for (var drop = 0; drop < 35; drop++)
            {
                var age = Effects.Age(1.4, drop / 35.0 + head * 0.5);
                // Seven directions from -1 to 1 in steps of a third; the float divisor keeps the
                // fractions. At age 1 the outermost drops are 150 to either side of the head.
                var side = (drop % 7 - 3) / 3f;
                var at = new Vector2(x + side * 150 * age, Ceiling - 26 - 240 * age);
                painter.Line(at, at + new Vector2(side * 5, -16), Tank.Water.Fade(0.95f - 0.4f * age), 4);
            }
        }
    }
}
