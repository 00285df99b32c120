/*
 * Stages two machines that run side by side on one scene. On the shuttle, two animation clips move
 * the tray and report their ends through flags; TurnRound reads these every frame, starts the
 * opposite clip and clears them. On the line, one beam sets the rhythm: while it is on, the belt
 * and its boxes stand and the wheel turns, and while it is off the belt runs and the wheel rests.
 * Boxes come from a spawner, are carried by their own Rider and end on the pad beyond the belt.
 */
using Ladrune.Plants;
using Ladrune.Plants.Standalone;

namespace Ladrune.Tools.Gallery.Plants;

/// <summary>The shared behaviours that draw nothing of their own, at work on a feed shuttle and on a line of boxes.</summary>
sealed class PatternPage : PlantScene
{
    const float Floor = Backdrops.Floor;
    const float FeederX = -400;
    const float ChuteX = -230;
    const float TrayY = -20;
    const float BeltTop = -40;
    const float BeltSpeed = 70;
    const float SensorX = 150;
    const int ArrivalInput = 2;
    const int BeamInput = 3;

    static readonly Font Names = new(15, Face.SemiBold);

    PatternPage()
    {
        Add(Backdrops.Workshop());
        AddSolidFloor();
        AddShuttle();
        AddLine();
    }

    [GalleryPage("plant-pattern")]
    static Widget Page() => KitPages.Staged(new PatternPage());

    /// <summary>
    /// Centred 20 below Floor and 40 high, so the top edge of the solid lies exactly on Floor.
    /// </summary>
    void AddSolidFloor() => Add(new Node { Tag = "Suelo", Behaviours = { new Solid(Width, 40) } }.At(0, Floor - 20));

    /// <summary>A tray gathers feed, carries it to the right and lets it fall. Each stroke reports its end.</summary>
    void AddShuttle()
    {
        var (derecha, izquierda) = (new Derecha(), new Izquierda());
        // Held in a variable of its own so that the clips can show it apart from the tray: the
        // left clip brings it back at 1 s, just as the tray sets off, and the feed drops before
        // that.
        var bottom = new Slab(70, 10, Finish.Yellow) { Behaviours = { new Solid(70, 10) } };
        var tray = new Node { Tag = "Activador1", Children = { bottom }, Behaviours = { new Zone(70, 60) } }.At(FeederX, TrayY);
        var feed = new Spawner(new(FeederX, 150), () => Portion(tray));
        var feeder = Attach(new ComidaGallina(feed, frecuencia: 0.4f) { Comienza = true });
        var arrival = Attach(new sensor(new(ArrivalInput)));
        var strokes = Attach(new Animator("right")
        {
            ["right"] = new Clip(4).X(tray, (2, FeederX), (4, ChuteX)).Show(bottom, 0)
                .Flag(on => feeder.Comienza = on, from: 0, until: 1.2f)
                .At(4, derecha.Levantar_Derecha),
            ["left"] = new Clip(3).X(tray, (1, ChuteX), (3, FeederX)).Show(bottom, 1)
                .Flag(on => arrival.conectar_sensor3 = on, from: 0, until: 1)
                .At(3, izquierda.Levantar_Izquierda),
        });
        Attach(new Hooks { EveryFrame = TurnRound });

        Add(new Post(FeederX - 56, Floor, TrayY));
        Add(new Post(ChuteX + 62, Floor, TrayY));
        // The posts stand at -456 and -168, so the rail is centred at -312 and, being 170 + 134 =
        // 304 long, overhangs each of them by 8.
        Add(new Slab(ChuteX - FeederX + 134, 8, Finish.Iron).At((FeederX + ChuteX) / 2 + 3, TrayY - 8));
        Add(new SensorBody(Input(ArrivalInput)) { Rotation = -90 }.At(ChuteX + 62, TrayY + 18));
        Add(tray);
        Add(feed);
        Add(new Slab(70, 130, Finish.Orange, 6).At(FeederX, 200));
        AddName("ComidaGallina", FeederX + 100, 200);
        AddName("Derecha, Izquierda", -315, -52);
        AddName("sensor", ChuteX + 62, 36);
        AddName("DesapareceComida", -280, -250);

        void TurnRound()
        {
            // Should both flags be up, the right-hand one wins and the tray goes left.
            if (derecha.Derecha_Lista || izquierda.Izquierda_Lista)
                strokes.Play(derecha.Derecha_Lista ? "left" : "right");
            // Lowered in the same frame, so that one arrival starts one stroke; a flag left up
            // would call Play again on every frame.
            derecha.Derecha_Lista = izquierda.Izquierda_Lista = false;
        }
    }

