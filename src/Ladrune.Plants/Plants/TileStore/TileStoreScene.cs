using System.Globalization;
using Ladrune.Look;

namespace Ladrune.Plants.TileStore;

/// <summary>
/// A ceramics works ahead of the kiln: a feeder lays tiles on a belt that runs right through two storage lifts, each of
/// which can take the tile in its bay onto a shelf of its carriage and step its stack up or down one level at a time.
/// </summary>
[Scenario(Index)]
[Scenario(Compensator)]
sealed class TileStoreScene : PlantScene
{
    const int Index = 100;

    /// <summary>The advanced line, which stores a batch of 14 tiles and then hands it on to the kiln.</summary>
    const int Compensator = 104;

    /// <summary>Stage units a second for each unit of the speed word.</summary>
    const float Pace = 2;

    const float BeltTop = -40;
    const float BeltLeft = -450;
    const float BeltRight = 400;
    const float FeederX = -395;
    const float TileWidth = 80;
    const float TileHeight = 12;

    /// <summary>How far the carriage rises at each level, and where its head stands at level 1.</summary>
    const float Pitch = 24;

    const float CarriageTop = BeltTop + 38;

    /// <summary>How long a carriage takes for one level.</summary>
    const float StepTime = 0.5f;

    const float PostOffset = 66;
    const float TowerTop = 190;
    const float PanelX = 300;
    const float PanelY = -150;

    /// <summary>The middle of the belt's speed display, which hangs from the belt beside its motor.</summary>
    static readonly Vector2 Speed = new(-300, -110);

    /// <summary>The middle of the left and the right lift.</summary>
    static readonly float[] LiftX = [-130, 170];

    readonly Maquina_101 machine;

