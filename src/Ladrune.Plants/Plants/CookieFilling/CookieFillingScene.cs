/*
 * Builds the stage of a cookie filling line and joins its picture to the behaviours that run it.
 * The constructor makes the spawners, dispenser, press and store first, since Maquina_56 takes
 * them as arguments, and then adds scenery, lamps, sensors, zones and callouts, some of which ask
 * the machine for its state through lambdas. Cookies and chocolate pieces come later, from the
 * factory methods handed to the spawners. From then on the nodes act on one another by contact,
 * told apart by the tags in CookieFillingZones, so the positions and sizes set here decide where a
 * cookie is sensed, closed, picked up and stored.
 */
using Ladrune.Look;

namespace Ladrune.Plants.CookieFilling;

/// <summary>
/// Alfajores ride right from a biscuit magazine, under a chocolate dispenser, a press and a lid magazine, to the end of
/// the belt, where a suction cup on a carriage lifts each one over to the store.
/// </summary>
[Scenario(Index)]
sealed class CookieFillingScene : PlantScene
{
    const int Index = 70;
    /// <summary>
    /// The belt and galletas56 both multiply AO:0 by this, so that cookies keep step with the belt:
    /// a word of 30 gives 60 stage units a second.
    /// </summary>
    const float Pace = 2;
    /// <summary>
    /// chupones_56 multiplies its speed of 15 by this, which makes 120 stage units a second along
    /// the rail.
    /// </summary>
    const float CarriagePace = 8;
    const float BeltTop = -90;
    const float BeltLeft = -430;
    const float BeltRight = 165;
    const float HeadX = -385;
    const float DispenserX = -250;
    const float NozzleY = BeltTop + 120;
    const float PressX = -95;
    const float PressY = BeltTop + 89;
    const float PressStroke = 50;
    const float LidX = 25;
    const float PickX = 125;
    const float StoreX = 300;
    const float RailY = 190;
    const float RailLeft = 70;
    const float RailRight = 375;
    const float CupUp = -170;
    /// <summary>
    /// Counted from the rail: 190 - 250 puts the cup at -60, where the grip reaches down to -82,
    /// four units below the top of a cookie on the belt at -78. Raised by more than that, the cup
    /// would no longer meet the cookie.
    /// </summary>
    const float CupDown = -250;
    const float CookieHalf = 34;
    const float SpeedX = -225;
    const float ControlX = 420;
    const float ControlY = -150;

    readonly Maquina_56 machine;

