/*
 * Lays out the sack line and ties its moving parts to the outputs that Maquina_29 reads. The
 * constructor makes the spawner, the dispenser's arm and the sewing head, hands their animators to
 * the machine, and then adds sensors, lamps, belt and zones. Sack builds a sack whenever the
 * spawner asks for one, and its saco_29 reacts to the tags of the grip, the seam and the belt's
 * strip. The hook is shared: a held sack becomes its child, and the grain's painter looks there to
 * see how far to fall.
 */
using Ladrune.Look;

namespace Ladrune.Plants.SackSewing;

/// <summary>A granary: sacks drop from a magazine, hang under the silo's spout to be filled, and pass under the needle.</summary>
[Scenario(Index)]
sealed class SackSewingScene : PlantScene
{
    const int Index = 15;
    const float BeltTop = -130;
    const float MagazineX = 378;
    const float SpoutX = 130;
    const float NeedleX = -210;
    const float SackHeight = 120;
    /// <summary>
    /// The top of a sack that stands on the belt: -130 + 120 = -10. The arm rests at this height
    /// and the needle and seam are placed from it.
    /// </summary>
    const float Mouth = BeltTop + SackHeight;
    const float Lift = 22;
    const float FillSeconds = 4;

    readonly Maquina_29 machine;
    readonly Spawner sacks;
    readonly Node hook = new();

