/*
 * Builds the carousel's stage and joins its three actors: Rueda_17 turns the wheel, Maquina_17
 * loads shirts and works the heads, and a Camiseta_17 on every shirt keeps its own print. The
 * front arm carries a contact that passes eight tagged zones, which feed the sensors and, at home,
 * allow loading. A head that slides in carries a tagged zone onto the shirt beneath it, and that
 * touch adds the print stage. Heads must be made before the stations that hold them, and the table
 * nodes must be filled in before a shirt is unloaded.
 */
using System.Globalization;
using Ladrune.Look;

namespace Ladrune.Plants.ScreenPrinter;

/// <summary>
/// A screen printing carousel seen from above: eight arms round a hub, a loading place at the front, six print heads and
/// a flash heater round the ring, and three tables where the printed shirts are laid.
/// </summary>
[Scenario(Index)]
sealed class ScreenPrinterScene : PlantScene
{
    public const int Index = 88;
    const int Stops = 8;
    const float Pitch = 360f / Stops;
    const float Platen = 122;
    /// <summary>
    /// The contact and the stop zones lie at this same distance from the hub; with different ones
    /// they would not meet.
    /// </summary>
    const float Cam = 166;
    const float HeadRest = 196;
    const float PostAt = 226;

    static readonly Vector2 Hub = new(-96, 14);
    /// <summary>
    /// One ink for each station, found by station number less one. ShirtArt uses the same order, so
    /// a print has the colour of the screen that made it.
    /// </summary>
    static readonly string[] Inks = ["#E8483A", "#F2B02C", "#3C8ED8", "#38B36A", "#8A4FC8", "#22303F"];
    static readonly Vector2[] Tables = [new(400, 150), new(400, 18), new(400, -114)];

    /// <summary>
    /// Empty nodes at the tables' places that take the unloaded shirts. They are apart from the
    /// table art because Camiseta_17 counts their children to fan out the pile.
    /// </summary>
    readonly Node[] lugares = new Node[Tables.Length];

