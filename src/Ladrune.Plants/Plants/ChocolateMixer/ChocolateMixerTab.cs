using Ladrune.Look;
using Ladrune.Plants.Drivers;
using static Ladrune.Plants.ChocolateMixer.ChocolateMixerScene;

namespace Ladrune.Plants.ChocolateMixer;

/// <summary>
/// The chocolate mixer as its challenge tabs show it: the power lamp on the operator's panel, the stirrer that the mixer's
/// motor turns in the half-full mixing tank, the heating jacket round the tank that glows as it warms, and the ready lamp on
/// the lid.
/// </summary>
abstract class ChocolateMixerTab : MachineTab
{
    const int Index = 45;

    const float MixWidth = 240;
    const float JacketY = MixFloor + 26;

    /// <summary>Power, mixer, heater and ready, in the order of their coils.</summary>
    protected ChocolateMixerTab()
        : base(4)
    {
        var (power, mixer, heater, ready) = (Parts[0], Parts[1], Parts[2], Parts[3]);
        var chocolate = ChocolateMixerScene.Chocolate;
        var milk = ChocolateMixerScene.Milk;

        Add(new Part(Index, "dairy"));
        Add(new Pipe(() => false, Run(-1)) { Fluid = chocolate });
        Add(new Pipe(() => false, Run(1)) { Fluid = milk });
        Add(new Part(Index, "stands"));
        Add(new Tank(130, SupplyHeight, () => 0.75f) { Liquid = chocolate }.At(-SupplyX, SupplyFloor));
        Add(new Tank(130, SupplyHeight, () => 0.9f) { Liquid = milk }.At(SupplyX, SupplyFloor));
        Add(new Part(Index, "cocoa").At(-SupplyX, 150));
        Add(new Part(Index, "milk").At(SupplyX, 150));
        Add(new Node { Children = { new Part(Index, "valve"), new Lamp(Lamp.Green, 6, () => false).At(0, 34) } }.At(-ValveX, RunY));
        Add(new Node { Children = { new Part(Index, "valve"), new Lamp(Lamp.Green, 6, () => false).At(0, 34) } }.At(ValveX, RunY));
        Add(new Tank(MixWidth, MixHeight, () => 0.55f) { Liquid = chocolate.Mix(milk, 0.45f) }.At(0, MixFloor));
        Add(new Figure(painter => PaintStirrer(painter, mixer.IsOn)));
        Add(new Figure(painter => PaintJacket(painter, heater.Level)));
        Add(new Part(Index, "lid").At(0, 0));
        Add(new Motor(mixer.On).At(0, 30));
        Add(new Lamp(Lamp.Amber, 11, ready.On).At(-90, 22));

        // The operator's panel holds the start switch and the power lamp.
        Add(new Slab(150, 66, Finish.White, 8).At(PanelX, PanelY));
        StartSwitch(PanelX - 30, PanelY, label: (190, -262), boxed: false);
        Add(new Lamp(Lamp.Green, 12, power.On).At(PanelX + 34, PanelY));

        Callout("O:0.0", target: (PanelX + 34, PanelY + 12), label: (390, -262));
        Callout("O:0.1", target: (0, 40), label: (0, 215));
        Callout("O:0.2", target: (MixWidth / 2 + 4, JacketY), label: (250, -20));
        Callout("O:0.3", target: (-90, 34), label: (-200, 130));
    }

    /// <summary>The driver's sensor, on the lid beside the mixer's motor.</summary>
    protected void AddSensor() => Sensor(90, 22, label: (200, 130));

    static Vector2[] Run(float side) =>
        [new(side * SupplyX, SupplyFloor), new(side * SupplyX, RunY), new(side * InletX, RunY), new(side * InletX, 4)];

    /// <summary>The band round the tank, from steel to glowing orange as it warms.</summary>
    static void PaintJacket(Painter painter, float heat)
    {
        var band = Rect.Around(new(0, JacketY), MixWidth + 10, 34);
        if (heat > 0.05f)
            painter.Fill(band.Inset(-8), Color.Hex(0xFF8A3D).Fade(0.3f * heat), 10);
        painter.Fill(band, Color.Hex(0x96A3B4).Mix(Color.Hex(0xFF6A2A), heat), 6);
        painter.Stroke(band, Colors.Outline, 2.5f, 6);
        for (var x = -MixWidth / 2 + 18; x < MixWidth / 2; x += 24)
            painter.Line(new(x, JacketY - 10), new(x, JacketY + 10), Colors.Outline.Fade(0.5f), 2);
    }

    /// <summary>The shaft hangs from the motor, and its paddle turns, seen edge on, while the motor runs.</summary>
    static void PaintStirrer(Painter painter, bool turning)
    {
        const float Paddle = MixFloor + 64;
        var turn = turning ? (float)(World.Current.Time * 5) : 0.6f;
        var reach = 86 * MathF.Cos(turn);
        painter.Line(new(0, 10), new(0, Paddle - 8), Colors.Outline, 9);
        painter.Line(new(0, 10), new(0, Paddle - 8), Color.Hex(0xC9D2DD), 4);
        painter.Fill(Rect.Between(new(Math.Min(0, reach), Paddle - 9), new(Math.Max(0, reach), Paddle + 9)), Color.Hex(0xB7C1CE), 3);
        painter.Fill(Rect.Between(new(-Math.Max(0, reach), Paddle - 9), new(-Math.Min(0, reach), Paddle + 9)), Color.Hex(0x96A3B4), 3);
        painter.Stroke(Rect.Around(new(0, Paddle), 2 * Math.Abs(reach) + 1, 18), Colors.Outline, 2.5f, 3);
        painter.Circle(new(0, Paddle), 7, Colors.Outline);
    }
}
