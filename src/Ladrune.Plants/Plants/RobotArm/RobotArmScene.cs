using Ladrune.Look;

namespace Ladrune.Plants.RobotArm;

/// <summary>
/// A packing cell: a belt brings boxes to a jointed arm of four links, whose gripper lifts each box off the end of the
/// belt, swings it over the top and lowers it into a crate. The controller shows each link's speed and angle.
/// </summary>
[Scenario(Index)]
sealed class RobotArmScene : PlantScene
{
    const int Index = 93;
    const float BeltTop = -120;
    const float BoxWidth = 60;
    const float BoxHeight = 50;
    const float OnBelt = BeltTop + BoxHeight / 2;

    /// <summary>The shoulder, on its pedestal, and the lengths from each joint to the next.</summary>
    static readonly Vector2 Shoulder = new(20, -56);

    const float UpperArm = 150;
    const float Forearm = 180;
    const float Wrist = 50;

    /// <summary>From the gripper's joint down to the middle of its jaws.</summary>
    const float Reach = 62;

    /// <summary>From the middle of the jaws to the inner face of each, open and closed on a box.</summary>
    const float Open = 48;

    const float Closed = BoxWidth / 2;

    const float CrateX = 226;
    const float CrateTop = -150;

    /// <summary>The box stops where the lowered gripper closes: 25° below the forearm's level.</summary>
    static readonly Vector2[] Waypoints = [new(-300, OnBelt), new(-200, OnBelt), new(-143, OnBelt)];

    /// <summary>
    /// The arm's controller stands at the right, beyond the arm's reach, on the post of the green button: the links'
    /// angles in its upper rows and their speeds below.
    /// </summary>
    const float ControllerX = 420;

    const float ReadoutWidth = 96;

    static readonly float[] AngleRows = [236, 193, 150, 107];
    static readonly float[] SpeedRows = [52, 9, -34, -77];

    readonly Maquina35 machine;
    readonly eslabon4 gripper;
    readonly Node holder = new();
    readonly Spawner boxes;

