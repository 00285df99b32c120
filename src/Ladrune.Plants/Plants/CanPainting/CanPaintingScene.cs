/*
 * Builds the stage for the can painting line and ties what it shows to the state held by
 * Pintura_60. The constructor attaches that plant object, then adds the scenery; belt, displays,
 * tanks and sprays read the plant through lambdas. AddStation makes one gun's fittings, and Can
 * makes each piece for the spawner. Painting happens where those two meet: a spray carries a
 * tagged zone, and Lata_60 shows the coat with the same index when its can enters it. The gun
 * index, 0 to 2, therefore has to mean the same gun in positions, paints, tags and signals.
 */
using Ladrune.Look;

namespace Ladrune.Plants.CanPainting;

/// <summary>
/// A belt under a beam that carries three paint tanks, their spray guns and a sensor before each gun; a feeder drops
/// bare cans at the right, and they leave painted at the left.
/// </summary>
[Scenario(Index)]
sealed class CanPaintingScene : PlantScene
{
    const int Index = 51;
    /// <summary>
    /// Stage units a second for each unit of the speed word. Belt and cans both use it, so they
    /// move together: a word of 60 gives 30 units a second.
    /// </summary>
    const float Pace = 0.5f;
    const float BeltTop = -60;
    const float CanHeight = 70;
    const float CanWidth = 50;
    const float FeederX = 425;
    const float BeamY = 150;
    const float BeamHalf = 24;
    const float NozzleY = 40;
    const float PanelX = 372;
    const float PanelY = -150;

    /// <summary>The guns from the first that a can meets, on the right, to the last.</summary>
    static readonly float[] GunX = [230, 30, -170];

    /// <summary>
    /// Indexed like GunX. These colour only the tank and the spray; a can's coats are parts of
    /// their own, so a change here does not reach them.
    /// </summary>
    static readonly Color[] Paints = [Color.Hex(0xD93A3A), Color.Hex(0xF4F6F8), Color.Hex(0x2F6FD6)];

    readonly Pintura_60 line;