    /// <summary>The sensor holds each box under the wheel until it is blanked, and the pad scraps it.</summary>
    void AddLine()
    {
        var beam = new BeamSensor(new(BeamInput), reach: 140, sees: "caja").At(SensorX, 110);
        var blanking = Attach(new SensorBlanking(beam.Beam));
        // A box 66 wide reaches the beam at 150 when its centre is at 117, just 3 past this axle
        // at 114, so it halts under the wheel.
        var polisher = Part.FromKit("wheel").At(SensorX - 36, BeltTop + 75);
        var wheel = new EdgeWheel(polisher);
        var boxes = new Spawner(new(-40, 170), () => Box(blanking, () => !beam.Link.IsOn));
        var timer = new TimedSpawner(boxes, seconds: 6);
        // Puts a first box on the line as the page is shown, ahead of those that the timer spawns.
        Attach(new Hooks { Shown = _ => boxes.Spawn(), EveryFrame = Work });

        Add(new Slab(10, 140).At(SensorX, 194));
        Add(new Slab(10, 230).At(polisher.X, 149));
        Add(boxes);
        Add(new Slab(100, 130, Finish.Blue, 6).At(-40, 200));
        Add(beam);
        Add(polisher);
        Add(new Belt(-110, 290, BeltTop, () => beam.Link.IsOn ? 0 : BeltSpeed));
        Add(new Slab(160, 16, Finish.Hazard) { Behaviours = { new Solid(160, 16), new DestruyeLoQueToca() } }.At(375, Floor + 8));
        AddName("TimedSpawner", -156, 160);
        AddName("EdgeWheel", polisher.X - 62, 60);
        AddName("SensorBlanking", SensorX + 86, 110);
        AddName("DestruyeLoQueToca", 375, -250);

        // The timer and the wheel are not attached to the scene, so these calls are what moves
        // them on.
        void Work()
        {
            timer.Step(on: true);
            wheel.Drive(left: false, right: beam.Link.IsOn, speed: 500);
        }
    }

    static Slab Portion(Node tray) =>
        new(22, 14, Finish.Wood, 6) { Behaviours = { new Solid(22, 14), new Body { Falls = true }, new DesapareceComida(tray) } };

    /// <summary>The pad removes a body's parent, so each box has one of its own.</summary>
    static Node Box(SensorBlanking blanking, Func<bool> beltRuns)
    {
        var box = Part.FromKit("box");
        // Has to match the tag that the beam is told to see, or the boxes would pass without
        // stopping the belt.
        box.Tag = "caja";
        box.Behaviours.Add([new Solid(66, 56), new Body { Falls = true }, new Rider(blanking, beltRuns)]);
        return new Node { Children = { box } };
    }

    void AddName(string name, float x, float y) => Add(new Caption(name) { Font = Names }.At(x, y));

    sealed class Rider(SensorBlanking blanking, Func<bool> beltRuns) : Behaviour
    {
        bool onBelt;

        protected override void Update() => Node.X += onBelt && beltRuns() ? BeltSpeed * Delta : 0;

        /// <summary>
        /// The latest contact decides, and leaving the belt is not a contact, so a box goes on
        /// drifting right as it drops off the end.
        /// </summary>
        protected override void OnContactBegin(Node other) => onBelt = other is Belt;

        protected override void OnZoneEnter(Node other) => blanking.Blank();
    }
}
