using Ladrune.Look;

namespace Ladrune.Plants.TileDecorator;

/// <summary>
/// A ceramics works: plain tiles drop from a magazine onto a belt, pass under three roller brushes on a gantry, and a
/// lift belt carries each one up into the drying kiln.
/// </summary>
[Scenario(Index)]
sealed class TileDecoratorScene : PlantScene
{
    const int Index = 69;

    /// <summary>Stage units a second for each unit of a speed word.</summary>
    const float Pace = 2;

    const float BeltTop = -90;
    const float BeltLeft = -300;
    const float BeltRight = 430;
    const float FeederX = 380;
    const float TileWidth = 84;
    const float TileHeight = 34;
    const float LiftX = -360;
    const float LiftFace = -404;
    const float LiftBottom = -110;
    const float LiftTop = 150;
    const float KilnBottom = 140;
    const float GantryY = 150;
    const float Stroke = 40;
    const float PanelX = -360;
    const float PanelY = 218;

    /// <summary>Where each brush stands, from the first that a tile meets.</summary>
    static readonly float[] BrushX = [215, 75, -65];

    /// <summary>A blue glaze, a white pattern and a yellow rim.</summary>
    static readonly string[] Paints = ["#2F6FD6", "#F4F6F8", "#F5B014"];

    readonly Maquina91 machine;

