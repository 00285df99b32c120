/*
 * Builds the nail press and hands its moving parts to Maquina_27 and clavo_27, which work it frame
 * by frame. Maquina_27 turns the outputs into piston, arm and cutter motion; clavo_27 moves the
 * wire under the piston head while the closed gripper holds it, and asks for a nail when a cut
 * succeeds. Maquina_27 then spawns one through Nail, whose clip carries it to the crate. The build
 * order matters: the machine takes the finished animators, and the wire takes the machine.
 */
using Ladrune.Look;

namespace Ladrune.Plants.NailCutter;

/// <summary>Wire runs from a reel up through a press, and the nails slide down a chute into a crate.</summary>
[Scenario(Index)]
sealed class NailCutterScene : PlantScene
{
    const int Index = 14;
    /// <summary>
    /// The piston's travel, the wire's zone and the limit on its draw in clavo_27 share this
    /// length, so they change together.
    /// </summary>
    const float Stroke = 80;
    const float Table = -70;
    const float ArmsY = 48;
    const float CutterY = -30;

    /// <summary>
    /// clavo_27 uses this point both in world coordinates and inside feed; the two agree only while
    /// feed stays at the origin.
    /// </summary>
    static readonly Vector2 WireTip = new(0, 14);

    public NailCutterScene()
    {
        var piston = new Cylinder(Stroke) { Extension = 1 }.At(0, 152);
        var closed = new Part(Index, "gripper-closed") { Tag = NailCutterZones.ClosedGripper, Active = false };
        closed.Attach(new Zone(20, 10) { Offset = new(0, -48) });
        piston.Head.Children.Add([new Part(Index, "gripper-open") { When = () => !closed.Active }, closed]);
        var lift = piston.Attach(new Animator("p_bajar") { ["p_subir"] = piston.To(0, 0.7f), ["p_bajar"] = piston.To(1, 0.7f) });

        var (left, right) = (Arm(side: -1), Arm(side: 1));
        var arms = Attach(new Animator("b_volver") { ["b_tomar"] = Together(1), ["b_volver"] = Together(0) });
        var cutter = new Cylinder(stroke: 40, bore: 50) { Rotation = -90 }.At(96, CutterY);
        cutter.Head.Add(new Part(Index, "blade"));

        var nails = new Spawner(new(0, 30), Nail);
        var machine = Attach(new Maquina_27(lift, closed, arms, cutter.Animate("c_corte", "c_volver", 0.08f), nails));
        var feed = new Node();
        var wire = feed.Add(new Node { Position = WireTip });
        // The zone hangs 90 down from the tip. With the wire drawn the full 80, from 14 to 94, it
        // still reaches down to 4 and so covers the resting height.
        wire.Behaviours.Add([new Zone(8, Stroke + 10) { Offset = new(0, -Stroke / 2 - 5) }, new Body()]);
        wire.Attach(new clavo_27(machine, piston.Head, feed, WireTip, Stroke));

        Add(new Part(Index, "shop"));
        Add(Reel(wire).At(-350, -100));
        Add(new Part(Index, "press"));
        // World height is needed because the wire's parent changes between feed and the piston
        // head.
        Add(new Figure(painter => PaintWire(painter, wire.WorldPosition.Y)));
        Children.Add([feed, left, right, cutter, piston]);
        Add(new SensorBody(Output(0)).At(52, 250));
        Add(new SensorBody(Output(1)).At(-52, 140));
        Add(new SensorBody(Output(2)).At(-142, ArmsY + 42));
        Add(new SensorBody(() => machine.on_fase4).At(262, -70));
        Add(new Readout(84, () => machine.fuerza_corte).At(116, -172));
        Add(nails);
        Add(new Part(Index, "chute"));
        Add(new ControlBox(new Selector(new(0))).At(-222, 150));

        PlaceCallouts();

        // The pose moves the left arm and sets the right one's extension beside it, so one
        // animator keeps the pair in step.
        Pose Together(float extension) =>
            left.To(extension, 0.2f).Set(() => right.Extension, value => right.Extension = value, extension);
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (-240, 160), label: (-385, 160));
        Callout("I:0.6", target: (66, 254), label: (200, 272));
        Callout("I:0.7", target: (-66, 146), label: (-300, 224));
        Callout("I:0.8", target: (-154, 92), label: (-345, 96));
        Callout("I:0.9", target: (274, -70), label: (395, -64));
        Callout("O:0.0", target: (-10, 240), label: (-130, 272));
        Callout("O:0.1", target: (26, 14), label: (310, 22));
        Callout("O:0.2", target: (-140, ArmsY), label: (-330, 40));
        Callout("O:0.3", target: (146, CutterY), label: (310, -18));
        Callout("AO:0", target: (116, -192), label: (116, -262));
    }

    internal static Cylinder Arm(int side)
    {
        var arm = new Cylinder(stroke: 50, bore: 32) { Rotation = -90 * side }.At(side * 88, ArmsY);
        arm.Head.Add(new Part(Index, "jaw"));
        return arm;
    }

    /// <summary>It pays out as much wire as the gripper draws.</summary>
    static Part Reel(Node wire)
    {
        var reel = new Part(Index, "reel");
        var last = WireTip.Y;
        reel.Attach(new Hooks { EveryFrame = PayOut });
        return reel;

        void PayOut()
        {
            // Only a rise turns the reel: a full draw of 80 adds 56 degrees. The drop after a cut
            // counts as 0, and the next draw is measured from the lower tip.
            reel.Rotation += Math.Max(0, wire.WorldPosition.Y - last) * 0.7f;
            last = wire.WorldPosition.Y;
        }
    }

    internal static void PaintWire(Painter painter, float tip)
    {
        painter.Line(new(0, Table + 18), new(0, tip), Colors.Outline, 11);
        painter.Line(new(0, Table + 18), new(0, tip), Color.Hex(0xDCE3EB), 6);
    }

    internal static Part Nail()
    {
        var nail = new Part(Index, "nail");
        // The path starts at the spawner's point and at the 90 degrees that Maquina_27 sets. It
        // ends after 1.6 s, and Maquina_27 removes the nail after 3 s, so it rests for 1.4 s.
        var slide = new Clip(1.6f)
            .Move(nail, (0, 0, 30), (0.15f, 20, 0), (0.35f, 70, -70), (1.3f, 300, -125), (1.6f, 376, -146))
            .Turn(nail, (0, 90), (0.35f, 76), (1.3f, 76), (1.6f, 86));
        nail.Attach(new Animator("slide") { ["slide"] = slide });
        return nail;
    }
}