    public TileStoreScene(int scenario)
    {
        var tiles = new Spawner(new(FeederX, BeltTop), Tile);
        var carriages = new Node[2];
        var lifts = new Maquina_101.Elevador[2];
        for (var side = 0; side < 2; side++)
        {
            carriages[side] = new Node { Position = new(LiftX[side], CarriageTop) };
            carriages[side].Add(new Part(Index, "carriage"));
            var stored = new Node[Maquina_101.Levels - 1];
            for (var level = 2; level <= Maquina_101.Levels; level++)
            {
                stored[level - 2] = carriages[side].Add(new Part(Index, "tile") { Tag = TileStoreZones.StoredTag, Y = -38 - (level - 2) * Pitch, Active = false });
            }
            var rack = new Node { Position = new(LiftX[side], BeltTop - 8), Active = false };
            rack.Add(new Part(Index, "rack"));
            rack.Add(new Node { Tag = WorkPieceZones.Corte, Y = 14, Behaviours = { new Zone(TileWidth - 10, 16) } });
            lifts[side] = new(Steps(carriages[side]), stored, rack, inputUp: side == 0 ? 10 : 13, inputDown: side == 0 ? 9 : 12);
        }
        machine = Attach(new Maquina_101(tiles, lifts[0], lifts[1]));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(20, 200));
        for (var side = 0; side < 2; side++)
            AddTowerBack(side);
        for (var side = 0; side < 2; side++)
        {
            AddChains(side, carriages[side]);
            Add(carriages[side]);
        }
        Add(tiles);
        Add(new Part(Index, "kiln"));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_1 ? Wired.Memory.GetValueMemoriaAnaloga("AO:0") * Pace : 0));
        for (var side = 0; side < 2; side++)
            AddTowerFront(side, lifts[side]);
        Add(new Part(Index, "magazine").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 48, 120));
        Add(new Slab(30, 10, Finish.Iron) { Position = new(Speed.X, Speed.Y + 26) });
        Add(Readout.BeltSpeed(() => machine.velocidad_banda_1).At(Speed.X, Speed.Y));
        Add(new Post(PanelX, Backdrops.Floor, PanelY - ControlBox.Height / 2, 14));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PanelX, PanelY));
        if (scenario == Compensator)
            Add(BatchSign());

        AddZone(BeltZones.Surface, Rect.Between(new(BeltLeft, BeltTop), new(BeltRight + 40, BeltTop + TileHeight + 4)));
        for (var side = 0; side < 2; side++)
        {
            // A tile that stops as it meets the sensor stands in the middle of the bay, where the forks reach it.
            var sensorX = LiftX[side] + TileWidth / 2 + 2;
            AddZone(side == 0 ? TileStoreZones.Fase1 : TileStoreZones.Fase2, Rect.Between(new(sensorX, BeltTop), new(sensorX + 4, BeltTop + TileHeight)));
        }
        AddZone(WorkPieceZones.Corte, Rect.Between(new(BeltRight + 20, BeltTop), new(BeltRight + 30, BeltTop + TileHeight)));
        PlaceCallouts();
    }

    /// <summary>The compensator's board between the lifts: the batch of tiles it stores before it feeds the kiln.</summary>
    static Node BatchSign() => new Node
    {
        Children =
        {
            new Slab(100, 70, Finish.Blue, radius: 6),
            new Caption(("LOTE", "BATCH")) { Font = new(24, Face.Bold), Color = Color.White, Y = 15 },
            new Caption("14") { Font = new(28, Face.Bold), Color = Color.White, Y = -16 },
        },
    }.At(-12, 108);

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (PanelX - 24, PanelY), label: (215, -262));
        Callout("I:0.1", target: (PanelX + 24, PanelY), label: (395, -262));
        Callout("I:0.8", target: (LiftX[0] + 58, BeltTop + 44), label: (-10, 40));
        Callout("I:0.9", target: (LiftX[0] - 92, 118), label: (-275, 45));
        Callout("I:0.10", target: (LiftX[0] - 92, 166), label: (-365, 206));
        Callout("I:0.11", target: (LiftX[1] + 58, BeltTop + 44), label: (320, 40));
        Callout("I:0.12", target: (LiftX[1] - 92, 118), label: (330, 118));
        Callout("I:0.13", target: (LiftX[1] - 92, 166), label: (330, 170));
        Callout("O:0.0", target: (FeederX + 48, 120), label: (-415, 160));
        Callout("O:0.1", target: (-360, -100), label: (-400, -262));
        Callout("O:0.2", target: (LiftX[0] - 20, TowerTop + 20), label: (-335, 276));
        Callout("O:0.3", target: (LiftX[0] + 20, TowerTop + 20), label: (-100, 276));
        Callout("O:0.4", target: (LiftX[0] + PostOffset, BeltTop - 22), label: (-110, -262));
        Callout("O:0.5", target: (LiftX[1] - 20, TowerTop + 20), label: (125, 276));
        Callout("O:0.6", target: (LiftX[1] + 20, TowerTop + 20), label: (318, 212));
        Callout("O:0.7", target: (LiftX[1] + PostOffset, BeltTop - 22), label: (80, -200));
        // On the display's right edge, clear of the digits it would hide.
        Callout("AO:0", target: (Speed.X + 35, Speed.Y), label: (-250, -190));
    }

    /// <summary>The states of a carriage, named by the level it goes to: "2" to "8" up, "1r" to "7r" down.</summary>
    Animator Steps(Node carriage)
    {
        var animator = carriage.Attach(new Animator("1"));
        animator["1"] = new Clip(0.01f).Y(carriage, (0, CarriageTop));
        for (var level = 1; level <= Maquina_101.Levels; level++)
        {
            var to = CarriageTop + (level - 1) * Pitch;
            if (level > 1)
                animator[level.ToString(CultureInfo.InvariantCulture)] = Glide(carriage, to);
            if (level < Maquina_101.Levels)
                animator[$"{level}r"] = Glide(carriage, to);
        }
        return animator;
    }

    /// <summary>A move to a height from wherever the carriage stands as it begins.</summary>
    static Clip Glide(Node carriage, float to)
    {
        var from = carriage.Y;
        var last = float.PositiveInfinity;
        return new Clip(StepTime).Track(time =>
        {
            if (time < last)
                from = carriage.Y;
            last = time;
            carriage.Y = float.Lerp(from, to, Math.Clamp(time / StepTime, 0, 1));
        });
    }

    /// <summary>The uprights' back faces, the head beam and the drive that works the chains.</summary>
    void AddTowerBack(int side)
    {
        var x = LiftX[side];
        Add(new Post(x - PostOffset, Backdrops.Floor, TowerTop, 14));
        Add(new Post(x + PostOffset, Backdrops.Floor, TowerTop, 14));
        Add(new Slab(PostOffset * 2 + 24, 18, Finish.Blue) { Position = new(x, TowerTop + 9) });
        Add(new Part(PlantArt.Draw(new(-44, -36, 88, 38), $"""
            <rect x='-40' y='-32' width='80' height='32' rx='5' fill='url(#iron)' {PlantArt.Outlined}/>
            <circle cx='-20' cy='-16' r='9' fill='url(#steel)' {PlantArt.Outlined}/>
            <circle cx='20' cy='-16' r='9' fill='url(#steel)' {PlantArt.Outlined}/>
            """)).At(x, TowerTop + 18));
    }

    /// <summary>The two chains from the head beam down to the carriage's head.</summary>
    void AddChains(int side, Node carriage)
    {
        var x = LiftX[side];
        var chain = Color.Hex(0x36424F);
        Add(new Figure(painter =>
        {
            var bottom = carriage.Y - 8;
            foreach (var dx in (ReadOnlySpan<float>)[-30, 30])
                painter.Fill(new(x + dx - 2.5f, bottom, 5, TowerTop - bottom), chain, 1);
        }));
    }

    /// <summary>The forks, the bay's sensor and the panel with the lamps of the two steps.</summary>
    void AddTowerFront(int side, Maquina_101.Elevador lift)
    {
        var x = LiftX[side];
        Add(new Slab(16, 22, Finish.Iron) { Position = new(x - PostOffset, BeltTop - 22) });
        Add(new Slab(16, 22, Finish.Iron) { Position = new(x + PostOffset, BeltTop - 22) });
        Add(lift.rack);
        var sensor = side == 0 ? Maquina_101.LeftSensor : Maquina_101.RightSensor;
        Add(new SensorBody(Input(sensor)) { Rotation = 180 }.At(x + 58, BeltTop + 44));
        Add(new Slab(30, 8, Finish.Iron) { Position = new(x - 80, 166) });
        Add(new Slab(30, 8, Finish.Iron) { Position = new(x - 80, 118) });
        Add(new Slab(52, 104, Finish.Steel) { Position = new(x - 104, 142) });
        // Round indicator lamps with the direction printed flat on the plate beside them: they show the plant's
        // pulses, lit exactly while their inputs are on, and are not keys an operator presses.
        Add(StepMark(up: true).At(x - 116, 166));
        Add(new Lamp(Lamp.Amber, 11, Input(lift.InputUp)).At(x - 92, 166));
        Add(StepMark(up: false).At(x - 116, 118));
        Add(new Lamp(Lamp.Amber, 11, Input(lift.InputDown)).At(x - 92, 118));
    }

    /// <summary>The up or down arrow printed on the step lamps' plate.</summary>
    static Part StepMark(bool up) => new(up
        ? PlantArt.Draw(new(-10, -10, 20, 20), $"<path d='M-7 5H7L0-6z' fill='#3A4A5E'/>")
        : PlantArt.Draw(new(-10, -10, 20, 20), $"<path d='M-7-5H7L0 6z' fill='#3A4A5E'/>"));

    Node Tile()
    {
        var picture = new Part(Index, "tile");
        var drop = Effects.DropIn(picture, height: 60);
        var shape = new Zone(TileWidth, TileHeight) { Offset = new(0, TileHeight / 2 + 2) };
        return new Node
        {
            Tag = TileStoreZones.Azulejo,
            Children = { picture },
            Behaviours = { shape, new Body(), new Loza_101(machine, Pace), drop },
        };
    }
}
