/*
 * Draws the lolly machine and connects it to its switch, lamps and sensors. The constructor builds
 * the cutter's animator first because the plant takes it as an argument, and the plant must exist
 * before Strip, which reads it at once. From then on the drawing polls the plant's level, strip
 * position and motion flags, while OnCut is pushed to it, to place the falling lolly.
 */
using Ladrune.Look;

namespace Ladrune.Plants.IceLollies;

/// <summary>A syrup tank, a bagging head with its roll of film, and knives that drop the lollies into a cooler.</summary>
[Scenario(Index)]
sealed class IceLolliesScene : PlantScene
{
    internal const int Index = 19;
    /// <summary>
    /// LollyBaggerScene lays out its picture with these constants too, so a change here moves both
    /// scenes.
    /// </summary>
    internal const float StripX = 60;
    internal const float Mouth = 92;
    internal const float Knives = Ejercicio36_MaquinaBolis.posLlenadoBolisCortado;
    internal const float Lolly = Ejercicio36_MaquinaBolis.alturaCorteBolis;
    internal const float TankX = -320;
    internal const float TankBottom = -70;
    internal const float TankWidth = 150;
    const float FallSeconds = 0.45f;

    internal static readonly Color Syrup = Color.Hex(0xF2466B);
    internal static readonly Vector2[] SyrupLine = [new(TankX, -90), new(TankX, -150), new(-190, -150), new(-190, 165), new(-20, 165)];

    readonly Ejercicio36_MaquinaBolis machine;

    public IceLolliesScene()
    {
        var left = new Part(Index, "knife").At(StripX, Knives);
        var right = new Part(Index, "knife") { Rotation = 180 }.At(StripX, Knives);
        var falling = new Part(Index, "lolly") { Active = false };
        // The lolly falls inside this node, so the clip's heights, 0 down to -125, are relative to
        // the cut.
        var cutOff = new Node { Children = { falling } }.At(StripX, Knives);
        // The knives meet at 0.06 s, just as the lolly starts to drop, and are open again at 0.35
        // s; the lolly vanishes at 0.45 s.
        var cutter = Attach(new Animator("open")
        {
            ["open"] = new Pose().X(left, StripX - 34).X(right, StripX + 34),
            [Ejercicio36_MaquinaBolis.animCorte] = new Clip(0.6f)
                .X(left, (0, StripX - 34), (0.06f, StripX), (0.14f, StripX), (0.35f, StripX - 34))
                .X(right, (0, StripX + 34), (0.06f, StripX), (0.14f, StripX), (0.35f, StripX + 34))
                .Show(falling, 0, FallSeconds)
                .Y(falling, (0.06f, 0), (0.25f, -35), (FallSeconds, -125)),
        });
        machine = Attach(new Ejercicio36_MaquinaBolis(cutter));
        // A cut taken while the last lolly is still descending reports a top above the knives,
        // such as 40; the minimum starts the fall at -5 instead.
        Attach(new Hooks { Shown = hooks => hooks.Listen(machine.OnCut, top => cutOff.Y = Math.Min(top, Knives)) });

        Add(new Part(Index, "parlour"));
        Add(new Pipe(() => machine.estaReduciendo, SyrupLine) { Fluid = Syrup });
        Add(new Part(Index, "frame"));
        Add(new Figure(PaintSyrup).At(TankX, TankBottom));
        Add(new Part(Index, "tank").At(TankX, TankBottom));
        Add(new Readout(96, () => machine.porcentajeLiquido, "0.##", " %").At(TankX, 186));
        Add(new Motor(() => machine.estaReduciendo).At(-184, -152));
        Add(new Part(Index, "film").Spinning(140, () => machine.IsFeeding).At(235, 205));
        // Hides what hangs above the mouth: a new strip reaches from 280 down to 90, so only its
        // last 2 units show.
        Add(new Mask(Rect.Between(new(StripX - 40, -200), new(StripX + 40, Mouth))) { Children = { Strip() } });
        Add(new Part(Index, "lolly").At(StripX, Mouth)).When = () => !Running;
        Add(cutOff);
        Add(left);
        Add(right);
        Add(new Part(Index, "head").At(StripX, Mouth));
        Add(new Lamp(Lamp.Green, 9, Output(0)).At(StripX - 58, 122));
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(StripX - 128, Knives));
        Add(new SensorBody(Input(1)) { Rotation = 90 }.At(StripX - 100, -62));
        Add(new SensorBody(Input(2)).At(StripX + 104, Knives + 40));
        Add(new Part(Index, "cooler").At(StripX, Backdrops.Floor));
        Add(new ControlBox(new Selector(new(0))).At(270, -60));

        Callout("I:0.0", target: (284, -74), label: (350, -262));
        Callout("I:0.1", target: (StripX - 108, -78), label: (-130, -262));
        Callout("I:0.2", target: (StripX + 120, Knives + 46), label: (350, 60));
        Callout("AI:0", target: (TankX, 206), label: (-350, 262));
        Callout("O:0.0", target: (StripX - 66, 140), label: (-110, 262));
        Callout("O:0.1", target: (StripX - 110, Knives + 14), label: (-108, 62));
    }

    Node Strip()
    {
        var strip = new Node { Children = { new Part(Index, "lolly") } }.At(StripX, machine.StripTop);
        // The lower lolly, shown while the length is 190 and gone once the first cut makes it 95,
        // when the falling one takes over.
        strip.Add(new Part(Index, "lolly").At(0, -Lolly)).When = () => machine.StripLength > Lolly;
        strip.Attach(new Hooks { EveryFrame = () => strip.Y = machine.StripTop });
        return strip;
    }

    void PaintSyrup(Painter painter)
    {
        // The plant's level can step slightly below zero when the tank runs empty.
        var height = Math.Max(0, machine.LiquidHeight);
        painter.Fill(new(-TankWidth / 2, 0, TankWidth, Ejercicio36_MaquinaBolis.alturaInicial), Colors.Page);
        painter.Fill(new(-TankWidth / 2, 0, TankWidth, height), Syrup);
        // The surface band is at most 6 high; with 4 units left it shrinks to 4 and stays inside
        // the syrup.
        painter.Fill(new(-TankWidth / 2, Math.Max(0, height - 6), TankWidth, Math.Min(6, height)), Syrup.Mix(Color.White, 0.4f));
    }
}
