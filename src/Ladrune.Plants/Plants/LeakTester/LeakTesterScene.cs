/*
 * Builds the leak test bench and hands its animators to one fuga68 machine. The belt's clip writes
 * the distance travelled, the moving flag and posicion_lista; the container painter, belt and
 * motor read the first two whenever they need them, which keeps them in step. Each cylinder gets
 * an animator of its own, so cylinders, animators and machine must be made in that order. Lamps
 * and leak sensors are tied to the machine's addresses, counted up from fuga68.FirstResult.
 */
using Ladrune.Look;

namespace Ladrune.Plants.LeakTester;

/// <summary>A belt of containers under a gantry of six test pistons, with a red and green lamp and a leak sensor per place.</summary>
[Scenario(Index)]
sealed class LeakTesterScene : PlantScene
{
    const int Index = 56;
    const float Pitch = 100;
    const float FirstPlace = -378;
    /// <summary>
    /// One advance moves the belt a whole row, a multiple of Pitch, so the containers come to rest
    /// at the places again.
    /// </summary>
    const float Row = fuga68.Places * Pitch;
    const float TravelSeconds = 4;
    const float RestSeconds = 0.5f;
    const float BeltLeft = -480;
    const float BeltRight = 230;
    const float BeltTop = -122;
    const float BeamY = 173;
    const float CapY = 56;
    const float Stroke = 60;
    const float SensorY = -141;
    const float BoardX = 250;
    const float LabelsX = 389;

    readonly fuga68 machine;
    readonly sensor_banda posicion = new();
    readonly (Art Art, Vector2 Pivot) container = PlantArt.Load(Index, "container");
    /// <summary>
    /// Distance travelled in stage units; it adds up over advances and returns to 0 in the "base"
    /// pose.
    /// </summary>
    float recorrido;
    float inicio;
    bool moving;

