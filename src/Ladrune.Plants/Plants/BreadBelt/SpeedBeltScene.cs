using Ladrune.Look;

namespace Ladrune.Plants.BreadBelt;

/// <summary>
/// A feeder over a belt that runs into a machine, a speed drive on the wall, and a chute from the machine to a crate.
/// What the line makes, and what its machine does to it, are drawn by each scenario's own art.
/// </summary>
abstract class SpeedBeltScene : PlantScene
{
    /// <summary>Where the drive's own art lies; each line draws the rest.</summary>
    protected const int Drive = 24;

    const float Pace = 2;
    const float BeltTop = -40;
    const float FeederX = -345;
    const float MouthX = 190;
    const float DriveX = -40;
    const float ChuteAngle = -45;
    const int Slots = 6;

    static readonly Vector2 Outlet = new(336, -26);
    static readonly Vector2 CrateAt = new(412, -218);

    readonly int scenario;
    readonly CrearObjeto machine;
    readonly Spawner pieces;
    readonly Spawner products;
    readonly Crea2 outlet;

    protected SpeedBeltScene(int scenario, Vector2 pieceSize)
    {
        this.scenario = scenario;
        var riding = BeltTop + pieceSize.Y / 2;
        pieces = new Spawner(new(FeederX, riding), () => Piece(pieceSize));
        products = new Spawner(Outlet, Product) { Capacity = 12 };
        machine = Attach(new CrearObjeto(pieces, products));
        outlet = Attach(new Crea2(products));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-330, 192));
        Add(Backdrops.Window(230, 192));
        AddDrive();
        Add(new Part(scenario, "chute"));
        Add(products);
        Add(new Part(scenario, "piece").At(FeederX, riding)).When = () => pieces.Pieces.Count == 0 && !Running;
        Add(pieces);
        Add(new Part(scenario, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 52, 170));
        Add(new Belt(-440, MouthX + 40, BeltTop, () => Running ? machine.velocidad * Pace : 0));
        AddFloorDrive();

        // The tool works at the machine's mouth only while its output is on; a piece that passes it goes down the reject chute.
        var tool = Add(new Node { Tag = BreadBeltZones.Trigger, Position = new(MouthX, riding) });
        tool.Add(new Part(scenario, "tool"));
        tool.Attach(new Zone(16, pieceSize.Y));
        tool.When = () => machine.DejaPasar;
        Add(new Node { Tag = BreadBeltZones.Trigger, Position = new(MouthX + 70, riding), Behaviours = { new Solid(10, pieceSize.Y) } });
        Add(new Part(scenario, "machine").At(MouthX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(MouthX + 120, 148));
        Add(new SensorBody(Input(5)).At(MouthX + 6, BeltTop + 118));
        AddCrate();

        Callout("I:0.1", target: (-64, 108), label: (-200, 108));
        Callout("I:0.2", target: (-16, 108), label: (90, 108));
        Callout("I:0.5", target: (MouthX + 6, BeltTop + 118), label: (190, 262));
        Callout("O:0.0", target: (FeederX + 52, 170), label: (-370, 262));
        Callout("O:0.1", target: (MouthX + 120, 148), label: (380, 200));
        Callout("O:0.2", target: (DriveX - 60, Backdrops.Floor + 110), label: (-290, -262));
        Callout("O:0.3", target: (DriveX + 10, Backdrops.Floor + 110), label: (-70, -262));
        Callout("O:0.4", target: (DriveX + 70, Backdrops.Floor + 110), label: (120, -262));
        Callout("AO:0", target: (-40, 190), label: (-60, 262));
    }

    protected CrearObjeto Machine => machine;

    /// <summary>The operator's station with the speed that the drive reports, and the drive below with a lamp for each command.</summary>
    void AddDrive()
    {
        Add(new Slab(170, 136, Finish.Steel, 8).At(-40, 134));
        Add(new Readout(86, () => machine.velocidad).At(-40, 170));
        Add(new ControlBox(new PushButton(new(1), Colors.Power), new PushButton(new(2), Colors.Stop)).At(-40, 108));
    }

    void AddFloorDrive()
    {
        Add(new Part(Drive, "drive").At(DriveX, Backdrops.Floor));
        Add(new Lamp(Lamp.Green, 9, Output(2)).At(DriveX - 60, Backdrops.Floor + 110));
        Add(new Lamp(Lamp.Amber, 9, Output(3)).At(DriveX + 10, Backdrops.Floor + 110));
        Add(new Lamp(Lamp.Red, 9, Output(4)).At(DriveX + 70, Backdrops.Floor + 110));
    }

    /// <summary>Each product that lands takes the next place in the crate, and is drawn there.</summary>
    void AddCrate()
    {
        Add(new Part(scenario, "crate-back").At(CrateAt.X, CrateAt.Y));
        for (var i = 0; i < Slots; i++)
        {
            var slot = i;
            Add(new Part(scenario, "product") { Rotation = 0 }.At(CrateAt.X - 24 + slot % 2 * 48, CrateAt.Y + 50 + slot / 2 * 22)).When =
                () => Landed() > slot;
        }
        Add(new Part(scenario, "crate").At(CrateAt.X, CrateAt.Y));
        Add(new Node { Tag = WorkPieceZones.Corte, Position = CrateAt + new Vector2(0, 70), Behaviours = { new Solid(90, 10) } });
    }

    int Landed()
    {
        var landed = 0;
        foreach (var product in products.Pieces)
            landed += product.Find<Horizontal>() is { Landed: true } ? 1 : 0;
        return landed;
    }

    Node Piece(Vector2 size)
    {
        var picture = new Part(scenario, "piece");
        return new Node
        {
            Tag = BreadBeltZones.Pan,
            Children = { picture },
            Behaviours = { new Solid(size.X, size.Y), new Body(), new MovimientoObjetos(machine, outlet, Pace), Effects.DropIn(picture, height: 90) },
        };
    }

    /// <summary>Its own right points down the chute.</summary>
    Node Product()
    {
        var slide = new Horizontal();
        var picture = new Part(scenario, "product") { Rotation = -ChuteAngle };
        picture.When = () => !slide.Landed;
        return new Node
        {
            Tag = BreadBeltZones.Pan,
            Rotation = ChuteAngle,
            Children = { picture },
            Behaviours = { new Solid(30, 20), new Body(), slide },
        };
    }
}
