using static Ladrune.Plants.Drivers.Templates.Does;
using static Ladrune.Plants.Drivers.Templates.Row;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The rule tables of the machines. In a sequence the rows run in order and each sees the step that the rows before it
/// left, so several can pass in one step; a sequence whose followed coils move it at every step has to pass whole in one.
/// </summary>
static class Templates
{
    /// <summary>The cuts that win the cutter.</summary>
    public const int Cuts = 3;

    /// <summary>The seconds that the chocolate dispenser pours into each mould.</summary>
    public const int Dose = 3;

    /// <summary>
    /// The sheath is opened, drawn by the vacuum, held by suction, rolled on the spindle, taken by the arm, rolled off and
    /// dropped on the belt: twice. The system's coil starts it afresh at every step, so it passes only with all coils on.
    /// </summary>
    public static readonly Template CondomRoller = new(8, Mode.Either,
        [
            Follow(1, 1, 10), PressAt(2, 10, 20), On(2, 20, 30, start: 2), On(3, 30, 40, start: 3, test: d => d.PresionVacio),
            PressAt(4, 40, 50), PressAt(4, 50, 60), PressAt(4, 60, 70), On(4, 70, 80, start: 4, test: d => d.PresionSuccionActivo),
            PressAt(5, 80, 90), PressAt(5, 90, 100), On(5, 100, 110, start: 5), PressAt(6, 110, 120), On(6, 120, 130, start: 6),
            PressAt(7, 130, 140), On(7, 140, 150, start: 7), On(8, 150, 0, start: 8, does: Count),
        ],
        [Follow(1, 1), Starts(2, 2), Starts(3, 3), Starts(4, 4), Starts(5, 5), Starts(6, 6), Starts(7, 7), Starts(8, 8)],
        Goal: Goal.Cycles(2), ByLabel: true);

    /// <summary>A cube is fed, probed, accepted and pushed off, and the belt runs back: twice.</summary>
    public static readonly Template CubeChecker = new(6, Mode.Either,
        [
            Follow(1, 1, 10), Follow(2, 2, 20), PressAt(4, 20, 30), On(4, 30, 40, start: 4, does: Release),
            On(5, 40, 50, start: 5), PressAt(6, 50, 60), On(6, 60, 70, start: 6), On(3, 70, 0, start: 3, does: Count),
        ],
        [Follow(1, 1), Follow(2, 2), Starts(4, 4), Starts(5, 5), Starts(6, 6), Starts(3, 3)],
        Goal: Goal.Cycles(2), ByLabel: true);

    /// <summary>
    /// Two fish are turned and their heads cut off by the disc, then the belt takes them to the blade and the slicer, whose
    /// coil goes off to end the round. Two rounds win; the turner waits for the cycle button.
    /// </summary>
    public static readonly Template FishSlicer = new(8, Mode.Either,
        [
            Follow(1, 1, 10), PressAt(2, 10, 20), On(2, 20, 30, start: 2, does: Release, test: d => d.Ciclo), PressAt(2, 30, 40),
            PressAt(3, 40, 50), On(3, 50, 60, start: 3, does: Release), PressAt(4, 60, 70), On(4, 70, 10, start: 4, does: Count),
            new(RowKind.Rule, 5, To: 80, Does: Press, If: d => d.Secuencia2 == 2), On(5, 80, 90, start: 5, does: ClearCount),
            PressAt(6, 90, 100), On(6, 100, 110, start: 6, does: Release), On(7, 110, 120, start: 7), PressAt(8, 120, 130),
            On(8, 130, 140, start: 8, does: Release), Off(8, 140, 10, stop: 8, does: CountRound),
        ],
        [
            Follow(1, 1), Starts(2, 2), Starts(3, 3), Starts(4, 4), Starts(5, 5), Starts(6, 6), Starts(7, 7), Follow(8, 8),
        ],
        Goal: Goal.Rounds(2), ByLabel: true, StepOnChange: true);

    /// <summary>The main belt brings the meat under the knife and onto the guillotine's belt; three cuts win.</summary>
    public static readonly Template MeatPacker = new(5, Mode.Either,
        [
            Follow(1, 1, 10), Follow(2, 2, 20), PressAt(3, 20, 30), On(3, 30, 40, start: 3, does: Release), PressAt(4, 40, 50),
            On(4, 50, 60, start: 4), PressAt(5, 60, 70), PressAt(5, 70, 80), On(5, 80, 90, start: 5, does: Release),
            PressAt(5, 90, 100), Off(5, 100, 10, stop: 5, does: Count),
        ],
        [Follow(1, 1), Follow(2, 2), Starts(3, 3), Starts(4, 4), Follow(5, 5)],
        Goal: Goal.Cycles(3), ByLabel: true, StepOnChange: true);

