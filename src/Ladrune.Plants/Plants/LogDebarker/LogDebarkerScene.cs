/*
 * Builds the log debarker's stage and wires it to the program's numbered inputs and outputs. The
 * constructor makes the nodes that the behaviours share, attaches Maquina_25 and Cuchilla_25, then
 * adds the drawn parts, sensors and zones. Output 0 steps the spawner that calls Log, outputs 2
 * and 3 drive the carriage, and tronco25 lowers the bark while the moving carriage overlaps the
 * wood; output 4 sends the log away. The blade field must be set before the first log is made,
 * because Log hands it to tronco25.
 */
using Ladrune.Look;

namespace Ladrune.Plants.LogDebarker;

/// <summary>A sawmill yard: a carriage runs on a gantry over a roller bed, and the bark drops into a trough below.</summary>
[Scenario(Index)]
sealed class LogDebarkerScene : PlantScene
{
    const int Index = 13;
    const float Pace = 3;
    const float RailY = 170;
    const float Reach = 240;
    /// <summary>
    /// The spawner's position and the first key of the "entrar" clip both use this, so a new log
    /// does not jump as the clip starts.
    /// </summary>
    const float EntryX = -660;
    const float LogY = 10;
    const float LogLength = 340;
    const float LogGirth = 84;

    readonly Cuchilla_25 blade;