    public CookieFillingScene()
    {
        // A cookie starts 40 above the belt and has to fall onto it: galletas56 lets it ride only
        // after that contact.
        var cookies = new Spawner(new(HeadX, BeltTop + 40), Cookie) { Capacity = 12 };
        var pieces = new Spawner(new(DispenserX, NozzleY - 22), Piece) { Capacity = 12 };
        var drip = new Part(Index, "drip") { Active = false }.At(0, -2);
        // The state names must match those that Maquina_56 hands to its MeteredDispenser. The
        // clip's first and last scale are both 0.6, so the drip loops without a jump.
        var surtidor = new Animator("surtidora_base")
        {
            ["surtidora_base"] = new Pose(0.1f).Show(drip, false),
            ["surtidora_surtir"] = new Clip(0.6f, loop: true).Show(drip, 0).Scale(drip, (0, 0.6f), (0.3f, 1.1f), (0.6f, 0.6f)),
        };
        var dispenser = new Node { Children = { drip, new Part(Index, "dispenser") } }.At(DispenserX, NozzleY);
        dispenser.Attach(surtidor);

        var press = new Cylinder(PressStroke, bore: 40).At(PressX, PressY);
        press.Head.Add(new Slab(74, 10, Finish.Steel) { Y = -5 });
        press.Head.Add(new Node { Tag = CookieFillingZones.Press, Y = -6, Behaviours = { new Zone(64, 12) } });

        var stored = StoredCookie().At(StoreX, BeltTop);
        var store = new almacenar(stored);
        var storeZone = new Node { Position = new(StoreX, BeltTop + 3), Behaviours = { new Zone(100, 14), store } };
        // Cookie passes this field to each galletas56, so no cookie may be made before it is set.
        // The two piston names are the ones that Maquina_56 plays for O:0.3 on and off.
        machine = Attach(new Maquina_56(cookies, pieces, surtidor, press.Animate("piston_bajar", "piston_subir", 0.5f), store));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-120, 200));
        Add(Backdrops.Window(250, 200));
        Add(new Post(RailLeft - 10, Backdrops.Floor, RailY + 12, width: 14));
        Add(new Post(RailRight + 20, Backdrops.Floor, RailY + 12, width: 14));
        Add(new Post(DispenserX - 70, Backdrops.Floor, NozzleY + 170, width: 12));
        Add(new Slab(100, 14, Finish.Blue) { Y = NozzleY + 170, X = DispenserX - 40 });
        Add(new Slab(26, 12, Finish.Blue) { Y = NozzleY + 146, X = DispenserX - 63 });
        Add(new Slab(34, 12, Finish.Blue) { Y = NozzleY + 94, X = DispenserX - 59 });
        AddPressFrame();
        AddSensor(8, DispenserX + CookieHalf + 16);
        AddSensor(9, PressX + CookieHalf + 16);
        AddSensor(10, PickX + CookieHalf + 16);
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_galleta ? Analog("AO:0") * Pace : 0));
        // The floor carries the belt's tag so that dulce56 spills a piece that misses the belt
        // too. Its centre lies 10 below the floor line, which brings the top of the 20 high solid
        // level with it.
        Add(new Node { Tag = BeltZones.Surface, Behaviours = { new Solid(PlantScene.Width, 20) } }.At(0, Backdrops.Floor - 10));
        Add(new Part(Index, "store").At(StoreX, BeltTop));
        Add(stored);
        Add(storeZone);
        Add(cookies);
        Add(pieces);
        Add(press);
        Add(dispenser);
        Add(new Readout(70, () => machine.Cantidad).At(DispenserX, NozzleY + 94));
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(DispenserX + 62, NozzleY + 94));
        Add(new Part(Index, "lidder").At(HeadX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(HeadX, BeltTop + 180));
        Add(new Part(Index, "lidder").At(LidX, BeltTop + 14));
        AddCarriage();
        Add(new Slab(6, 30, radius: 0) { X = SpeedX, Y = BeltTop - 30 });
        Add(Readout.BeltSpeed(() => machine.velocidad_galleta).At(SpeedX, BeltTop - 64));
        Add(new Post(ControlX, Backdrops.Floor, ControlY, width: 24));
        Add(new Slab(12, 40, Finish.Steel) { X = ControlX, Y = ControlY + 46 });
        Add(new Lamp(Lamp.Amber, 12, () => machine.foco_encendido).At(ControlX, ControlY + 72));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(ControlX, ControlY));

        // Each sensor sees a cookie from the moment its front edge comes level with the tool above it.
        AddZone(CookieFillingZones.Fase1, Rect.Around(new(DispenserX + CookieHalf + 5, BeltTop + 6), 8, 10));
        // This zone begins at -60 and a cookie's front edge runs 34 ahead of its centre, so I:0.9
        // rises with the centre at -94, one unit past the press, and falls once the back edge has
        // left -52, with the centre at -18.
        AddZone(CookieFillingZones.Fase2, Rect.Around(new(PressX + CookieHalf + 5, BeltTop + 6), 8, 10));
        AddZone(CookieFillingZones.Fase3, Rect.Around(new(PickX + CookieHalf + 5, BeltTop + 6), 8, 10));
        // No output works the lids: galletas56 shows them on any cookie that enters here, filled
        // or not.
        AddZone(CookieFillingZones.Activador4, Rect.Around(new(LidX, BeltTop + 14), 12, 24));
        // Lies beyond the belt's end and from 20 to 100 below its top, in the way of a cookie that
        // was not picked up and drops off. galletas56 leaves this tag to its base class.
        AddZone(WorkPieceZones.Corte, Rect.Around(new(BeltRight + 30, BeltTop - 60), 20, 80));
        // The carriage is 80 wide, so at PickX it spans 85 to 165 and overlaps this zone, 76 to
        // 86, by one unit. That keeps I:0.11 on at the start pose; a small shift of either would
        // lose it.
        AddZone(CookieFillingZones.LimIzq, Rect.Around(new(PickX - 44, RailY), 10, 20));
        // The zone begins at 339, so the carriage is held once its centre reaches 299, all but
        // over the store.
        AddZone(CookieFillingZones.LimDer, Rect.Around(new(StoreX + 44, RailY), 10, 20));

        PlaceCallouts();
    }

    public Maquina_56 Machine => machine;

    /// <summary>
    /// Targets follow the layout constants, but labels are fixed points, so after moving a tool
    /// check that its label still fits.
    /// </summary>
    void PlaceCallouts()
    {
        Callout("I:0.0", target: (ControlX - 24, ControlY - 16), label: (242, -262));
        Callout("I:0.1", target: (ControlX + 24, ControlY - 16), label: (410, -262));
        Callout("I:0.8", target: (DispenserX + CookieHalf + 16, BeltTop + 40), label: (-190, -262));
        Callout("I:0.9", target: (PressX + CookieHalf + 16, BeltTop + 40), label: (-50, -176));
        Callout("I:0.10", target: (PickX + CookieHalf + 16, BeltTop + 40), label: (50, -262));
        Callout("I:0.11", target: (PickX - 56, RailY + 20), label: (30, 272));
        Callout("I:0.12", target: (StoreX + 56, RailY + 20), label: (385, 25));
        Callout("O:0.0", target: (HeadX, BeltTop + 180), label: (-380, 272));
        Callout("O:0.1", target: (BeltLeft + 40, BeltTop - 20), label: (-420, -170));
        Callout("O:0.2", target: (DispenserX + 62, NozzleY + 94), label: (-180, 272));
        Callout("O:0.3", target: (PressX + 20, PressY + 60), label: (-30, 185));
        Callout("O:0.4", target: (PickX, RailY + CupUp + 40), label: (180, -20));
        Callout("O:0.5", target: (PickX - 26, RailY - 10), label: (230, 130));
        Callout("O:0.6", target: (PickX + 26, RailY - 10), label: (270, 272));
        Callout("O:0.7", target: (ControlX, ControlY + 72), label: (415, -30));
        Callout("AO:0", target: (SpeedX, BeltTop - 84), label: (-380, -222));
    }

    /// <summary>A sensor on a post behind the belt, looking at the cookie that stands before it.</summary>
    void AddSensor(int input, float x)
    {
        // The post and body only show the input. It is galletas56 that presses it, by its own
        // table of zones, so a new number here must be changed there as well.
        Add(new Post(x, Backdrops.Floor, BeltTop + 30, width: 8));
        Add(new SensorBody(Input(input)) { Rotation = -90 }.At(x, BeltTop + 40));
    }

    /// <summary>Two columns and a beam behind the belt that carry the press.</summary>
    void AddPressFrame()
    {
        Add(new Post(PressX - 48, Backdrops.Floor, PressY + 110, width: 12));
        Add(new Post(PressX + 48, Backdrops.Floor, PressY + 110, width: 12));
        Add(new Slab(120, 16, Finish.Blue) { X = PressX, Y = PressY + 110 });
    }

    /// <summary>The rail, its two limit switches, and the carriage with its cup, grip and carried cookie.</summary>
    void AddCarriage()
    {
        // The rail is 345 long about 227.5, from 55 to 400, and so runs 5 past the centre of each
        // post.
        Add(new Slab(RailRight - RailLeft + 40, 12, Finish.Steel) { X = (RailLeft + RailRight) / 2 + 5, Y = RailY + 6 });
        Add(new SensorBody(Input(11)).At(PickX - 56, RailY + 26));
        Add(new SensorBody(Input(12)).At(StoreX + 56, RailY + 26));

        var carried = FinishedCookie();
        carried.Y = -30;
        // Over the store this zone meets almacenar's, which shows the stored cookie; the grip then
        // meets that cookie, and agarre56 hides this one.
        var picture = new Node
        {
            Tag = CookieFillingZones.ObjetoHijo,
            Children = { carried },
            // Off to one side of the grip, so that showing it does not meet the grip at once.
            Behaviours = { new Body(), new Zone(12, 10) { Offset = new(-28, -21) } },
        };
        var grip = new Zone(30, 24) { Offset = new(0, -10) };
        var tip = new Node { Behaviours = { new Body(), grip } };
        // agarre56 switches this same grip zone on only while O:0.4 is on, so a raised cup takes
        // nothing.
        tip.Attach(new agarre56(picture, grip));
        var cup = new Node { Y = CupUp, Children = { new Part(Index, "cup"), tip, picture } };
        var chupon = cup.Attach(new Animator("chupon_subir")
        {
            ["chupon_subir"] = new Pose(0.6f).Y(cup, CupUp),
            ["chupon_bajar"] = new Pose(0.6f).Y(cup, CupDown),
        });
        var carriage = new Node
        {
            Children = { cup, new Slab(22, 60, Finish.Steel) { Y = -40 }, new Part(Index, "carriage") },
            Behaviours = { new Body(), new Zone(80, 20) },
        }.At(PickX, RailY);
        carriage.Add(new DirectionLamp(Output(5)) { Rotation = 180, Scale = new(0.6f) }.At(-26, -10));
        carriage.Add(new DirectionLamp(Output(6)) { Scale = new(0.6f) }.At(26, -10));
        // The position given here is where a stop puts the carriage back, so it must stay equal to
        // the one it is placed at.
        carriage.Attach(new chupones_56(chupon, new(PickX, RailY), CarriagePace));
        Add(carriage);
    }

    /// <summary>A finished alfajor: two biscuits and the flattened filling between them.</summary>
    static Node FinishedCookie() => new() { Children = { new Part(Index, "cookie"), new Part(Index, "flat"), new Part(Index, "lids") } };

    /// <summary>The alfajor shown lying in the store; a cup that comes down on it sets down the one it carries.</summary>
    static Node StoredCookie()
    {
        // Hidden until almacenar shows it, and hidden again by Maquina_56 at the stop. It has no
        // galletas56, so the grip never destroys it.
        var stored = FinishedCookie();
        stored.Tag = CookieFillingZones.ObjetoHijo;
        stored.Active = false;
        stored.Attach(new Zone(60, 30) { Offset = new(0, 15) });
        return stored;
    }

    /// <summary>
    /// Read anew at each call, so the belt follows a change of the word while it runs.
    /// </summary>
    static float Analog(string word) => Wired.Memory.GetValueMemoriaAnaloga(word);

    Node Cookie()
    {
        // The press swaps top and filling for the flat part, but only once chocolate has landed;
        // the part named cookie stays throughout.
        var (top, dulce, flat, lids) = (new Part(Index, "top"), new Part(Index, "filling") { Active = false },
            new Part(Index, "flat") { Active = false }, new Part(Index, "lids") { Active = false });
        var cookie = new Node
        {
            Tag = CookieFillingZones.ObjetoHijo,
            Children = { new Part(Index, "cookie"), top, dulce, flat, lids },
            Behaviours = { new Solid(2 * CookieHalf, 12) { Offset = new(0, 6) }, new Body { Falls = true } },
        };
        cookie.Attach(new galletas56(machine, top, dulce, flat, lids, Pace));
        return cookie;
    }

    static Node Piece()
    {
        var (whole, spilt) = (new Part(Index, "chocolate"), new Part(Index, "spilt") { Active = false });
        // dulce56 needs the very shape and body that the node carries: when the piece sticks to a
        // cookie it stops the fall and turns the shape into a zone.
        var shape = new Solid(44, 18) { Offset = new(0, 9) };
        var body = new Body { Falls = true };
        return new Node
        {
            Tag = CookieFillingZones.Activador1,
            Children = { whole, spilt },
            Behaviours = { shape, body, new dulce56(whole, spilt, shape, body) },
        };
    }
}