    public TileDecoratorScene()
    {
        var tiles = new Spawner(new(FeederX, BeltTop), Tile);
        var brushes = new Cylinder[Maquina91.Brushes];
        for (var brush = 0; brush < brushes.Length; brush++)
        {
            brushes[brush] = new Cylinder(Stroke, bore: 40).At(BrushX[brush], BeltTop + TileHeight + 26 + 14 + Stroke);
        }
        var animators = brushes.Select(cylinder => cylinder.Attach(new Animator("base")
        {
            ["pintar"] = cylinder.To(1, 0.3f),
            ["base"] = cylinder.To(0, 0.3f),
        })).ToArray();
        machine = Attach(new Maquina91(tiles, animators));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-120, 200));
        Add(Backdrops.Window(150, 200));
        Add(new Part(Index, "lift"));
        Add(new Post(-170, Backdrops.Floor, GantryY, 20));
        Add(new Post(280, Backdrops.Floor, GantryY, 20));
        Add(new Slab(490, 34, Finish.Steel) { Position = new(55, GantryY + 14) });
        for (var brush = 0; brush < brushes.Length; brush++)
            AddStation(brush, brushes[brush]);
        Add(new Node { Rotation = -90, Position = new(LiftFace, (LiftBottom + LiftTop) / 2) }).Add(
            new Belt(-(LiftTop - LiftBottom) / 2, (LiftTop - LiftBottom) / 2, 0, () => Lifting() ? -BeltPace(1) : 0, floor: 0));
        Add(new Motor(Output(5)).At(LiftX - 20, LiftBottom - 62));
        Add(new Part(Index, "tile").At(FeederX, BeltTop)).When = () => tiles.Pieces.Count == 0 && !Running;
        Add(tiles);
        Add(new Part(Index, "kiln"));
        Add(new Caption(("HORNO", "KILN")) { Font = new(24, Face.Bold), Color = Colors.Card }.At(LiftX, 172));
        Add(new Part(Index, "magazine").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 52, 0));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_Banda1 ? -BeltPace(0) : 0));
        Add(new SensorBody(Input(Maquina91.LiftSensor)) { Rotation = 90 }.At(LiftX + 84, 106));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PanelX, PanelY));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda1).At(250, GantryY + 14));
        Add(new Slab(30, 10, Finish.Iron) { Position = new(-290, -30) });
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda2).At(-245, -30));

        // A tile leaves the first belt as its middle comes over the lift, and the lift takes it from there.
        AddZone(BeltZones.Surface, Rect.Between(new(LiftX + TileWidth / 2 + 2, BeltTop), new(BeltRight, BeltTop + TileHeight + 6)));
        AddZone(TileDecoratorZones.Trigger, Rect.Between(new(LiftFace, LiftBottom), new(LiftFace + 12, LiftTop + 200)));
        AddZone(TileDecoratorZones.Fase4, Rect.Between(new(LiftX - 10, 96), new(LiftX + 10, 116)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(LiftX - 10, KilnBottom + 20), new(LiftX + 10, KilnBottom + 30)));
        PlaceCallouts();

        bool Lifting() => machine.enciende_Banda2;
    }

    /// <summary>How fast a belt's marks go by: at the speed of its word, which the tiles keep to.</summary>
    static float BeltPace(int belt) =>
        Wired.Memory.GetValueMemoriaAnaloga(belt == 0 ? "AO:0" : "AO:1") * Pace;

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (PanelX - 24, PanelY), label: (-330, 272));
        Callout("I:0.1", target: (PanelX + 24, PanelY), label: (-175, 220));
        Callout("I:0.6", target: (BrushX[0] - 62, BeltTop + TileHeight + 24), label: (292, -195));
        Callout("I:0.7", target: (BrushX[1] - 62, BeltTop + TileHeight + 24), label: (100, -195));
        Callout("I:0.8", target: (BrushX[2] - 62, BeltTop + TileHeight + 24), label: (-88, -195));
        Callout("I:0.9", target: (LiftX + 84, 100), label: (-170, 100));
        Callout("O:0.0", target: (FeederX, 50), label: (380, 130));
        Callout("O:0.1", target: (-212, -150), label: (-180, -262));
        Callout("O:0.2", target: (BrushX[0], 100), label: (270, 272));
        Callout("O:0.3", target: (BrushX[1], 100), label: (85, 272));
        Callout("O:0.4", target: (BrushX[2], 100), label: (-90, 272));
        Callout("O:0.5", target: (LiftX - 20, LiftBottom - 62), label: (-392, -262));
        Callout("AO:0", target: (285, GantryY + 14), label: (378, 210));
        Callout("AO:1", target: (-245, -50), label: (-200, 30));
    }

    /// <summary>
    /// A brush on the gantry: its cylinder with the roller, the tin of its paint standing on the beam, and the sensor
    /// that sees a tile beneath it.
    /// </summary>
    void AddStation(int brush, Cylinder cylinder)
    {
        var x = BrushX[brush];
        var roller = new Node { Y = -14 };
        roller.Add(new Part(PlantArt.Draw(Rect.Around(default, 80, 30), $"""
            <rect x='-36' y='-3' width='72' height='6' fill='url(#ironV)' {PlantArt.Outlined}/>
            <rect x='-32' y='-12' width='64' height='24' rx='11' fill='{Paints[brush]}' {PlantArt.Outlined}/>
            <path d='M-22-12v24M-8-12v24M6-12v24M20-12v24' stroke='#3A4859' stroke-opacity='.25' stroke-width='2'/>
            """)));
        cylinder.Head.Add(roller);
        var coat = new Node { Tag = TileDecoratorZones.Activadores[brush], Y = -12, Behaviours = { new Zone(20, 10) } };
        coat.When = () => machine.Pincel(brush) && cylinder.Extension > 0.95f;
        roller.Add(coat);
        Add(cylinder);
        Add(PaintTin(brush).At(x - 58, GantryY + 31));
        Add(new SensorBody(Input(Maquina91.FirstSensor + brush)) { Rotation = 180 }.At(x - 62, BeltTop + TileHeight + 30));
        AddZone(TileDecoratorZones.Fases[brush], Rect.Between(new(x - TileWidth / 2 - 6, BeltTop), new(x - TileWidth / 2, BeltTop + TileHeight)));
    }

    /// <summary>An open tin of a station's paint, with its colour showing at the rim and down one side.</summary>
    static Node PaintTin(int brush) => new Part(PlantArt.Draw(Rect.Between(new(-20, -34), new(20, 2)), $"""
        <path d='M-15-2v-24h30v24z' fill='url(#steel)' {PlantArt.Outlined}/>
        <ellipse cx='0' cy='-26' rx='15' ry='4' fill='{Paints[brush]}' {PlantArt.Outlined}/>
        <path d='M-9-24v10a2 2 0 0 0 4 0v-9' fill='{Paints[brush]}' stroke='#3A4859' stroke-width='1.5'/>
        <rect x='-15' y='-16' width='30' height='7' fill='{Paints[brush]}' stroke='#3A4859' stroke-width='1.5'/>
        <path d='M-15-26q15-14 30 0' fill='none' stroke='#3A4859' stroke-width='2'/>
        """));

    Node Tile()
    {
        var coats = new Node[Maquina91.Brushes];
        var picture = new Node { Children = { new Part(Index, "tile") } };
        for (var coat = 0; coat < coats.Length; coat++)
            coats[coat] = picture.Add(new Part(Index, $"coat{coat + 1}") { Active = false });
        var drop = Effects.DropIn(picture, height: 60);
        var shape = new Zone(TileWidth, TileHeight) { Offset = new(0, TileHeight / 2 + 2) };
        return new Node
        {
            Tag = TileDecoratorZones.Azulejo,
            Children = { picture },
            Behaviours = { shape, new Body(), new Azulejos91(machine, coats, Pace), drop },
        };
    }
}
