/*
 * Sets up a tile press stage on which one Animator runs timed clips for both ram and piston. The
 * constructor makes the cylinders, the spawner and the Azulejos machine, then fills in clips that
 * move the cylinders and set a flag on the machine as they start. The formed field links the two
 * clips, since the press sets it and the piston clears it. The clips and the tile factory read the
 * machine field when they run, so it must be assigned before either does.
 */
namespace Ladrune.Plants.TilePress;

/// <summary>The same tile press on its second driver, where each output's rising edge runs a whole press or piston cycle.</summary>
[Scenario(PressLine.Index, Version = 1)]
sealed class PressTabScene : PlantScene
{
    const float PressSeconds = 1.1f;
    const float PistonSeconds = 0.5f;

    readonly Azulejos machine;
    bool formed;

    public PressTabScene()
    {
        var ram = PressLine.Ram();
        var piston = PressLine.Piston();
        piston.Head.Add(new Slab(26, 10, Finish.Hazard) { Tag = TilePressZones.Activador8, Y = -5, Behaviours = { new Zone(22, 10) } });
        var tiles = new Spawner(new(PressLine.DieX, PressLine.BeltTop), Tile);
        var animaciones = new Animator("base");
        machine = Attach(new Azulejos(animaciones, tiles));
        animaciones["base"] = new Clip(0);
        // The ram is down at 0.5 s, rests until 0.6 s and is up again at 1.1 s. The blank appears
        // just as the extension reaches 1, so the two 0.5 s marks must move together.
        animaciones["bajar prensa"] = new Clip(PressSeconds)
            .Set(share => ram.Extension = share, (0, 0), (0.5f, 1), (0.6f, 1), (PressSeconds, 0))
            .At(0, () => machine.animacion0 = true)
            .At(0.5f, () => formed = true);
        // The blank goes at time 0, so it does not stay in the die while the piston travels out.
        animaciones["piston"] = new Clip(PistonSeconds)
            .Set(share => piston.Extension = share, (0, 0), (0.25f, 1), (PistonSeconds, 0))
            .At(0, () => (machine.animacion1, formed) = (true, false));
        animaciones.OnTriggers("bajar prensa", "piston");
        Attach(animaciones);

        var blank = new Part(PressLine.Index, "tile").At(PressLine.DieX, PressLine.BeltTop);
        var lamp = new Lamp(Lamp.Amber, 8, () => machine.encendido1).At(PressLine.DieX + 60, PressLine.RamCap + 14);
        PressLine.AddLine(this, () => Running ? machine.velocidad * PressLine.Pace : 0, ram, piston, tiles, [blank, lamp]);
        blank.When = () => formed;
        Add(new SensorBody(Input(Azulejos.PressDone)) { Rotation = 90 }.At(PressLine.DieX - 64, PressLine.BeltTop + 40));
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(PressLine.DriveX - 34, PressLine.DriveY - 28));
        Add(new Lamp(Lamp.Amber, 8, Output(3)).At(PressLine.DriveX + 34, PressLine.DriveY - 28));
        Add(new Readout(110, () => machine.velocidad_maquina, "00", " Hz").At(PressLine.DriveX, PressLine.DriveY + 32));

        // A new tile is centred on 210 and 70 wide, so its left edge starts at 175 and meets this
        // zone at 118 after 57 units.
        AddZone(TilePressZones.Activador7, Rect.Between(new(PressLine.PushEnd - 6, PressLine.BeltTop), new(PressLine.PushEnd, PressLine.BeltTop + PressLine.TileHeight)));
        AddZone(TilePressZones.Trigger, Rect.Between(new(-340, PressLine.BeltTop), new(-334, PressLine.BeltTop + PressLine.TileHeight)));

        Callout("I:0.1", target: (PressLine.DieX - 64, PressLine.BeltTop + 40), label: (60, 40));
        Callout("I:0.2", target: (PressLine.PanelX - 24, PressLine.PanelY), label: (330, 262));
        Callout("I:0.3", target: (PressLine.PanelX + 24, PressLine.PanelY), label: (420, 60));
        Callout("O:0.0", target: (PressLine.DieX, 120), label: (40, 200));
        Callout("O:0.1", target: (380, PressLine.BeltTop + 9), label: (380, -150));
        Callout("O:0.2", target: (PressLine.DriveX - 34, PressLine.DriveY - 28), label: (-390, 100));
        Callout("O:0.3", target: (PressLine.DriveX + 34, PressLine.DriveY - 28), label: (-40, 262));
        Callout("AO:0", target: (PressLine.DriveX - 55, PressLine.DriveY + 32), label: (-330, 262));
    }

    Node Tile() => PressLine.Tile(new LooseTile(machine, PressLine.Pace));
}