    /// <summary>The base is rolled, dosed for five seconds and whisked for five, and the whisk goes up: one pizza wins.</summary>
    public static readonly Template PizzaLine = new(7, Mode.Either,
        [
            Follow(1, 1, 10), Follow(2, 2, 20), PressAt(3, 20, 30), On(3, 30, 40, start: 3, does: Release), PressAt(4, 40, 50),
            On(4, 50, 60, start: 4, does: Arm), Watch(4), On(4, 60, 70, stop: 4, does: Disarm, test: d => d.Seconds == 5),
            PressAt(5, 70, 80), PressAt(5, 80, 90), On(5, 90, 100, start: 5, does: RePress), On(7, 100, 110, start: 7, does: Arm2),
            Watch2(7), Off(7, 110, 120, stop: 7, test: d => d.Seconds2 == 5),
            On(6, 120, 130, start: 6, does: RePress, stop: 7),
        ],
        [
            Follow(1, 1), Follow(2, 2), Starts(3, 3), new(RowKind.Rule, 4, When.Off, Stop: 4), Starts(5, 5), Starts(6, 6),
            Follow(7, 7),
        ],
        Goal: Goal.Step(130), ByLabel: true, StepOnChange: true);

    /// <summary>The cups go down and up, and after five seconds up the vacuum lets go: three drops win.</summary>
    public static readonly Template DropTester = new(4, Mode.Either,
        [
            Follow(1, 1, 10), On(2, 10, 20, start: 2), PressAt(3, 20, 30), PressAt(3, 30, 40), On(3, 40, 50, start: 3, does: RePress),
            PressAt(4, 50, 60), On(4, 60, 70, start: 4, does: Arm), Watch(4),
            On(4, 70, 10, stop: 2, does: Disarm | Count, test: d => d.Seconds == 5),
        ],
        [Follow(1, 1), Follow(2, 2), Starts(3, 3), Starts(4, 4)],
        Goal: Goal.Cycles(3), ByLabel: true);

    /// <summary>The belt feeds the sheet to its length, the blade goes down and up: <see cref="Cuts"/> cuts win.</summary>
    public static readonly Template Cutter = new(4, Mode.Either,
        [
            Follow(1, 1, 10), PressAt(2, 10, 20), On(2, 20, 30, start: 2), PressAt(3, 30, 40), On(3, 40, 50, start: 3, does: RePress),
            On(4, 50, 10, start: 4, does: RePress | Count), new(RowKind.Rule, 4, Stop: 1, If: d => d.Secuencia2 == Cuts),
        ],
        [
            Follow(1, 1), Follow(2, 2), new(RowKind.Rule, 3, Does: Press, If: d => d.Seconds == 0), Starts(3, 3, RePress),
            Starts(4, 4, RePress),
        ],
        Goal: Goal.Cycles(Cuts), ByLabel: true);

    /// <summary>The clamp holds the melon, it turns, the peeler goes in, down, back and up, and the clamp opens: twice.</summary>
    public static readonly Template WatermelonPeeler = new(9, Mode.Either,
        [
            Follow(1, 1, 10), On(2, 10, 20, start: 2), PressAt(3, 20, 30), PressAt(3, 30, 40), On(3, 40, 50, start: 3, does: RePress),
            PressAt(5, 50, 60), On(5, 60, 70, start: 5), On(6, 70, 80, start: 6, does: Press), PressAt(8, 80, 90),
            On(8, 90, 100, start: 8, does: RePress), On(7, 100, 110, start: 7, does: RePress),
            On(9, 110, 120, start: 9, does: RePress), On(4, 120, 10, start: 4, does: Count),
        ],
        [
            Follow(1, 1), Starts(2, 2), Starts(3, 3, RePress), Starts(5, 5), Starts(6, 6, Press), Starts(8, 8, RePress),
            Starts(7, 7, RePress), Starts(9, 9, RePress), Starts(4, 4),
        ],
        Goal: Goal.Cycles(2));

    /// <summary>
    /// The lift, the auger and both gates open in turn, the water runs, and ten seconds later both gates close. The lift's
    /// way down has a coil but no rule.
    /// </summary>
    public static readonly Template ChickenFeeder = new(10, Mode.Judged,
        [
            Follow(1, 1, 10), On(2, 10, 20, start: 2), PressAt(3, 20, 30), On(3, 30, 40, start: 3, does: RePress),
            PressAt(5, 40, 50), On(5, 50, 60, start: 5), PressAt(6, 60, 70), On(6, 70, 80, start: 6), PressAt(8, 80, 90),
            On(8, 90, 100, start: 8), On(10, 100, 110, start: 10, does: Release | Arm, also: 5), Watch(10),
            On(7, 110, 120, start: 7, does: Press, test: d => d.Seconds == 10), On(9, 120, 130, start: 9),
        ],
        [
            Follow(1, 1), Starts(2, 2), Starts(3, 3), Starts(5, 5), Starts(6, 6), Starts(7, 7), Starts(8, 8), Starts(9, 9),
            Starts(10, 10),
        ],
        Goal: Goal.Step(130));