    public SackSewingScene()
    {
        // Sack is handed over here but not yet run. It reads the machine field, which is set
        // further down, so nothing may be spawned before then.
        sacks = new Spawner(new(MagazineX, BeltTop), Sack);
        var arm = new Node { Children = { hook, new Part(Index, "clamp") } }.At(SpoutX, Mouth);
        var grip = arm.Add(new Node { Tag = SackSewingZones.Grip, Active = false, Behaviours = { new Zone(4, 2 * Lift + 20) } });
        // The grip goes off on arrival at Mouth and not when the arm starts down, so a hanging
        // sack is back at belt height before it is let go.
        var dispenser = Attach(new Animator("base_surtidora")
        {
            ["surtir"] = new Pose(0.5f).Show(grip).Y(arm, Mouth + Lift),
            ["base_surtidora"] = new Pose(0.3f).Y(arm, Mouth).OnArrival(() => grip.Active = false),
        });

        var needle = new Part(Index, "needle").At(NeedleX, Mouth + 22);
        var wheel = new Part(Index, "handwheel").At(-70, 96);
        var stitch = new Zone(4, 20);
        var seam = new Node { Tag = SackSewingZones.Seam, Active = false, Behaviours = { stitch } }.At(NeedleX, Mouth - 6);
        // One stitch takes 0.2 s: the needle goes from 12 down to -12 and back while the wheel
        // turns 120 degrees. The seam's zone is on for as long as this clip plays.
        var sewer = Attach(new Animator("base_costurera")
        {
            ["coser"] = new Clip(0.2f, loop: true)
                .Show(seam, 0)
                .Y(needle, (0, Mouth + 22), (0.1f, Mouth - 2), (0.2f, Mouth + 22))
                .Turn(wheel, (0, 0), (0.2f, 120)),
            ["base_costurera"] = new Pose(0.1f).Show(seam, false).Y(needle, Mouth + 22),
        });
        machine = Attach(new Maquina_29(dispenser, sewer, sacks));

        Add(new Part(Index, "granary"));
        Add(new Part(Index, "frame"));
        Add(new BeamSensor(input: new(4), reach: 80, sees: SackSewingZones.Saco, SackSewingZones.Fase1) { Rotation = 45 }.At(38, 40));
        Add(new BeamSensor(input: new(5), reach: 72, sees: SackSewingZones.Saco, SackSewingZones.Activador3) { Rotation = -90 }.At(222, Mouth + 12));
        Add(new BeamSensor(input: new(6), reach: 92, sees: SackSewingZones.Saco, SackSewingZones.Fase2) { Rotation = -58 }.At(-126, 28));
        // With a sack on the hook the grain ends at -30, inside its mouth; otherwise it falls to
        // the belt at -130.
        Add(new Figure(painter => PaintGrain(painter, hook.Children.Count > 0 ? Mouth - 20 : BeltTop))).When = Output(1);
        Add(new Part(Index, "sack-open") { Scale = new(0.7f, 1) }.At(MagazineX, BeltTop)).When = () => !Running;
        Add(new Part(Index, "sack-sewn").At(-340, BeltTop)).When = () => !Running;
        Children.Add([sacks, arm, seam, needle, new Part(Index, "machines"), wheel]);
        Add(new Sensor(input: new(7), () => seam.Active && stitch.Holds(SackSewingZones.Saco)) { Rotation = 90 }.At(NeedleX - 44, 62));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(MagazineX + 42, 26));
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(SpoutX, 112));
        // Negative runs to the left. The belt takes its speed from saco_29 so that its surface
        // keeps pace with the sacks on it.
        Add(new Belt(-520, 450, BeltTop, () => machine.enciende_banda_saco ? -saco_29.BeltSpeed : 0));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new Selector(new(1))).At(134, -204));

        // The strip is 44 high, twice the lift, so a sack raised by 22 still overlaps it and goes
        // on counting as on the belt.
        AddZone(SackSewingZones.Trigger, Rect.Between(new(-700, BeltTop), new(450, BeltTop + 2 * Lift)));
        AddZone(WorkPieceZones.Corte, new(-620, BeltTop, 40, SackHeight));
        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (100, -216), label: (0, -270));
        Callout("I:0.1", target: (168, -216), label: (280, -270));
        Callout("I:0.4", target: (28, 34), label: (-10, -92));
        Callout("I:0.5", target: (226, -8), label: (220, -86));
        Callout("I:0.6", target: (-128, 16), label: (-160, -48));
        Callout("I:0.7", target: (-262, 70), label: (-375, 36));
        Callout("O:0.0", target: (MagazineX, 150), label: (380, 212));
        Callout("O:0.1", target: (106, 104), label: (-60, 226));
        Callout("O:0.2", target: (-430, -194), label: (-340, -268));
        Callout("O:0.3", target: (-180, 112), label: (-300, 240));
    }

    /// <summary>The stream falls into a hanging sack, or onto the belt when there is none.</summary>
    static void PaintGrain(Painter painter, float bottom)
    {
        const float Top = 62;
        const int Pitch = 8;
        var fall = Top - bottom;
        painter.Fill(new(SpoutX - 10, bottom, 20, fall), Color.Hex(0xF2C94C));
        // Grains start 8 apart and fall 260 units a second, wrapping to the top through the
        // remainder. A fall of 92 gives 12 grains, one of 192 gives 24.
        for (var i = 0; i < fall / Pitch; i++)
        {
            var y = Top - (float)((World.Current.Time * 260 + i * Pitch) % fall);
            painter.Oval(Rect.Around(new(SpoutX + i * 7 % 22 - 11, y), 5, 8), Color.Hex(0xC9921E));
        }
    }

    Node Sack()
    {
        var open = new Part(Index, "sack-open");
        var sewn = new Part(Index, "sack-sewn") { Active = false };
        var cloth = new Node { Scale = new(0.7f, 1), Children = { open, sewn } };
        var behaviour = new saco_29(machine, hook, sacks, open, sewn);
        var drop = Effects.DropIn(cloth, height: 130, seconds: 0.3f);
        // The sack's origin is its bottom, so the zone is moved up by half its height to cover the
        // cloth.
        var shape = new Zone(70, SackHeight) { Offset = new(0, SackHeight / 2) };
        var pouring = Output(1);
        return new Node
        {
            Tag = SackSewingZones.Saco,
            Children = { cloth },
            Behaviours = { shape, new Body(), behaviour, drop, new Hooks { EveryFrame = Swell } },
        };

        void Swell()
        {
            // The width grows by 0.075 a second, from 0.7 to 1 in 4 s of pouring. It keeps its
            // value when the pouring stops, so two spells of 2 s fill a sack as well as one of 4.
            if (behaviour.tomo_brazo && pouring())
                cloth.Scale = new(Math.Min(1, cloth.Scale.X + 0.3f * World.Delta / FillSeconds), 1);
        }
    }
}
