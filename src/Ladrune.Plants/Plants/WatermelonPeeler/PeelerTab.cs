using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.WatermelonPeeler;

/// <summary>
/// The watermelon peeler's challenge machine: the two claw carriages stand at a melon on the belt, the claw shuts and
/// opens on it, a motor turns it, and the saws come in over it and down onto its rind on their ram. The system and automatic
/// lamps stand on the post of the start switch.
/// </summary>
abstract class PeelerTab : MachineTab
{
    const int Index = 47;
    const float BeltTop = -110;
    const float FeederX = -372;
    const float ColumnX = 128;
    const float Held = -72;
    const float Open = 62;
    const float Closed = 84;
    const float SawsUp = 150;
    const float SawsDown = -20;
    const float HousingY = 196;
    const float SawsOut = 44;
    const float PostX = -232;

    float turned;

    /// <param name="judge">Made from the parts in the order of their coils: system, automatic, clamp shut and open, turn, peeler in, back, down and up.</param>
    protected PeelerTab(Func<Animator[], Driver> judge)
    {
        var drives = Drives(9);
        var (system, automatic, shut, open, turn, @in, back, down, up) =
            (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5], drives[6], drives[7], drives[8]);
        Judge(judge([.. drives.Select(drive => drive.Animator)]));

        var jaws = new[] { Jaw(side: 1), Jaw(side: -1) };
        Attach(new Slide(shut, open, grip =>
        {
            foreach (var (jaw, side) in jaws.Zip((int[])[1, -1]))
                jaw.X = side * (ColumnX - Open - grip * (Closed - Open));
        }, seconds: 0.3f));
        var saws = new Node { Position = new(SawsOut, SawsUp) };
        Attach(new Slide(@in, back, share => saws.X = SawsOut * (1 - share)));
        Attach(new Slide(down, up, share => saws.Y = SawsUp - share * (SawsUp - SawsDown)));
        Attach(new Hooks { EveryFrame = () => turned += turn.IsOn ? World.Delta * 2.4f : 0 });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 150));
        Add(Backdrops.Window(330, 150));
        Add(new Part(Index, "frame"));
        Add(new Part(Index, "feeder").At(FeederX, BeltTop + 116));
        Add(new Belt(-440, 360, BeltTop, () => 0));
        Add(new Part(Index, "bin") { Scale = new(0.8f) }.At(430, Backdrops.Floor));
        Add(new Figure(PaintMelon) { Position = new(0, Held) });
        foreach (var jaw in jaws)
            Add(jaw);
        Add(Carriage(side: 1, new Motor(turn.On) { Scale = new(0.7f) }.At(0, 30)));
        Add(Carriage(side: -1,
            new DirectionLamp(shut.On) { Scale = new(0.7f) }.At(0, 22),
            new DirectionLamp(open.On) { Rotation = 180, Scale = new(0.7f) }.At(0, -22)));
        Add(new Figure(painter => painter.Fill(Rect.Between(new(saws.X - 7, saws.Y + 60), new(saws.X + 7, HousingY)), Color.Hex(0xC9D3DE))));
        Add(new Figure(painter => painter.Stroke(Rect.Between(new(saws.X - 7, saws.Y + 60), new(saws.X + 7, HousingY)), Colors.Outline, 2.5f)));
        Add(saws);
        saws.Add(new Part(Index, "saws"));
        foreach (var x in (float[])[-36, 36])
            saws.Add(new Part(Index, "blade").At(x, 0));
        Add(new Slab(124, 36, Finish.Iron, 6).At(0, 250));
        foreach (var (x, rotation, drive) in new[] { (-45f, 180f, @in), (-15f, -90f, down), (15f, 90f, up), (45f, 0f, back) })
            Add(new DirectionLamp(drive.On) { Rotation = rotation, Scale = new(0.62f) }.At(x, 250));

        Add(new Post(PostX, Backdrops.Floor, 90));
        Add(new Slab(30, 62, Finish.Iron, 6).At(PostX, 70));
        Add(new Lamp(Lamp.Green, 8, system.On).At(PostX, 84));
        Add(new Lamp(Lamp.Amber, 8, automatic.On).At(PostX, 56));
        StartSwitch(PostX, 132, label: (-380, 160), scale: 1.2f);
        Sensor(ColumnX, Held + 76, label: (330, 40));

        Callout("O:0.0", target: (PostX - 8, 84), label: (-380, 100));
        Callout("O:0.1", target: (PostX - 8, 56), label: (-380, 22));
        Callout("O:0.2", target: (-ColumnX, Held + 22), label: (-340, -30));
        Callout("O:0.3", target: (-ColumnX, Held - 22), label: (-340, -90));
        Callout("O:0.4", target: (ColumnX, Held + 30), label: (330, -20));
        Callout("O:0.5", target: (-45, 258), label: (-260, 272));
        Callout("O:0.7", target: (-15, 242), label: (-260, 212));
        Callout("O:0.8", target: (15, 242), label: (260, 212));
        Callout("O:0.6", target: (45, 258), label: (260, 272));
    }

    /// <summary>A slider on its column, with what it carries on its face.</summary>
    static Node Carriage(int side, params Node[] face)
    {
        var carriage = new Node { Position = new(side * ColumnX, Held), Children = { new Part(Index, "carriage") } };
        foreach (var part in face)
            carriage.Add(part);
        return carriage;
    }

    /// <summary>A claw's rod and padded jaw, pointing in from its column.</summary>
    static Node Jaw(int side) => new Node
    {
        Position = new(side * (ColumnX - Open), Held),
        Children = { new Part(Index, "jaw") { Scale = new(side, 1) } },
    };

    /// <summary>The held melon, whose stripes go round while it turns.</summary>
    void PaintMelon(Painter painter)
    {
        const float Rx = 52;
        const float Ry = 36;
        var shell = Rect.Around(default, 2 * Rx, 2 * Ry);
        painter.Oval(shell, Color.Hex(0x2E9A4A));
        var stripe = Color.Hex(0x1B6B32);
        for (var k = 0; k < 8; k++)
        {
            var (sin, cos) = MathF.SinCos(turned + k * MathF.Tau / 8);
            if (cos < 0.1f)
                continue;
            var x = Rx * 0.86f * sin;
            var height = Ry * 0.8f * MathF.Sqrt(1 - sin * sin * 0.74f);
            var bulge = x * 0.16f;
            Vector2 At(float t) => new(x + bulge * (1 - t * t), height * t);
            for (var i = -4; i < 4; i++)
                painter.Line(At(i / 4f), At((i + 1) / 4f), stripe, 3 + 3 * cos);
        }
        painter.Oval(shell, Colors.Outline, 2.5f);
    }
}
