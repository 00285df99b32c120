/*
 * Shows the mixer plant as a picture that follows its state. The constructor attaches one
 * mezcladora, which works out levels, flows and colour, and hands the drawn parts delegates that
 * read it, so levels and flows are not copied here. MixSurface and PaintStirrer likewise read the
 * mixer when they are called. Only the colour of the mix has to be copied across, by a hook that
 * runs every frame.
 */
using Ladrune.Look;

namespace Ladrune.Plants.ChocolateMixer;

/// <summary>A chocolate tank and a milk tank on their stands, draining through valves into a stirred mixing tank.</summary>
[Scenario(Index)]
sealed class ChocolateMixerScene : PlantScene
{
    internal const int Index = 45;
    /// <summary>
    /// ChocolateMixerTab lays out its own picture with these measurements too, so a change here
    /// moves both.
    /// </summary>
    internal const float SupplyX = 300;
    internal const float SupplyFloor = 66;
    internal const float SupplyHeight = 150;
    internal const float RunY = 30;
    internal const float InletX = 62;
    internal const float MixFloor = -188;
    internal const float MixHeight = 190;
    internal const float ValveX = 172;
    internal const float PanelX = 300;
    internal const float PanelY = -112;

    public static readonly Color Chocolate = Color.Hex(0x6B3A1F);
    public static readonly Color Milk = Color.Hex(0xF4E8CB);

    readonly mezcladora mixer;

    public ChocolateMixerScene()
    {
        mixer = Attach(new mezcladora());
        var mix = new Tank(240, MixHeight, () => mixer.mezcla) { Liquid = mezcladora.colorInicial };
        // Liquid holds a plain colour rather than a delegate, so without this hook the mix would
        // keep colorInicial while its level rose.
        Attach(new Hooks { EveryFrame = () => mix.Liquid = mixer.Mezcla_Color });

        Add(new Part(Index, "dairy"));
        Add(new Pipe(() => mixer.Vierte_chocolate, Run(-1)) { Fluid = Chocolate });
        Add(new Pipe(() => mixer.Vierte_leche, Run(1)) { Fluid = Milk });
        Add(new Part(Index, "stands"));
        // The mixer counts supplies in per cent and Tank is given a share, so 75 becomes 0.75; the
        // readouts below take the per cent as it is.
        Add(new Tank(130, SupplyHeight, () => mixer.progreso_chocolate / 100) { Liquid = Chocolate }.At(-SupplyX, SupplyFloor));
        Add(new Tank(130, SupplyHeight, () => mixer.progreso_leche / 100) { Liquid = Milk }.At(SupplyX, SupplyFloor));
        Add(new Part(Index, "cocoa").At(-SupplyX, 150));
        Add(new Part(Index, "milk").At(SupplyX, 150));
        Add(new Readout(116, () => mixer.progreso_chocolate, unit: " %").At(-SupplyX, 254));
        Add(new Readout(116, () => mixer.progreso_leche, unit: " %").At(SupplyX, 254));
        // The lamp follows the output alone, whereas pipe and pour also need something left in the
        // tank: over a dry tank the lamp can be lit with nothing flowing.
        Add(Valve(-ValveX, Output(0)));
        Add(Valve(ValveX, Output(1)));
        Add(mix.At(0, MixFloor));
        Add(new Pour(() => mixer.Vierte_chocolate, MixSurface) { Fluid = Chocolate }.At(-InletX, -6));
        Add(new Pour(() => mixer.Vierte_leche, MixSurface) { Fluid = Milk }.At(InletX, -6));
        Add(new Figure(PaintStirrer));
        Add(new Part(Index, "lid").At(0, 0));
        Add(new Motor(() => mixer.mezclando).At(0, 30));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PanelX, PanelY));

        Callout("AI:0", target: (-SupplyX + 40, 234), label: (-130, 272));
        Callout("AI:1", target: (SupplyX - 40, 234), label: (130, 272));
        Callout("O:0.0", target: (-ValveX, RunY + 34), label: (-140, 150));
        Callout("O:0.1", target: (ValveX, RunY + 34), label: (140, 150));
        Callout("O:0.2", target: (0, 40), label: (0, 215));
        Callout("I:0.0", target: (PanelX - 24, PanelY), label: (190, -262));
        Callout("I:0.1", target: (PanelX + 24, PanelY), label: (390, -262));
    }

    /// <summary>From under a supply tank, along the valve's run, down into the lid; -1 for the left.</summary>
    static Vector2[] Run(float side) =>
        [new(side * SupplyX, SupplyFloor), new(side * SupplyX, RunY), new(side * InletX, RunY), new(side * InletX, 4)];

    static Node Valve(float x, Func<bool> open) => new Node
    {
        Children = { new Part(Index, "valve"), new Lamp(Lamp.Green, 6, open).At(0, 34) },
    }.At(x, RunY);

    /// <summary>
    /// Height of the mix's surface, where the pours end: at half full, -188 + 184 * 0.5 = -96. The
    /// clamp is needed because the mixer adds to mezcla without a cap.
    /// </summary>
    float MixSurface() => MixFloor + (MixHeight - 6) * Math.Clamp(mixer.mezcla, 0, 1);

    /// <summary>The shaft hangs from the motor, and its paddle turns, seen edge on, while the motor runs.</summary>
    void PaintStirrer(Painter painter)
    {
        const float Paddle = MixFloor + 64;
        // Five radians a second, or a turn in about 1.26 s; at rest the fixed 0.6 leaves the
        // paddle partly broadside, with a reach of about 71.
        var turn = mixer.mezclando ? (float)(World.Current.Time * 5) : 0.6f;
        var reach = 86 * MathF.Cos(turn);
        painter.Line(new(0, 10), new(0, Paddle - 8), Colors.Outline, 9);
        painter.Line(new(0, 10), new(0, Paddle - 8), Color.Hex(0xC9D2DD), 4);
        // Reach changes sign as the paddle turns, so Min and Max keep the left edge first: -50
        // gives this blade -50 to 0 and the other 0 to 50.
        painter.Fill(Rect.Between(new(Math.Min(0, reach), Paddle - 9), new(Math.Max(0, reach), Paddle + 9)), Color.Hex(0xB7C1CE), 3);
        painter.Fill(Rect.Between(new(-Math.Max(0, reach), Paddle - 9), new(-Math.Min(0, reach), Paddle + 9)), Color.Hex(0x96A3B4), 3);
        // The added 1 keeps the outline from shrinking to no width when the reach is 0.
        painter.Stroke(Rect.Around(new(0, Paddle), 2 * Math.Abs(reach) + 1, 18), Colors.Outline, 2.5f, 3);
        painter.Circle(new(0, Paddle), 7, Colors.Outline);
    }
}
