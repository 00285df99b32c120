/*
 * Builds the rail, the head and the dirt, and joins them to the plant that moves the head and
 * hides what it takes up. The plant, its collision shape and a body are attached to the head, so
 * they travel with it through the fixed zones of the limit switches and spots. Readouts and
 * impellers read the plant's suction and current back.
 */
using Ladrune.Look;

namespace Ladrune.Plants.LintVacuum;

/// <summary>A spinning mill, where a vacuum head hangs from a rail and cleans the top of a spinning frame.</summary>
[Scenario(Index)]
sealed class LintVacuumScene : PlantScene
{
    const int Index = 50;
    const float RailY = 210;
    /// <summary>
    /// The rail runs 60 units past each limit switch. The plant drives the head from the outputs
    /// alone, so a program that ignores a switch carries it on to the buffer.
    /// </summary>
    const float RailEnd = 400;
    const float LimitX = 340;
    const float FrameTop = -60;
    const float SpotY = -24;

    /// <summary>Where the tufts and the cobweb lie, from the left.</summary>
    static readonly float[] Spots = [-180, 0, 180];

    public LintVacuumScene()
    {
        // Starts inside the left switch's zone, so input 2 is already reported when a run begins.
        var head = new Node { Position = new(-LimitX, RailY) };
        // Centred at y 100, the shape reaches from -30 to 230: low enough to meet the spot zones,
        // which span -36 to -12, and high enough for the switches at 210.
        var shape = new Zone(6, 260) { Offset = new(0, -110) };
        // The order matters: the plant asks 12.6 % suction for index 1, the cobweb, and 3 % for
        // the others.
        Node[] dirt = [Dirt("lint", 0), Dirt("cobweb", 1), Dirt("lint", 2)];
        var rail = new Axis(head, new(-RailEnd, RailY), new(RailEnd, RailY));
        var vacuum = head.Attach(new Aspiradora59(rail, shape, dirt));
        head.Attach(shape);
        head.Attach(new Body());

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 100));
        Add(Backdrops.Window(250, 100));
        Add(new Part(Index, "frame"));
        foreach (var piece in dirt)
            Add(piece);
        AddZone(LintVacuumZones.LeftEnd, Rect.Around(new(-LimitX, RailY), 30, 20));
        AddZone(LintVacuumZones.RightEnd, Rect.Around(new(LimitX, RailY), 30, 20));
        // The index ties each x to the plant's tag for the same piece of dirt; the two lists must
        // keep one order.
        foreach (var (spot, x) in Spots.Index())
            AddZone(Aspiradora59.Spots[spot], Rect.Around(new(x, SpotY), 60, 24));
        Add(new SensorBody(Input(Aspiradora59.LeftInput)) { Rotation = 180 }.At(-LimitX, RailY + 30));
        Add(new SensorBody(Input(Aspiradora59.RightInput)) { Rotation = 180 }.At(LimitX, RailY + 30));
        Add(new Readout(90, () => vacuum.valor_succion, unit: " %").At(-305, -120));
        Add(new Readout(90, () => vacuum.corriente_consumida, unit: " A").At(-305, -166));
        Add(new Caption(("CONTINUA DE HILAR", "SPINNING FRAME")) { Font = new(24, Face.Bold), Color = Colors.Muted }.At(75, -130));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(305, -135));

        Add(head);
        head.Add(new Part(Index, "head"));
        head.Add(new Impeller(() => vacuum.valor_succion > 0 && Running) { Scale = new(0.9f) }.At(-20, -46));
        head.Add(new Impeller(() => vacuum.valor_succion > 0 && Running) { Scale = new(0.9f) }.At(20, -46));
        // Output 1 drives towards the rail's start, hence the lamp turned round on the left;
        // output 0 has the right one.
        head.Add(new DirectionLamp(Output(1)) { Rotation = 180, Scale = new(0.7f) }.At(-22, -96));
        head.Add(new DirectionLamp(Output(0)) { Scale = new(0.7f) }.At(22, -96));

        Callout("I:0.0", target: (281, -151), label: (160, -262));
        Callout("I:0.1", target: (329, -151), label: (390, -262));
        Callout("I:0.2", target: (-LimitX, RailY + 40), label: (-200, 268));
        Callout("I:0.3", target: (LimitX, RailY + 40), label: (200, 268));
        Callout("AO:0", target: (-305, -100), label: (-160, -120));
        Callout("AI:0", target: (-305, -186), label: (-160, -200));
        // The target is the lamp's place while the head is at its starting point, (-318, 106).
        Callout("O:0.0", target: (-LimitX + 22, RailY - 104), label: (-130, 70));
        Callout("O:0.1", target: (-LimitX - 22, RailY - 104), label: (-180, 0));
    }

    /// <summary>Named "basura1" to "basura3", from the left.</summary>
    static Part Dirt(string name, int spot) => new Part(Index, name) { Name = $"basura{spot + 1}" }.At(Spots[spot], FrameTop);
}
