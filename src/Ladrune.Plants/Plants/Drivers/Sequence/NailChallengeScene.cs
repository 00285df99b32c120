using Ladrune.Plants.NailCutter;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The nail press as a challenge machine: the system lit on its panel, the main motor turning the feed rollers, and the
/// unwinder turning the reel and feeding the wire up through the press for five seconds, after which the cutter shears
/// a nail off and it slides down the chute. The press's counter shows the nails made.
/// </summary>
[Scenario(Index, Version = 1)]
sealed class NailChallengeScene : PlantScene
{
    const int Index = 14;
    const float Stroke = 80;
    const float CutterY = -30;

    static readonly Vector2 WireTip = new(0, 14);
    static readonly Vector2 PanelAt = new(-222, 150);

    public NailChallengeScene()
    {
        Drive[] drives = [new(0.2f), new(0.3f), new(0.3f)];
        var (system, motor, unwinder) = (drives[0], drives[1], drives[2]);
        foreach (var drive in drives)
            Attach(drive.Animator);
        var nails = Attach(new Ejercicio27([.. drives.Select(drive => drive.Animator)]));
        Driver = nails;

        var piston = new Cylinder(Stroke) { Extension = 1 }.At(0, 152);
        piston.Head.Add(new Part(Index, "gripper-open"));
        var cutter = new Cylinder(stroke: 40, bore: 50) { Rotation = -90 }.At(96, CutterY);
        cutter.Head.Add(new Part(Index, "blade"));
        var cut = cutter.Animate("c_corte", "c_volver", 0.08f);
        var chute = new Spawner(new(0, 30), NailCutterScene.Nail);
        var wire = new Node { Position = WireTip };

        Add(new Part(Index, "shop"));
        Add(new Part(Index, "reel").Spinning(-160, unwinder.On).At(-350, -100));
        Add(new Part(Index, "press"));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(-150, -158, 13), (-116, -158, 13), (-82, -158, 13), (-34, -142, 25)])
            Add(Roller(r).Spinning(-300 * 13 / r, motor.On).At(x, y));
        Add(new Figure(painter => NailCutterScene.PaintWire(painter, wire.Y)));
        Children.Add([wire, NailCutterScene.Arm(side: -1), NailCutterScene.Arm(side: 1), cutter, piston]);
        Add(new DriverSensor().At(262, -70));
        Add(new Readout(84, () => nails.Secuencia2).At(116, -172));
        Add(chute);
        Add(new Part(Index, "chute"));
        Add(new ControlBox(new Selector(new(0)), new Lamp(Lamp.Green, 12, system.On)).At(PanelAt.X, PanelAt.Y));

        // The wire rises as it is fed, and each nail counted is sheared off it.
        var (fed, made) = (0f, 0);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (!Running)
                    (fed, made) = (0, 0);
                if (unwinder.IsOn)
                    fed = Math.Min(1, fed + World.Delta / Ejercicio27.Unwind);
                if (nails.Secuencia2 > made)
                {
                    (fed, made) = (0, nails.Secuencia2);
                    var nail = chute.Spawn();
                    nail.Rotation = 90;
                    nail.Destroy(afterSeconds: 3);
                    cut.Play("c_corte");
                    World.Current.After(0.3, () => cut.Play("c_volver"));
                }
                wire.Y = WireTip.Y + fed * Stroke;
            },
        });

        Callout("I:0.0", target: (PanelAt.X - 24, PanelAt.Y + 10), label: (-385, 160));
        Callout("O:0.0", target: (PanelAt.X + 24, PanelAt.Y + 12), label: (-280, 240));
        Callout("O:0.1", target: (-34, -160), label: (-90, -262));
        Callout("O:0.2", target: (-350, -60), label: (-370, 40));
        Callout("I:0.4", target: (274, -70), label: (395, -64));
    }

    public Driver Driver { get; }

    /// <summary>A steel roller with a slot across it, so that it is seen to turn.</summary>
    static Part Roller(float radius) => new(PlantArt.Draw(new(-radius, -radius, 2 * radius, 2 * radius), $"""
        <circle r='{radius - 1}' fill='url(#steel)' {PlantArt.Outlined}/>
        <path d='M{-radius * 0.7f} 0H{radius * 0.7f}' stroke='#4A586B' stroke-width='4' stroke-linecap='round'/>
        <circle r='{Math.Min(5, radius / 3)}' fill='#4A586B'/>
        """));
}