    public RobotArmScene()
    {
        boxes = new Spawner(new(-400, OnBelt), Box);
        machine = Attach(new Maquina35(boxes));

        // Every link is drawn along its own -y, and starts turned so that its absolute direction lies far from 0°.
        var link1 = new Node { Position = Shoulder, Rotation = 180 };
        var link2 = new Node { Position = new(0, -UpperArm), Rotation = 90 };
        var link3 = new Node { Position = new(0, -Forearm), Rotation = -90 };
        var link4 = new Node { Position = new(0, Wrist) };
        var jawLeft = new Node { Position = new(-Open, 0) };
        var jawRight = new Node { Position = new(Open, 0) };
        var grip = new Node { Tag = RobotArmZones.Pinza, Position = new(0, Reach), Active = false, Behaviours = { new Zone(36, 30) } };
        var claw = link4.Attach(new Animator("base")
        {
            ["base"] = new Pose(0.25f).X(jawLeft, -Open).X(jawRight, Open).Show(grip, false),
            ["tomar"] = new Pose(0.25f).X(jawLeft, -Closed).X(jawRight, Closed).Show(grip),
        });
        var links = new eslabon[] { link1.Attach(new eslabon(1)), link2.Attach(new eslabon(2)), link3.Attach(new eslabon(3)), gripper = link4.Attach(new eslabon4(claw)) };

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 150));
        Add(Backdrops.Window(170, 150));

        // The crate that the boxes are put into, with a bed that a box lands on.
        Add(new Part(PlantArt.Draw(new(-64, -4, 128, 74), $"""
            <rect x='-60' y='0' width='120' height='68' rx='4' fill='url(#wood)' {PlantArt.Outlined}/>
            <path d='M-60 23H60M-60 46H60' stroke='#8A5A2B' stroke-width='2.5'/>
            <path d='M-44 4v60M44 4v60' stroke='#8A5A2B' stroke-width='2' opacity='.6'/>
            """)).At(CrateX, CrateTop));
        AddZone(WorkPieceZones.Corte, Rect.Around(new(CrateX, CrateTop - 30), 90, 36));
        Add(new Node { Position = new(CrateX, Backdrops.Floor + 10), Behaviours = { new Solid(110, 8) } });
        Add(new Node { Tag = BeltZones.Surface, Position = new(0, Backdrops.Floor - 6), Behaviours = { new Solid(PlantScene.Width, 12) } });

        Add(new Belt(-440, -90, BeltTop, () => machine.enciende_banda_caja ? Analog("AO:0") * caja.Pace : 0) { Tag = RobotArmZones.Banda });
        Add(new Slab(96, 56, Finish.White, 7).At(-300, -178));
        Add(Readout.BeltSpeed(() => machine.velocidad_caja).At(-300, -178));
        Add(new Post(-400, -10, 300, 12));
        Add(new Slab(30, 64, Finish.Steel, 4).At(-400, -40));
        Add(new Slab(56, 30, Finish.Iron, 6).At(-400, -6));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(-400, -6));
        Add(new Post(ControllerX, Backdrops.Floor, SpeedRows[^1]));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(ControllerX, -150));

        Add(Pedestal());
        Add(new DirectionLamp(Output(2)) { Rotation = 180, Scale = new(0.6f) }.At(2, -118));
        Add(new DirectionLamp(Output(1)) { Scale = new(0.6f) }.At(38, -118));
        Add(boxes);

        Add(link1);
        link1.Add(new Part(Bar(UpperArm, 17, "orange")));
        link1.Add(link2);
        link2.Add(new Part(Bar(Forearm, 14, "orange")));
        link2.Add(new DirectionLamp(Output(6)) { Rotation = -90, Scale = new(0.6f) }.At(20, -Forearm + 70));
        link2.Add(new DirectionLamp(Output(5)) { Rotation = 90, Scale = new(0.6f) }.At(-20, -Forearm + 70));
        link2.Add(new DirectionLamp(Output(4)) { Rotation = -90, Scale = new(0.6f) }.At(0, -80));
        link2.Add(new DirectionLamp(Output(3)) { Rotation = 90, Scale = new(0.6f) }.At(0, -40));
        link2.Add(link3);
        link3.Add(new Part(Bar(-Wrist, 11, "steel")));
        link3.Add(link4);
        link4.Add(holder);
        link4.Add(new Part(PlantArt.Draw(new(-64, -46, 128, 60), $"""
            <rect x='-60' y='-42' width='120' height='16' rx='5' fill='url(#iron)' {PlantArt.Outlined}/>
            <rect x='-12' y='-30' width='24' height='26' rx='4' fill='url(#steel)' {PlantArt.Outlined}/>
            <circle r='10' fill='url(#steel)' {PlantArt.Outlined}/>
            """)));
        foreach (var (jaw, side) in new[] { (jawLeft, -1), (jawRight, 1) })
        {
            link4.Add(jaw);
            jaw.Add(new Part(PlantArt.Draw(new(-16, -96, 32, 70), $"""
                <rect x='{(side < 0 ? -12 : 0)}' y='-92' width='12' height='62' rx='3' fill='url(#steel)' {PlantArt.Outlined}/>
                """)));
        }
        link4.Add(grip);
        link3.Add(new DirectionLamp(Output(8)) { Scale = new(0.6f) }.At(22, Wrist));
        link3.Add(new DirectionLamp(Output(7)) { Rotation = 180, Scale = new(0.6f) }.At(-22, Wrist));
        link4.Add(new Lamp(Lamp.Amber, 7, Output(9)).At(0, 34));

        Add(Controller(links));
        Add(new Slab(104, 56, Finish.White, 7).At(-430, 250));
        Add(new Readout(88, () => gripper.fuerza, "00", " N").At(-430, 250));

        Callout("I:0.0", target: (420, -138), label: (330, -262));
        Callout("O:0.0", target: (-400, -6), label: (-310, -52));
        Callout("O:0.10", target: (-380, -186), label: (-380, -262));
        Callout("AO:0", target: (-300, -196), label: (-180, -262));
        Callout("O:0.1", target: (38, -118), label: (150, -125));
        Callout("O:0.2", target: (2, -118), label: (30, -262));
        Callout("O:0.3", target: (-20, 94), label: (15, 196));
        Callout("O:0.4", target: (-60, 94), label: (-120, 262));
        Callout("O:0.5", target: (-90, 114), label: (-230, 214));
        Callout("O:0.6", target: (-90, 74), label: (-370, 164));
        Callout("O:0.7", target: (-138, 44), label: (-370, 110));
        Callout("O:0.8", target: (-182, 44), label: (-370, 58));
        Callout("O:0.9", target: (-160, 10), label: (-290, 6));
        Callout("AO:5", target: (-430, 232), label: (-310, 262));
        const float Edge = ControllerX - ReadoutWidth / 2 + 4;
        for (var k = 0; k < 4; k++)
        {
            Callout($"AO:{k + 1}", target: (Edge, SpeedRows[k]), label: (Edge - 120, SpeedRows[k]));
            Callout($"AI:{k + 1}", target: (Edge, AngleRows[k]), label: (Edge - 120, AngleRows[k]));
        }
    }

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    /// <summary>A link from its joint along its -y: a rounded bar with a hub at each end.</summary>
    static (Art, Vector2) Bar(float length, float half, string finish)
    {
        var (top, bottom) = (Math.Min(0, length), Math.Max(0, length));
        return PlantArt.Draw(new(-half - 4, top - half - 4, 2 * half + 8, bottom - top + 2 * half + 8), $"""
            <rect x='{-half}' y='{top - half}' width='{2 * half}' height='{bottom - top + 2 * half}' rx='{half}'
                  fill='url(#{finish})' {PlantArt.Outlined}/>
            <path d='M{-half / 2} {top + half}V{bottom - half}' stroke='#FFFFFF' stroke-width='3' opacity='.35'/>
            <circle r='{half * 0.55f}' fill='url(#steel)' {PlantArt.Outlined}/>
            <circle cy='{length}' r='{half * 0.55f}' fill='url(#steel)' {PlantArt.Outlined}/>
            """);
    }

    static Node Pedestal() => new Part(PlantArt.Draw(new(-56, -4, 112, 170), $"""
        <path d='M-50 162L-36 132H36L50 162z' fill='url(#iron)' {PlantArt.Outlined}/>
        <rect x='-24' y='14' width='48' height='120' rx='6' fill='url(#orange)' {PlantArt.Outlined}/>
        <circle cy='0' r='28' fill='url(#orange)' {PlantArt.Outlined}/>
        """)).At(Shoulder.X, Shoulder.Y);

    /// <summary>The arm's controller: a row for each link's angle, and one for each link's speed.</summary>
    static Node Controller(eslabon[] links)
    {
        var (top, bottom) = (AngleRows[0] + Readout.Height / 2 + 10, SpeedRows[^1] - Readout.Height / 2 - 10);
        var panel = new Node();
        panel.Add(new Slab(ReadoutWidth + 16, top - bottom, Finish.White, 8).At(ControllerX, (top + bottom) / 2));
        panel.Add(new Slab(ReadoutWidth - 8, 4, Finish.Iron).At(ControllerX, (AngleRows[^1] + SpeedRows[0]) / 2));
        foreach (var (k, link) in links.Index())
        {
            panel.Add(new Readout(ReadoutWidth, () => link.speed, "00", "°/s").At(ControllerX, SpeedRows[k]));
            panel.Add(new Readout(ReadoutWidth, () => link.anguloActual, "00", "°") { Color = Lamp.Amber }.At(ControllerX, AngleRows[k]));
        }
        return panel;
    }

    Node Box()
    {
        var body = new Body { Falls = true, LockX = true };
        return new Node
        {
            Tag = RobotArmZones.Caja,
            Children =
            {
                new Part(PlantArt.Draw(new(-32, -27, 64, 54), $"""
                    <rect x='-30' y='-25' width='60' height='50' rx='3' fill='url(#wood)' {PlantArt.Outlined}/>
                    <path d='M-6-25v16h12v-16' fill='#F2D3A0' stroke='#8A5A2B' stroke-width='2'/>
                    <rect x='-22' y='6' width='20' height='11' fill='#FFFFFF' opacity='.8'/>
                    """)),
            },
            Behaviours = { new Solid(BoxWidth, BoxHeight), body, new caja(machine, gripper, body, holder, boxes, Waypoints) },
        };
    }
}