    public LeakTesterScene()
    {
        // The advance notes its starting distance at time 0 and adds to it, so a new row goes on
        // from the last. Travel is capped at Row after 4 seconds: at 2 seconds half a row has
        // passed, and during the last half second the belt stands still.
        var belt = Attach(new Animator("base")
        {
            ["base"] = new Pose().OnBegin(() => (recorrido, moving, posicion.posicion_lista) = (0, false, false)),
            ["avanzar"] = new Clip(TravelSeconds + RestSeconds) { Then = "en posicion" }
                .At(0, () => inicio = recorrido)
                .Track(time => (recorrido, moving) = (inicio + Row * Math.Min(1, time / TravelSeconds), time < TravelSeconds))
                .Flag(ready => posicion.posicion_lista = ready, TravelSeconds),
            ["en posicion"] = new Pose(),
        });
        // The list is needed: a lazy query would make new cylinders each time it was read, and the
        // animators would move others than those on the stage.
        var cylinders = Enumerable.Range(0, fuga68.Places).Select(k => new Cylinder(Stroke, bore: 36).At(PlaceX(k), CapY)).ToList();
        var pistons = cylinders.Select(Animate).ToList();
        machine = Attach(new fuga68(belt, posicion, pistons));

        Add(Backdrops.Workshop());
        Add(new Post(-440, Backdrops.Floor, BeamY, width: 18));
        Add(new Post(190, Backdrops.Floor, BeamY, width: 18));
        Add(new Post(BoardX, Backdrops.Floor, -5, width: 16));
        Add(new Slab(74, 240, Finish.Iron, 6).At(BoardX - 3, 115));
        Add(new ControlBox(new Selector(new(1))).At(BoardX, -45));
        foreach (var cylinder in cylinders)
        {
            cylinder.Head.Add(new Part(Index, "bell"));
            Add(cylinder);
        }
        Add(new Slab(660, 26, Finish.Blue).At(-125, BeamY));
        for (var place = 0; place < fuga68.Places; place++)
        {
            // The painters run after the loop has ended, so they need their own copy of the index;
            // the shared loop variable would by then equal Places, past the end of Numbers.
            var (k, green) = (place, Output(fuga68.FirstResult + place));
            Add(new Figure(painter => PaintNumber(painter, k)).At(BoardX - 24, LampY(k)));
            // Red is simply the absence of green, so it is lit before a place has any result.
            Add(new Lamp(Lamp.Red, 8, () => !green()).At(BoardX - 2, LampY(k)));
            Add(new Lamp(Lamp.Green, 8, green).At(BoardX + 20, LampY(k)));
            Add(new Figure(painter => PaintSeconds(painter, k)).At(PlaceX(k), BeamY));
        }
        Add(new Post(-440, Backdrops.Floor, BeltTop - 36));
        Add(new Post(190, Backdrops.Floor, BeltTop - 36));
        Add(new Motor(() => moving).At(150, -190));
        Add(new Figure(PaintContainers));
        // Same speed as the containers in the clip: with six places, 600 / 4 = 150 units a second.
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => moving ? Row / TravelSeconds : 0, floor: BeltTop));
        for (var k = 0; k < fuga68.Places; k++)
            Add(new SensorBody(Input(fuga68.FirstResult + k)) { Rotation = 180 }.At(PlaceX(k), SensorY));
        Add(new SensorBody(Input(0)) { Rotation = 90 }.At(BeltRight - 10, SensorY));

        Callout("I:0.0", target: (BeltRight - 10, SensorY), label: (350, -190));
        Callout("I:0.1", target: (BoardX, -45), label: (LabelsX, -45));
        Callout("O:0.0", target: (150, -190), label: (210, -232));
        for (var k = 0; k < fuga68.Places; k++)
        {
            // Labels alternate between two heights, as neighbouring places are only 100 apart.
            var (x, first) = (PlaceX(k), k % 2 == 0);
            Callout($"O:0.{1 + k}", target: (x, CapY + 50), label: (x, first ? 272 : 232));
            Callout($"O:0.{fuga68.FirstResult + k}", target: (BoardX + 20, LampY(k)), label: (LabelsX, LampY(k)));
            Callout($"I:0.{fuga68.FirstResult + k}", target: (x, SensorY), label: (x, first ? -232 : -272));
        }
    }

    /// <summary>The lamps stand in a column, the first place's at the top.</summary>
    // Below the expand button's corner, as far apart as their callouts.
    static float LampY(int place) => 212 - 40 * place;

    static float PlaceX(int place) => FirstPlace + place * Pitch;

    /// <summary>Down while testing: its bell closes the container's mouth.</summary>
    static Animator Animate(Cylinder cylinder) => cylinder.Attach(new Animator("base1")
    {
        ["baja"] = cylinder.To(1, 0.6f),
        ["sube"] = cylinder.To(0, 0.6f),
        ["base1"] = cylinder.To(0, 0),
    });

    /// <summary>The containers stand one to a place, and the belt brings a whole row at a time.</summary>
    void PaintContainers(Painter painter)
    {
        // The containers look alike, so only the remainder within one pitch matters: a distance of
        // 250 gives a shift of 50. Drawing starts one pitch left of the first place, so that a
        // container moves in as the row moves on, and stops before one would reach past BeltRight.
        var shift = recorrido % Pitch;
        var size = container.Art.Size;
        for (var x = PlaceX(0) - Pitch + shift; x < BeltRight - size.X / 2; x += Pitch)
            painter.Art(container.Art, new(x - size.X / 2, BeltTop, size.X, size.Y));
    }

    /// <summary>The place's number beside its lamps, so that the board reads like the row: 1 at the top.</summary>
    static void PaintNumber(Painter painter, int place) =>
        painter.Text(Numbers[place], Vector2.Zero, new(24, Face.Bold), Color.White);

    static readonly string[] Numbers = [.. Enumerable.Range(1, fuga68.Places).Select(number => $"{number}")];

    /// <summary>One dot for each second that the piston has been down, up to the test.</summary>
    void PaintSeconds(Painter painter, int place)
    {
        var seconds = machine.Tiempo(place);
        for (var i = 0; i < fuga68.SecondsToTest; i++)
        {
            // The 3.5 centres a row of eight dots, from -28 to 28; another SecondsToTest needs
            // another middle.
            var dot = new Vector2((i - 3.5f) * 8, 0);
            painter.Circle(dot, 3, i < seconds ? Lamp.Amber : Colors.Bar.Mix(Color.White, 0.25f));
        }
    }
}
