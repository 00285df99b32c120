using Ladrune.Look;

namespace Ladrune.Plants.WeldingArms;

/// <summary>A welding station on a body line: a belt brings car bodies in from the left, an arm on each side and
/// one from the beam above swing between their home and work switches, and each shows its speed and its power.</summary>
[Scenario(Index)]
sealed class WeldingArmsScene : PlantScene
{
    public const int Index = 87;
    public const float BeltTop = -130;
    const float FeedX = -280;
    const float SideX = 220;
    const float SideY = -20;
    const float BeamY = 215;
    const float TopY = 195;

    public static readonly Brazo_54.Datos[] Brazos =
    [
        new(Mueve: 2, Chispa: 3, Velocidad: "AO:1", Intensidad: "AO:2", Casa: 8, Tope: 9, Inicio: 40, Trabajo: -12),
        new(Mueve: 4, Chispa: 5, Velocidad: "AO:3", Intensidad: "AO:4", Casa: 10, Tope: 11, Inicio: 140, Trabajo: 192),
        new(Mueve: 6, Chispa: 7, Velocidad: "AO:5", Intensidad: "AO:6", Casa: 12, Tope: 13, Inicio: -60, Trabajo: -90),
    ];

    public WeldingArmsScene()
    {
        var bodies = new Spawner(new(-560, BeltTop), () => Body());
        var sample = new Part(Index, "body").At(0, BeltTop);
        machine = Attach(new Maquina_54(bodies, sample));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 200));
        Add(Backdrops.Window(250, 200));
        Add(new Part(Index, "gantry").At(0, BeamY));
        Add(new Part(Index, "pedestal").At(-SideX, SideY));
        Add(new Part(Index, "pedestal").At(SideX, SideY));
        Add(new Slab(10, 40, Finish.Steel, 2).At(FeedX, BeltTop + 20));
        Add(new Slab(26, 26, Finish.Iron, 6).At(FeedX, BeltTop + 45));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeedX, BeltTop + 45));
        Add(sample).When = () => !Running && bodies.Pieces.Count == 0;
        Add(bodies);
        Add(new Belt(-480, 480, BeltTop, () => machine.enciende_Banda1 ? machine.velocidad_Banda1 * Carro_54.Pace : 0));
        Add(new SensorBody(Input(Carro_54.Estacion)) { Rotation = 180 }.At(30, BeltTop - 14));
        Add(Readout.BeltSpeed(() => Analog("AO:0")).At(-300, BeltTop - 46));

        AddArm(Brazos[0], new(-SideX, SideY), 1, 66, (-235, 186), (-235, 142));
        AddArm(Brazos[1], new(SideX, SideY), 1, 66, (235, 190), (235, 146));
        AddArm(Brazos[2], new(0, TopY), 1.3f, 120, (-235, 272), (-235, 229));

        Callout("O:0.0", target: (FeedX, BeltTop + 45), label: (-400, -114));
        Callout("O:0.1", target: (-380, -190), label: (-380, -272));
        Callout("AO:0", target: (-300, BeltTop - 46 - Readout.Height / 2), label: (-190, -272));
        Callout("I:0.14", target: (30, BeltTop - 14), label: (20, -272));

        AddZone(WeldingArmsZones.Fase1, new(0, BeltTop + 30, 30, 20));
        AddZone(WorkPieceZones.Corte, new(530, BeltTop, 40, 100));
    }

    /// <summary>Where each arm's labels go: drive, spark, speed, power, home switch, work switch.</summary>
    static readonly (float, float)[][] ArmLabels =
    [
        [(-400, 54), (-400, 98), (-400, 186), (-400, 142), (-400, 10), (-400, -34)],
        [(400, 72), (400, 114), (400, 200), (400, 156), (400, 30), (400, -58)],
        [(108, 272), (400, -14), (-400, 272), (-400, 229), (296, 272), (-88, 272)],
    ];

    readonly Maquina_54 machine;

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    Node Body() => new Node
    {
        Children = { new Part(Index, "body") },
        Behaviours = { new Zone(20, 20) { Offset = new(0, 40) }, new Body(), new Carro_54(machine) },
    };

    /// <summary>An arm on its joint, its gun's spark, the home and work switches beside its swing, and its two displays.</summary>
    void AddArm(Brazo_54.Datos datos, Vector2 joint, float reach, float switches, (float X, float Y) speed, (float X, float Y) power)
    {
        var (home, work) = (On(datos.Inicio + datos.HaciaCasa * 14, switches), On(datos.Trabajo - datos.HaciaCasa * 14, switches));

        // The switches stand on brackets from the joint's housing.
        Add(new Figure(painter =>
        {
            foreach (var at in new[] { home, work })
            {
                painter.Line(joint, at, Colors.Outline, 9);
                painter.Line(joint, at, Color.Hex(0xB4BCC5), 5);
            }
        }));
        var spark = new Figure(Spark) { Active = false }.At(154, 0);
        var arm = Add(new Node { Scale = new(reach), Children = { new Part(Index, "arm"), spark } }.At(joint.X, joint.Y));
        var part = Attach(new Brazo_54(arm, spark, datos));
        Add(new Sensor(new(datos.Casa), () => part.EnCasa) { Rotation = datos.Inicio - 90 }.At(home.X, home.Y));
        Add(new Sensor(new(datos.Tope), () => part.EnTope) { Rotation = datos.Trabajo - 90 }.At(work.X, work.Y));
        Add(new Readout(84, () => part.speed, "00", "°/s").At(speed.X, speed.Y));
        Add(new Readout(84, () => part.intensidad, "00", "%") { Color = Lamp.Amber }.At(power.X, power.Y));
        // The spark's point is on the gun's nozzle, and each display's on the edge that faces its label, clear of its digits.
        // The top arm's drive is named near its joint, where its leader reaches the top row.
        var (gun, middle) = (On(datos.Inicio, 142 * reach), On(datos.Inicio, (reach > 1 ? 50 : 110) * reach));
        var labels = ArmLabels[datos.Mueve / 2 - 1];
        (speed, power) = (Edge(speed, labels[2]), Edge(power, labels[3]));
        Callout($"O:0.{datos.Mueve}", target: (middle.X, middle.Y), label: labels[0]);
        Callout($"O:0.{datos.Chispa}", target: (gun.X, gun.Y), label: labels[1]);
        Callout(datos.Velocidad, target: speed, label: labels[2]);
        Callout(datos.Intensidad, target: power, label: labels[3]);
        Callout($"I:0.{datos.Casa}", target: (home.X, home.Y), label: labels[4]);
        Callout($"I:0.{datos.Tope}", target: (work.X, work.Y), label: labels[5]);

        static (float X, float Y) Edge((float X, float Y) display, (float X, float Y) label) =>
            Math.Abs(label.X - display.X) > 84
                ? (display.X + Math.Sign(label.X - display.X) * 42, display.Y)
                : (display.X, display.Y + Math.Sign(label.Y - display.Y) * Readout.Height / 2);

        Vector2 On(float angle, float radius = 66) =>
            joint + radius * new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
    }

    /// <summary>The welding spark, which crackles.</summary>
    public static void Spark(Painter painter)
    {
        var flicker = (int)(World.Current.Time * 20) % 3;
        painter.Circle(default, 14 + flicker * 3, Lamp.Amber.Fade(0.35f));
        for (var ray = 0; ray < 8; ray++)
        {
            var angle = float.DegreesToRadians(ray * 45 + flicker * 15);
            var tip = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (ray % 2 == 0 ? 22 : 14);
            painter.Line(default, tip, Color.White, 3);
        }
        painter.Circle(default, 6, Color.White);
    }
}