    public CanPaintingScene()
    {
        // Can reads the line field only when it runs, so the spawner can be built first, but it
        // must not make a can before the next statement sets the field.
        var cans = new Spawner(new(FeederX, BeltTop), Can);
        line = Attach(new Pintura_60(cans));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-300, 200));
        Add(Backdrops.Window(150, 200));
        Add(new Post(-400, Backdrops.Floor, BeamY, 22));
        Add(new Post(320, Backdrops.Floor, BeamY, 22));
        Add(new Slab(760, 2 * BeamHalf, Finish.Steel) { Position = new(-40, BeamY) });
        var sprays = new Node[Pintura_60.Brazos];
        // The call gives each station its own gun parameter for its lambdas to capture; lambdas
        // written in this loop would share the counter, which ends at 3, past the last gun.
        for (var gun = 0; gun < sprays.Length; gun++)
            sprays[gun] = AddStation(gun);
        // A can on show at the feeder while the plant is idle and no spawned can is left.
        Add(new Part(Index, "can").At(FeederX, BeltTop)).When = () => cans.Pieces.Count == 0 && !Running;
        Add(cans);
        foreach (var spray in sprays)
            Add(spray);
        Add(new Part(Index, "feeder") { Scale = new(0.72f, 1) }.At(FeederX, BeltTop));
        Add(new Belt(-450, 460, BeltTop, () => line.enciende_banda_lata ? -line.velocidad_lata * Pace : 0));
        Add(new Post(PanelX, Backdrops.Floor, PanelY, 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PanelX, PanelY));
        Add(Readout.BeltSpeed(() => line.velocidad_lata).At(PanelX - 110, PanelY));

        AddZone(WorkPieceZones.Corte, new(-470, BeltTop, 30, CanHeight));
        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (PanelX - 24, PanelY), label: (250, -262));
        Callout("I:0.1", target: (PanelX + 24, PanelY), label: (400, -222));
        Callout("AO:0", target: (PanelX - 110, PanelY - 20), label: (0, -262));
        Callout("O:0.0", target: (-330, -120), label: (-330, -262));
        string[] sensors = ["I:0.4", "I:0.5", "I:0.6"];
        string[] guns = ["O:0.1", "O:0.2", "O:0.3"];
        string[] tanks = ["AI:0", "AI:1", "AI:2"];
        for (var gun = 0; gun < Pintura_60.Brazos; gun++)
        {
            var x = GunX[gun];
            Callout(sensors[gun], target: (x - 32, 54), label: (x + 87, 94));
            Callout(guns[gun], target: (x + 8, NozzleY + 12), label: (x - 65, -140));
            Callout(tanks[gun], target: (x + 72, BeamY + 20), label: (x + 100, 272));
        }
    }

    /// <summary>
    /// A tank on the beam with its display, the gun under it, and the sensor that stops a can beneath the gun. Returns the
    /// gun's spray, which goes in front of the cans.
    /// </summary>
    Node AddStation(int gun)
    {
        var x = GunX[gun];
        var paint = Paints[gun];
        Add(new Tank(70, 80, () => line.Cantidad(gun) / Pintura_60.Llena) { Liquid = paint }.At(x, BeamY + BeamHalf + 6));
        Add(new Readout(64, () => line.Cantidad(gun)).At(x + 72, BeamY));
        Add(new Part(Index, "gun").At(x, BeamY - BeamHalf));
        var spray = new Node { Active = false }.At(x, 0);
        spray.Add(new Figure(painter => Spray(painter, paint)));
        // Centred at half a can's height and 20 wide, so a can 50 wide meets it with its middle 35
        // short of the gun.
        spray.Add(new Node { Tag = CanPaintingZones.Activadores[gun], Y = BeltTop + CanHeight / 2, Behaviours = { new Zone(20, CanHeight) } });
        spray.When = () => line.brazo_pintura[gun];
        // The sensor's hanger: 66 high and centred at 93, it spans from 60 up to the beam's
        // underside at 126.
        Add(new Slab(6, BeamY - BeamHalf - 60, Finish.Steel, 0) { Position = new(x - 32, (BeamY - BeamHalf + 60) / 2) });
        Add(new BeamSensor(input: new(4 + gun), reach: 56, sees: CanPaintingZones.Lata, CanPaintingZones.Fases[gun]).At(x - 32, 46));
        return spray;
    }

    /// <summary>A cone of paint from the nozzle to the can's top, with drops that drift down through it.</summary>
    static void Spray(Painter painter, Color paint)
    {
        const float Top = NozzleY - 8;
        // This is -25, half way down a can whose top is at 10, so the mist overlaps the can.
        const float Bottom = BeltTop + CanHeight / 2;
        var mist = paint.Mix(Colors.Outline, 0.08f);
        for (var band = 0; band < 4; band++)
        {
            var y = Top - (Top - Bottom) * band / 4;
            // The half width grows from 8 at the nozzle to 28 in the last band, while the mist
            // thins from 0.45 to 0.21.
            var half = 8 + 20 * band / 3f;
            painter.Fill(new(-half, y - (Top - Bottom) / 4, 2 * half, (Top - Bottom) / 4), mist.Fade(0.45f - band * 0.08f), 3);
        }
        for (var drop = 0; drop < 9; drop++)
        {
            var age = Effects.Age(livesPerSecond: 2.5, headStart: drop / 9.0);
            // The remainder picks left, middle or right, and the offset widens with age, so drops
            // fan out as they fall.
            var spread = (drop % 3 - 1) * 22 * age;
            var at = new Vector2(spread + (drop % 2 == 0 ? 3 : -3), Top - (Top - Bottom) * age);
            painter.Circle(at, 3.5f, Colors.Outline.Fade(0.6f));
            painter.Circle(at, 2.5f, paint);
        }
    }

    Node Can()
    {
        var coats = new Node[Pintura_60.Brazos];
        var can = new Node { Tag = CanPaintingZones.Lata, Children = { new Part(Index, "can") } };
        // Coats start hidden, and Lata_60 only ever turns them on, so a can keeps each one it has
        // taken.
        for (var coat = 0; coat < coats.Length; coat++)
            coats[coat] = can.Add(new Part(Index, $"coat{coat + 1}") { Active = false });
        var drop = Effects.DropIn(can.Children[0], height: 60);
        can.Behaviours.Add([new Zone(CanWidth, CanHeight) { Offset = new(0, CanHeight / 2) }, new Body(), new Lata_60(line, coats, Pace), drop]);
        return can;
    }
}