    public ScreenPrinterScene()
    {
        Add(new Part(Index, "room"));
        foreach (var (at, i) in Tables.Select((at, i) => (at, i)))
        {
            Add(new Part(Index, "table").At(at.X, at.Y));
            lugares[i] = Add(new Node().At(at.X, at.Y));
        }

        var carousel = new Node().At(Hub.X, Hub.Y);
        // As a child of the carousel, the spawner puts shirts on the front arm and they turn with
        // it. It is back at the front when the contact is home, which is when loading is allowed.
        var shirts = new Spawner(new(0, -Platen), Shirt);
        var cam = new Zone(radius: 3);
        var contact = new Node { Y = -Cam, Behaviours = { cam, new Body() } };
        var wheel = Attach(new Rueda_17(new EdgeWheel(carousel)));
        contact.Attach(new Contacto_17(wheel));
        carousel.Add(Arms());
        carousel.Add(contact);
        carousel.Add(shirts);

        // ToArray runs Head for the six stations at once, which also fills the heads list that
        // Station searches below. This local array holds the animators, the field of the same name
        // the screens.
        var heads = Enumerable.Range(1, Maquina_17.Stations).Select(Head).ToArray();
        // Starts dark. The machine switches this node with its heating output, and Heater hangs
        // the glowing coils in it.
        var heater = new Node { Active = false };
        machine = Attach(new Maquina_17(wheel, shirts, heads, heater));

        Add(carousel);
        Add(Heater(heater));
        foreach (var station in Enumerable.Range(1, Maquina_17.Stations))
            Add(Station(station, heads[station - 1]));

        for (var stop = 0; stop < Stops; stop++)
        {
            var tag = ScreenPrinterZones.Stops[stop];

            // Leading by a little, so that the contact stops where the arm stands square with the station.
            AddZone(tag, Rect.Around(Hub + Along(stop * Pitch + 1, Cam), 6, 6));
            // Set 13 degrees back and 20 further out, so that the sensor stands beside its stop.
            // For stop 0 that is (-138, -167), the target of the callout for I:0.10.
            var at = Hub + Along(stop * Pitch - 13, 186);
            // Inputs run from 10 to 17. A word has 16 bits, so the last two stops are called out
            // as I:1.0 and I:1.1.
            Add(new Sensor(input: new(10 + stop), () => cam.Holds(tag)) { Rotation = stop * Pitch }.At(at.X, at.Y));
        }

        // The loader's pile of blank shirts beside the front arm.
        Add(new Part(ShirtArt(0)).At(22, -212));
        Add(new Part(ShirtArt(0)).At(16, -206));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(400, -240));
        PlaceCallouts();
    }

    readonly Maquina_17 machine;

    public Maquina_17 Machine => machine;

    /// <summary>Where an arm turned by so many degrees from the front stands, so far from the hub.</summary>
    static Vector2 Along(float degrees, float distance)
    {
        // 0 degrees is straight down, 90 to the right and 180 up: counterclockwise, the way the
        // wheel turns, so stops are met in rising order.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin * distance, -cos * distance);
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (400, -230), label: (250, -272));
        Callout("I:0.10", target: (-138, -167), label: (-160, -272));
        Callout("I:0.11", target: (3, -144), label: (225, -100));
        Callout("I:0.12", target: (85, -28), label: (225, -35));
        Callout("I:0.13", target: (62, 113), label: (225, 150));
        Callout("I:0.14", target: (-54, 195), label: (80, 275));
        Callout("I:0.15", target: (-195, 172), label: (-395, 228));
        Callout("I:1.0", target: (-277, 56), label: (-395, 115));
        Callout("I:1.1", target: (-254, -85), label: (-395, -110));
        Callout("O:0.0", target: (Hub.X, Hub.Y - 186), label: (10, -272));
        Callout("O:0.1", target: (-110, -5), label: (-110, -55));
        Callout("O:0.2", target: (64, -146), label: (225, -165));
        Callout("O:0.3", target: (130, 14), label: (240, 50));
        Callout("O:0.4", target: (64, 174), label: (225, 215));
        Callout("O:0.5", target: (-96, 240), label: (-200, 275));
        Callout("O:0.6", target: (-256, 174), label: (-395, 180));
        Callout("O:0.7", target: (-322, 14), label: (-395, -40));
        Callout("O:0.8", target: (-202, -92), label: (-395, -180));
        Callout("O:0.9", target: (400, 140), label: (392, 92));
    }

    /// <summary>
    /// The drawing's Y runs downwards, so its arm at 0 degrees is the front one. The red tab at 154
    /// to 168 marks that arm, where the contact sits at 166. PrinterTab draws its carousel with
    /// this too.
    /// </summary>
    internal static Node Arms() => new Part(PlantArt.Draw(new(-170, -170, 340, 340), $"""
        <g {PlantArt.Outlined}>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(0)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(45)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(90)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(135)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(180)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(225)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(270)'/>
          <path d='M-8 0h16v138h-16zM0 -8v16h-138v-16z' fill='url(#steel)' transform='rotate(315)'/>
        </g>
        <g {PlantArt.Outlined} fill='#C9D2DC'>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(0)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(45)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(90)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(135)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(180)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(225)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(270)'/>
          <rect x='-26' y='96' width='52' height='58' rx='6' transform='rotate(315)'/>
        </g>
        <circle r='30' fill='url(#steel)' {PlantArt.Outlined}/>
        <path d='M-5 154h10v14h-10z' fill='#E8483A' {PlantArt.Outlined}/>
        """));

    /// <summary>Station heads stand round the ring; each slides its screen in over the arm while its output is on.</summary>
    Animator Head(int station)
    {
        // The tag tells a shirt which stage touched it. At rest the zone covers 188 to 204 from
        // the hub and a shirt's covers 107 to 137, so they meet when the screen slides in to 122.
        var screen = new Node { Y = -HeadRest, Tag = ScreenPrinterZones.Activadores[station - 1], Behaviours = { new Zone(16, 16) } };
        screen.Add(new Part(PlantArt.Draw(new(-34, -34, 68, 68), $"""
            <rect x='-30' y='-30' width='60' height='60' rx='3' fill='url(#steel)' {PlantArt.Outlined}/>
            <rect x='-20' y='-20' width='40' height='40' fill='{Inks[station - 1]}' opacity='.55' stroke='#3A4859' stroke-width='1.5'/>
            <path d='M-22 -8h44' stroke='#3A4859' stroke-width='4' stroke-linecap='round'/>
            """)));
        heads.Add((station, screen));
        // The keys come from Maquina_17, which plays these same names, so the two cannot drift
        // apart.
        return new Animator(Maquina_17.Base(station))
        {
            [Maquina_17.Grabar(station)] = new Pose(0.3f).Y(screen, -Platen),
            [Maquina_17.Base(station)] = new Pose(0.3f).Y(screen, -HeadRest),
        };
    }

    readonly List<(int Station, Node Screen)> heads = [];

    Node Station(int station, Animator animator)
    {
        // Needs Head to have run for this station; Single throws when the list holds no such
        // entry, or two.
        var screen = heads.Single(head => head.Station == station).Screen;
        // The node sits on the hub and is turned to its station, so everything in it is placed
        // along one line outwards. Stations 1 to 6 stand at 45 to 270 degrees; the front is left
        // to loading and 315 to the heater.
        var node = new Node { Rotation = station * Pitch, Behaviours = { animator } }.At(Hub.X, Hub.Y);
        node.Add(new Part(PlantArt.Draw(new(-30, -40, 60, 100), $"""
            <g {PlantArt.Outlined}>
              <rect x='-6' y='-30' width='12' height='70' fill='url(#steel)'/>
              <rect x='-24' y='22' width='48' height='34' rx='5' fill='url(#blue)'/>
            </g>
            """)).At(0, -PostAt));
        node.Add(screen);
        // Turned back by the station's angle so that the number reads upright. The 39 is the
        // middle of the blue plate, drawn from 22 to 56.
        node.Add(new Caption(station.ToString(CultureInfo.InvariantCulture)) { Font = new(24, Face.Bold), Color = Color.White, Rotation = -station * Pitch }.At(0, -PostAt - 39));
        return node;
    }

    Node Heater(Node zone)
    {
        // The arm after the sixth station: 315 degrees at 150 from the hub comes to about (-202,
        // -92).
        var at = Hub + Along(7 * Pitch, 150);
        var node = new Node { Rotation = 7 * Pitch }.At(at.X, at.Y);
        node.Add(new Part(PlantArt.Draw(new(-44, -44, 88, 88), $"""
            <rect x='-34' y='-34' width='68' height='68' rx='6' fill='url(#steel)' {PlantArt.Outlined}/>
            <path d='M-22 -20h44M-22 -7h44M-22 6h44M-22 19h44' stroke='#6B2A20' stroke-width='5' stroke-linecap='round'/>
            """)));
        zone.Add(new Part(PlantArt.Draw(new(-44, -44, 88, 88), $"""
            <path d='M-22 -20h44M-22 -7h44M-22 6h44M-22 19h44' stroke='#FF6A2A' stroke-width='6' stroke-linecap='round'/>
            """)));
        // The glow goes in the switched node and the lamp beside it in the fixed one, so the lamp
        // stays in view when the heater is off.
        node.Add(zone);
        node.Add(new Lamp(Lamp.Red, 8, Output(8)).At(0, 48));
        return node;
    }

    Node Shirt()
    {
        var blank = new Part(ShirtArt(0));
        // Looks for stages 1 to 6 lie over the blank in the same place. Camiseta_17 hides them at
        // the start and then shows one at a time, taking stage n from index n - 1.
        var looks = Enumerable.Range(1, Maquina_17.Stations).Select(stage => new Part(ShirtArt(stage))).ToArray<Node>();
        var node = new Node { Tag = ScreenPrinterZones.Camiseta, Behaviours = { new Zone(30, 30), new Body() } };
        node.Add(blank);
        foreach (var look in looks)
            node.Add(look);
        // Places count from 1 to 3 and the array from 0. The table is looked up when the shirt is
        // unloaded, not when it is made.
        node.Attach(new Camiseta_17(blank, looks, place => lugares[place - 1]));
        return node;
    }

    /// <summary>A shirt with its neck towards the hub, printed up to a stage.</summary>
    internal static (Art Art, Vector2 Pivot) ShirtArt(int stage)
    {
        // Radii shrink by 3 a stage, from 20 to 5, and later circles are drawn on top, so earlier
        // inks stay visible as rings. Stage 2 gives circles of 20 and 17; stage 0 gives none, a
        // blank shirt. A stage above 6 would run past the inks.
        var layers = string.Concat(Enumerable.Range(0, stage).Select(layer =>
            $"<circle cy='4' r='{20 - layer * 3}' fill='{Inks[layer]}'/>"));
        return PlantArt.Draw(new(-40, -34, 80, 68), $"""
            <path d='M-14 -28q14 9 28 0l24 12-8 18-10-5v33h-40v-33l-10 5-8-18z' fill='#FAFAF6' {PlantArt.Outlined}/>
            {layers}
            """);
    }
}
