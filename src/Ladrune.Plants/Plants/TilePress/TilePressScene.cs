/*
 * Sets up a tile press stage whose ram and piston each have their own Animator with an out and a
 * back state, which Maquina_104 picks from the outputs on each update. The ram's depth feeds
 * prensa104, whose flag lets the machine spawn a tile, and from then on Movimiento moves the tile
 * by the zones it meets. The machine needs the spawner and the tiles need the machine, so Tile
 * reads the field only when called, and nothing may spawn before it is assigned.
 */
namespace Ladrune.Plants.TilePress;

/// <summary>
/// A tile works: a press forms a clay tile in its die at each stroke, a piston pushes it out onto a belt, and the belt,
/// whose frequency drive the program steps up and down, carries it into the stacker.
/// </summary>
[Scenario(PressLine.Index)]
sealed class TilePressScene : PlantScene
{
    readonly Maquina_104 machine;

    public TilePressScene()
    {
        var ram = PressLine.Ram();
        var piston = PressLine.Piston();
        // Movimiento starts sliding a tile when it enters this tagged zone, so without the tag the
        // piston would move and the tile would stay in the die.
        piston.Head.Add(new Slab(26, 10, Finish.Hazard) { Tag = TilePressZones.Activador8, Y = -5, Behaviours = { new Zone(22, 10) } });
        var tiles = new Spawner(new(PressLine.DieX, PressLine.BeltTop), Tile);
        var flag = ram.Attach(new prensa104(() => ram.Extension));
        var press = ram.Attach(new Animator("subir_prensa")
        {
            ["bajar_prensa"] = PressLine.Stroke(ram, 1, 0.8f),
            ["subir_prensa"] = PressLine.Stroke(ram, 0, 0.8f),
        });
        // The stroke takes 110 / 100 = 1.1 s, so the piston's head keeps pace with the tile, which
        // slides at the same Push speed.
        var push = piston.Attach(new Animator("regresa")
        {
            ["empuja"] = PressLine.Stroke(piston, 1, PressLine.PistonStroke / Movimiento.Push),
            ["regresa"] = PressLine.Stroke(piston, 0, PressLine.PistonStroke / Movimiento.Push),
        });
        machine = Attach(new Maquina_104(flag, press, push, tiles));

        var lamp = new SensorBody(Input(Maquina_104.TileInPress)) { Rotation = 90 }.At(PressLine.DieX - 64, PressLine.BeltTop + 40);
        var end = new SensorBody(Input(Maquina_104.TileAtEnd)) { Rotation = -90 }.At(PressLine.StackerX + 70, PressLine.BeltTop + 40);
        // The reported speed is positive, so the minus turns it back to leftward: at 20 Hz the
        // belt runs at -60 units a second, the same as Movimiento gives its tiles.
        PressLine.AddLine(this, () => Running ? -machine.velocidad_maquina * PressLine.Pace : 0, ram, piston, tiles, [lamp]);
        Add(end);
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(PressLine.DriveX - 34, PressLine.DriveY - 28));
        Add(new Lamp(Lamp.Amber, 8, Output(3)).At(PressLine.DriveX + 34, PressLine.DriveY - 28));
        Add(new Readout(110, () => machine.velocidad_maquina, "00", " Hz").At(PressLine.DriveX, PressLine.DriveY + 32));

        // The zone spans 200 to 220, so a tile pushed from 210 clears it once its right edge
        // passes 200, after 45 units, and the press input drops.
        AddZone(TilePressZones.Fase1, Rect.Between(new(PressLine.DieX - 10, PressLine.BeltTop), new(PressLine.DieX + 10, PressLine.BeltTop + PressLine.TileHeight)));
        AddZone(TilePressZones.Activador7, Rect.Between(new(PressLine.PushEnd - 6, PressLine.BeltTop), new(PressLine.PushEnd, PressLine.BeltTop + PressLine.TileHeight)));
        // A tile's left edge gets here with its centre at -299, and it keeps riding for the second
        // before it is destroyed.
        AddZone(TilePressZones.Trigger, Rect.Between(new(-340, PressLine.BeltTop), new(-334, PressLine.BeltTop + PressLine.TileHeight)));

        Callout("I:0.1", target: (PressLine.DieX - 64, PressLine.BeltTop + 40), label: (60, 40));
        Callout("I:0.2", target: (PressLine.PanelX - 24, PressLine.PanelY), label: (330, 262));
        Callout("I:0.3", target: (PressLine.PanelX + 24, PressLine.PanelY), label: (420, 60));
        Callout("I:0.4", target: (PressLine.StackerX + 70, PressLine.BeltTop + 40), label: (-150, -150));
        Callout("O:0.0", target: (PressLine.DieX, 120), label: (40, 200));
        Callout("O:0.1", target: (380, PressLine.BeltTop + 9), label: (380, -150));
        Callout("O:0.2", target: (PressLine.DriveX - 34, PressLine.DriveY - 28), label: (-390, 100));
        Callout("O:0.3", target: (PressLine.DriveX + 34, PressLine.DriveY - 28), label: (-40, 262));
        Callout("AO:0", target: (PressLine.DriveX - 55, PressLine.DriveY + 32), label: (-330, 262));
    }

    Node Tile() => PressLine.Tile(new Movimiento(machine, PressLine.Pace));
}
