/*
 * Ties the picture of a greenhouse to a climate model. The constructor attaches one Humedad, then
 * adds drawings, lamps and readouts whose lambdas read it, so the scene keeps no climate state of
 * its own. The outputs act on the model, and the same outputs decide whether PaintWarmth and
 * PaintMist draw the glow and the drops.
 */
namespace Ladrune.Plants.ClimateRooms;

/// <summary>A glasshouse of tomato plants, with three heat lamps, a misting line, and its meters in a cabinet outside.</summary>
[Scenario(Index)]
sealed class GreenhouseScene : PlantScene
{
    const int Index = 28;
    /// <summary>
    /// Places the heaters and their lamps only. The glow, which starts at y -20, and the callouts
    /// at y 40 carry their own numbers and have to be moved along with it.
    /// </summary>
    const float LampY = 24;
    const float LineY = -6;
    const float CabinetX = 370;

    /// <summary>
    /// The position in this array is also the output number: element 0 answers to O:0.0. A fourth
    /// entry would read output 3, which is the sprinkler's.
    /// </summary>
    static readonly float[] Lamps = [-250, -92, 66];
    static readonly float[] Nozzles = [-370, -260, -150, -40, 70, 170];
    static readonly Color Warmth = Color.Hex(0xFF9A3C);

    public GreenhouseScene()
    {
        var room = Attach(new Humedad());

        Add(new Part(Index, "greenhouse"));
        Add(new Figure(PaintWarmth));
        Add(new Part(Index, "benches").At(-92, -172));
        foreach (var (lamp, x) in Lamps.Index())
        {
            Add(new Part(Index, "heater").At(x, LampY));
            Add(new Lamp(Lamp.Amber, 10, () => room.enciende_luz(lamp)).At(x, LampY - 11));
        }
        Add(new Figure(painter => PaintMist(painter, room.enciende_Aspersor)));
        Add(new Pipe(() => room.enciende_Aspersor, new(266, -214), new(266, LineY), new(-410, LineY)) { Bore = 10 });
        foreach (var x in Nozzles)
            Add(new Slab(10, 12, Finish.Iron, 2).At(x, LineY - 10));
        Add(new Slab(34, 26, Finish.Blue, 5).At(200, LineY));
        Add(new Lamp(Lamp.Green, 5.5f, () => room.enciende_Aspersor).At(200, LineY + 24));

        Add(new Part(Index, "cabinet").At(CabinetX, -90));
        Add(new Caption(("Temperatura", "Temperature")).At(CabinetX, 74));
        Add(new Readout(120, () => $"{room.temperatura_Rotulo} °C").At(CabinetX, 40));
        Add(new Caption(("Humedad", "Humidity")).At(CabinetX, -6));
        Add(new Readout(120, () => $"{room.humedad_Rotulo} %") { Color = Lamp.Blue }.At(CabinetX, -40));
        Add(new Selector(new(0)).At(CabinetX, -120));

        Callout("I:0.0", target: (CabinetX, -140), label: (370, -262));
        Callout("O:0.0", target: (Lamps[0], 40), label: (-385, 262));
        Callout("O:0.1", target: (Lamps[1], 40), label: (-145, 262));
        Callout("O:0.2", target: (Lamps[2], 40), label: (90, 262));
        Callout("O:0.3", target: (200, LineY + 10), label: (190, 100));
        Callout("AI:0", target: (CabinetX - 40, 40), label: (255, 205));
        Callout("AI:1", target: (CabinetX - 40, -40), label: (230, -205));

        void PaintWarmth(Painter painter)
        {
            foreach (var (lamp, x) in Lamps.Index())
            {
                if (!room.enciende_luz(lamp))
                    continue;
                // Each ring is smaller and higher than the last, from 170 by 130 at y -20 to 68 by
                // 58 at y 7, so the faint layers add up towards the lamp.
                for (var ring = 0; ring < 4; ring++)
                    painter.Oval(Rect.Around(new(x, -20 + ring * 9), 170 - ring * 34, 130 - ring * 24), Warmth.Fade(0.14f));
            }
        }
    }

    /// <summary>Fine drops that fall from each nozzle onto the leaves.</summary>
    static void PaintMist(Painter painter, bool on)
    {
        if (!on)
            return;
        foreach (var (i, x) in Nozzles.Index())
        {
            for (var drop = 0; drop < 9; drop++)
            {
                // Ninths of a cycle space the nine drops of a nozzle evenly, and 0.37 a nozzle
                // keeps neighbours out of step.
                var age = Effects.Age(1.6, drop / 9.0 + i * 0.37);
                // The remainder gives -1, 0 or 1, so drops fall in three lanes that part as they
                // age: at age 1 the outer ones are 20 to either side.
                var spread = (drop % 3 - 1) * 20 * age;
                painter.Circle(new(x + spread, LineY - 18 - 36 * age), 3, Tank.Water.Fade(1 - 0.5f * age));
            }
        }
    }
}