    /// <summary>
    /// The belt runs until the count, three seconds in, and stops; the stopper holds the bottles three seconds: three
    /// batches win.
    /// </summary>
    public static readonly Template TabletCounter = new(3, Mode.Judged,
        [
            Follow(1, 1, 10), On(2, 10, 20, start: 2, does: Arm), Watch(2),
            new(RowKind.Rule, 2, To: 30, Does: Press, If: d => d.Seconds == 3), Off(2, 30, 40, stop: 2, does: Disarm),
            PressAt(3, 40, 50), On(3, 50, 60, start: 3, does: RePress | Arm2), Watch2(3),
            On(3, 60, 10, stop: 3, does: RePress | Disarm2 | Count, test: d => d.Seconds2 == 3),
        ],
        [Follow(1, 1), Follow(2, 2), Follow(3, 3, on: RePress, off: RePress)],
        Goal: Goal.Cycles(3));

    /// <summary>
    /// The belt brings a mould and stops, the dispenser pours for three seconds from its opening and shuts once its coil is
    /// off, the belt goes on, the table vibrates and the pusher goes out and back: three moulds win.
    /// </summary>
    public static readonly Template ChocolateBelt = new(8, Mode.Judged,
        [
            Follow(1, 1, 10), On(2, 10, 20, start: 2), On(3, 20, 30, start: 3), PressAt(3, 30, 40), On(3, 40, 50, stop: 3),
            On(4, 50, 60, start: 4, does: ArmAfresh), Watch(4), Off(4, 60, 70, stop: 4, does: Disarm, test: d => d.Seconds == Dose),
            On(5, 70, 80, start: 5, also: 3), PressAt(6, 80, 90), PressAt(6, 90, 100), On(6, 100, 120, start: 6),
            On(7, 120, 130, start: 7, does: Release), PressAt(7, 130, 140), On(8, 140, 20, start: 8, does: Count),
        ],
        [Follow(1, 1), Starts(2, 2), Follow(3, 3), Follow(4, 4), Starts(5, 5), Starts(6, 6), Starts(7, 7), Starts(8, 8)],
        Goal: Goal.Cycles(3), StepOnChange: true);

    public static readonly Template PenTester = new(6, Mode.Judged, [],
        [Follow(1, 1), Follow(2, 2), Follow(3, 3, on: Blip), Follow(4, 4, on: Blip), Follow(5, 5), Follow(6, 6)]);

    public static readonly Template IceCreamSandwich = new(9, Mode.Judged, [],
        [
            Follow(1, 1), Follow(2, 2, on: Blip), Follow(3, 3, on: Blip), Follow(4, 4, on: Blip), Follow(5, 5, on: Blip),
            Follow(6, 6), Follow(7, 7), Starts(8, 8), Starts(9, 9),
        ]);

    public static readonly Template IcePops = new(8, Mode.Manual, [],
        [
            Follow(1, 1), Follow(2, 2, on: Press, off: Release), Follow(3, 3), Follow(4, 4), Starts(5, 5), Follow(6, 6),
            Starts(7, 7), Starts(8, 8),
        ]);

    public static readonly Template MetalForge = new(5, Mode.Manual, [],
        [Follow(1, 1), Follow(2, 2, on: Press, off: Release), Follow(3, 3), Follow(4, 4), Starts(5, 5)]);

    public static readonly Template LeakDetector = new(4, Mode.Manual, [],
        [Follow(1, 1), Starts(2, 2, Blip), Starts(3, 3, Blip), Follow(4, 4)]);

    /// <summary>The road's speed machine, parts 1 and 2, and the chocolate mixer, parts 3 to 6, on the same coils.</summary>
    public static readonly Template SpeedAndMixer = new(4, Mode.Manual, [],
        [Follow(1, 1), Starts(2, 2, Press), Follow(1, 3), Follow(2, 4), Follow(3, 5), Follow(4, 6)]);

    public static readonly Template WireBender = new(6, Mode.Manual, [],
        [
            Follow(1, 1), Follow(2, 2, on: Press, off: Release), Follow(3, 3, on: Blip, off: Release),
            Follow(4, 4, on: Press, off: Release), Follow(5, 5, on: Press, off: Release), Follow(6, 6),
        ]);

    /// <summary>
    /// The container press, parts 1 to 5, the window blinds, 6 to 10, and the pencil cutter, 11 to 15, on the same coils.
    /// The sensor is left as the last of them set it.
    /// </summary>
    public static readonly Template PressBlindsAndPencils = new(5, Mode.Manual, [],
        [
            Follow(1, 1), Follow(2, 2), Follow(3, 3, on: Press, off: Release), Follow(4, 4, on: Blip, off: Release), Follow(5, 5),
            Follow(1, 6), Follow(2, 7, on: Press, off: Release), Follow(3, 8, on: Press, off: Release),
            Follow(4, 9, on: Press, off: Release), Follow(5, 10, on: Press, off: Release),
            Follow(1, 11), Follow(2, 12), Follow(3, 13), Follow(4, 14), Follow(5, 15),
        ]);

    public static readonly Template OfficeLamps = new(4, Mode.Manual, [],
        [Follow(1, 1), Follow(2, 2, on: Press, off: Release), Follow(3, 3, on: Press, off: Release), Follow(4, 4, on: Press, off: Release)]);
}
