/*
 * Builds the soap line and joins its parts through maquina61. The spawner, the sensors and their
 * blanking are made first because the machine takes them, and are put on stage afterwards. The
 * belt and the readout ask the machine for its state through functions, so they follow it as it
 * changes, and each bar receives the machine when it is made.
 */
using Ladrune.Look;

namespace Ladrune.Plants.SoapTester;

/// <summary>A chute drops soap bars onto a belt that carries them under three inspection sensors and into a crate.</summary>
[Scenario(Index)]
sealed class SoapTesterScene : PlantScene
{
    const int Index = 52;
    /// <summary>
    /// Scales the machine's speed to stage speed. Belt and bars both get it, so a change here
    /// reaches the two together.
    /// </summary>
    const float Pace = 2;
    const float BeltTop = -40;
    const float BeltRight = 330;
    const float ChuteX = -370;
    const float CrateX = 400;
    const float SensorY = BeltTop + 130;
    const float BarWidth = 76;
    const float BarHeight = 30;

    static readonly float[] SensorXs = [-190, 30, 250];

    readonly maquina61 machine;

    public SoapTesterScene()
    {
        // Bar is handed over as a method and reads the machine field, which is set a few lines
        // below, so no bar may be made before then.
        var bars = new Spawner(new(ChuteX, BeltTop + 70), Bar);
        // Sensor i reports to input i + 1, as input 0 is a push button: the one at x = 30 has
        // index 1 and input 2. The array matters, because a lazy query would make new sensors each
        // time it is read, and the blanking would then hold other sensors than those on stage.
        var sensors = SensorXs.Select((x, i) => new BeamSensor(input: new(i + 1), reach: 118, sees: SoapTesterZones.Jabon, SoapTesterZones.Fases[i]).At(x, SensorY)).ToArray();
        var blanking = sensors.Select(sensor => Attach(new SensorBlanking(sensor.Beam))).ToArray();
        machine = Attach(new maquina61(new FedBelt(bars), bars, blanking));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-150, 192));
        Add(Backdrops.Window(170, 192));
        Add(new Part(Index, "frame"));
        foreach (var sensor in sensors)
            Add(sensor);
        Add(bars);
        Add(new Part(Index, "chute").At(ChuteX, BeltTop));
        Add(new Belt(-450, BeltRight, BeltTop, () => machine.enciende_banda_jabon ? machine.velocidad_jabon * Pace : 0));
        Add(new Part(Index, "crate").At(CrateX, Backdrops.Floor));
        Add(new Part(Index, "console").At(-10, Backdrops.Floor));
        Add(Readout.BeltSpeed(() => machine.velocidad_jabon).At(-100, -150));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(4), Colors.Stop)).At(80, -150));

        // The crate's bottom, where tested bars come to rest.
        Add(new Node { Position = new(CrateX, Backdrops.Floor + 12), Behaviours = { new Solid(130, 10) } });

        // The zone begins 20 before the belt's end and rises 10 above its top, so a bar meets it
        // while still on the belt.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(BeltRight - 20, Backdrops.Floor), new(480, BeltTop + 10)));

        Callout("I:0.0", target: (56, -168), label: (60, -262));
        Callout("I:0.4", target: (104, -168), label: (230, -262));
        Callout("I:0.1", target: (SensorXs[0], SensorY + 14), label: (SensorXs[0], SensorY + 96));
        Callout("I:0.2", target: (SensorXs[1], SensorY + 14), label: (SensorXs[1], SensorY + 96));
        Callout("I:0.3", target: (SensorXs[2], SensorY + 14), label: (SensorXs[2], SensorY + 96));
        Callout("O:0.0", target: (-350, -100), label: (-380, -262));
        Callout("AO:0", target: (-100, -170), label: (-150, -262));
    }

    Node Bar()
    {
        var picture = new Part(Index, "bar");
        return new Node
        {
            Tag = SoapTesterZones.Jabon,
            Children = { picture },
            Behaviours = { new Solid(BarWidth, BarHeight), new Body { Falls = true }, new jabon61(machine, Pace) },
        };
    }
}