    public LogDebarkerScene()
    {
        var saws = new Node { Active = false, Children = { Saw(-30, 900), Saw(30, -900) } };
        // Hangs at y 170 - 120 = 50, so it spans 30 to 70 and overlaps the top of a log, which
        // lies at 10 + 42 = 52.
        var edge = new Zone(20, 40) { Offset = new(0, -120) };
        var carriage = new Node { Tag = LogDebarkerZones.Carriage, Behaviours = { edge } }.At(-Reach, RailY);
        var rail = new Axis(carriage, new(-Reach, RailY), new(Reach, RailY));
        var logs = new Spawner(new(EntryX, LogY), Log);
        Attach(new Maquina_25(logs, saws));
        blade = Attach(new Cuchilla_25(rail, Pace));

        Add(new Part(Index, "yard"));
        Add(new Part(Index, "frame"));
        Add(new Motor(Output(0)).At(-410, -100));
        Add(new Motor(Output(4)).At(410, -100));
        Add(new Sensor(input: new(5), () => rail.AtStart) { Rotation = 90 }.At(-Reach - 76, RailY));
        Add(new Sensor(input: new(6), () => rail.AtEnd) { Rotation = -90 }.At(Reach + 76, RailY));
        Add(new BeamSensor(input: new(7), reach: 118, sees: LogDebarkerZones.Tronco, LogDebarkerZones.Fase1) { Rotation = -142 }.At(228, -104));
        Add(new BeamSensor(input: new(8), reach: 130, sees: LogDebarkerZones.Corteza, LogDebarkerZones.Fase2) { Rotation = 90 }.At(-250, -138));
        var sample = Add(new Node { Y = LogY, Children = { new Part(Index, "wood"), new Part(Index, "bark") } });
        // The sample lies at x 0, where a real log comes to rest, so it must hide during a run and
        // while pieces remain, or the two would overlap.
        sample.When = () => !Running && logs.Pieces.Count == 0;
        Add(new Mask(Rect.Between(new(-Width / 2, -200), new(Width / 2, Height / 2))) { Children = { logs } });
        Add(new Part(Index, "bed"));
        // Makes 12 rollers, from -440 to 440. The four left of -170, the resting log's left end,
        // turn with output 0 and the other eight with output 4.
        for (var x = -440; x <= 440; x += 80)
            Add(Roller(x));

        // Still saws, 16 higher, stand in whenever the spinning pair is inactive, so exactly one
        // pair shows and the saws seem to drop when output 1 comes on.
        carriage.Children.Add(
        [
            new Node { When = () => !saws.Active, Children = { Saw(-30, 0), Saw(30, 0) }, Y = 16 },
            saws,
            new Part(Index, "carriage"),
            new Lamp(Lamp.Amber, 8, Output(2)).At(-34, 0),
            new Lamp(Lamp.Amber, 8, Output(3)).At(34, 0),
        ]);
        Add(carriage);
        Add(new Figure(painter => PaintChips(painter, carriage.X))).When = () => saws.Active && edge.Holds(LogDebarkerZones.Tronco);
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-366, 96));

        AddZone(WorkPieceZones.Corte, new(720, -200, 40, 300));
        AddZone(WorkPieceZones.Corte, new(-Width / 2, -340, Width, 40));
        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        // Targets are plain numbers that do not follow the constants: I:0.5 points beside the
        // sensor at -240 - 76 = -316, so a moved part needs its callout moved by hand.
        Callout("I:0.0", target: (-372, 80), label: (-385, 16));
        Callout("I:0.5", target: (-324, 182), label: (-410, 244));
        Callout("I:0.6", target: (322, 182), label: (330, 250));
        Callout("I:0.7", target: (236, -112), label: (150, -262));
        Callout("I:0.8", target: (-254, -150), label: (-130, -262));
        Callout("O:0.0", target: (-420, -104), label: (-380, -240));
        Callout("O:0.1", target: (-196, 96), label: (-40, 104));
        Callout("O:0.2", target: (-274, 182), label: (-200, 272));
        Callout("O:0.3", target: (-194, 178), label: (20, 250));
        Callout("O:0.4", target: (400, -104), label: (385, -240));
    }

    static Part Saw(float x, float degreesPerSecond) => new Part(Index, "saw").Spinning(degreesPerSecond).At(x, -94);

    /// <summary>Those on the left bring a log in, and the rest take it away.</summary>
    static Part Roller(float x) =>
        new Part(Index, "roller").Spinning(-420, Output(x < -LogLength / 2 ? 0 : 4)).At(x, LogY - LogGirth / 2 - 15);

    internal static void PaintChips(Painter painter, float x)
    {
        const int Chips = 14;
        for (var i = 0; i < Chips; i++)
        {
            var age = Effects.Age(livesPerSecond: 2.3, headStart: i * 0.37);
            // Even chips fly left (-1) and odd ones right (+1); the differing head starts keep
            // them from moving as one clump.
            var side = i % 2 * 2 - 1;
            var at = new Vector2(x + side * (50 + age * (50 + i * 5)), 54 + age * (70 + i * 4) - age * age * 90);
            // The fade factor is still 1 at age 0.5 and falls to 0 at age 1, so a chip vanishes
            // only in the second half of its life.
            painter.Fill(Rect.Around(at, 9, 5), Color.Hex(i % 3 == 0 ? 0xE3B274u : 0x6B4426u).Fade(2 - 2 * age), 2);
        }
    }

    /// <summary>It folds flat as it comes off the trunk.</summary>
    static Node Bark()
    {
        var sleeve = new Part(Index, "bark");
        var bark = new Node { Tag = LogDebarkerZones.Corteza, Children = { sleeve } };
        bark.Behaviours.Add([new Zone(LogLength, LogGirth), new Body(), new sensor_terminado(), new Hooks { EveryFrame = Fold }]);
        return bark;

        void Fold()
        {
            // Folding starts once the bark is 42 below the log's centre and stops at 0.3, reached
            // at -112. The shift then is -0.7 * 42 = -29.4, which keeps the sleeve's lower edge at
            // -42 while the top sinks.
            var height = Math.Clamp(1 + (bark.Y + LogGirth / 2) / 100, 0.3f, 1);
            (sleeve.Scale, sleeve.Y) = (new(1, height), (height - 1) * LogGirth / 2);
        }
    }

    Node Log()
    {
        var bark = Bark();
        var log = new Node { Tag = LogDebarkerZones.Tronco, Children = { new Part(Index, "wood"), bark } };
        var shape = new Zone(LogLength, LogGirth);
        var moves = new Animator("entrar")
        {
            ["entrar"] = new Clip(1.2f, ease: Ease.Smooth).X(log, (0, EntryX), (1.2f, 0)),
            ["salir"] = new Pose(2.4f).X(log, 760),
        };
        // tronco25 gets the same zone and animator that are attached here; with other instances it
        // would test and play something that is not on this log.
        log.Behaviours.Add([shape, new Body(), moves, new tronco25(blade, shape, bark, moves, Pace)]);
        return log;
    }
}
