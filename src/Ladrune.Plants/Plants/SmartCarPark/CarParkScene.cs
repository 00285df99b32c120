/*
 * Sets the car park's stage and wires it to the PLC. One CarParkRoutes is shared by the cars, and
 * its points also place the zones, barriers and sensors, so what is drawn stays in line with what
 * is driven. The plant decides when a car comes and puts it in the node made for cars; from then
 * on the car's own behaviour reacts to the zones it enters and leaves and sends the inputs. The
 * outputs come back through the barriers, the lamps and a hook that runs each frame.
 */
namespace Ladrune.Plants.SmartCarPark;

/// <summary>
/// A car park seen from above: an entry road and barrier on the right, eight numbered places either side of the aisle
/// with a sensor and a lamp at the head of each, and the exit barrier and road on the left.
/// </summary>
[Scenario(Index)]
sealed class CarParkScene : PlantScene
{
    public const int Index = 55;
    /// <summary>
    /// Distance of the sensors and lamps from the aisle's centre line at y = 0; multiplying it by a
    /// place's side puts them above or below.
    /// </summary>
    const float Back = 236;

    public CarParkScene()
    {
        var routes = new CarParkRoutes();
        var cars = new Node();
        // The function runs later, each time the plant sends a car, so it can fill the node before
        // that node is itself added to the stage.
        Attach(new Maquina_67(plant => cars.Add(TopCar.Make(plant, routes))));

        Add(new Part(Index, "lot"));
        for (var k = 1; k <= Maquina_67.Places; k++)
        {
            var centre = CarParkRoutes.CentreOf(k);
            Add(new Caption(k.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Font = new(40, Face.Bold), Color = Color.White }
                .At(centre.X, centre.Y));
            // Places count from 1 but the tags from 0. The zone is tiny, as is the car's own, so a
            // place is taken only when the car's middle reaches its centre, not when its bodywork
            // crosses the edge.
            AddZone(SmartCarParkZones.Places[k - 1], Rect.Around(centre, 4, 4));
        }
        AddZone(SmartCarParkZones.EntryClear, Rect.Around(CarParkRoutes.EntryClear, 8, 80));
        AddZone(SmartCarParkZones.Gone, Rect.Around(CarParkRoutes.Gone, 8, 80));
        var sensor_entrada = AddZone(SmartCarParkZones.EntrySensor, Rect.Around(CarParkRoutes.EntryWait, 30, 30));
        var sensor_salida = AddZone(SmartCarParkZones.ExitSensor, Rect.Around(CarParkRoutes.ExitWait, 30, 30));
        // A raised barrier switches its sensor zone off, which the waiting car sees as leaving the
        // zone: at the entry it then chooses a place, at the exit it starts its last route. When
        // output 0 falls, the zone returns, and a car still there without a place waits for the
        // barrier again.
        Attach(new Hooks { EveryFrame = () => (sensor_entrada.Active, sensor_salida.Active) = (!Output(0)(), !Output(9)()) });

        Add(cars);
        Add(new SwingBarrier(Output(0), opens: 0).At(CarParkRoutes.EntryBarrierX, -96));
        Add(new SwingBarrier(Output(9), opens: 180).At(CarParkRoutes.ExitBarrierX, -96));
        Add(new SensorBody(Input(Maquina_67.EntryInput)) { Rotation = 180 }.At(CarParkRoutes.EntryWait.X, 92));
        Add(new SensorBody(Input(Maquina_67.ExitInput)) { Rotation = 180 }.At(CarParkRoutes.ExitWait.X, 92));
        for (var k = 1; k <= Maquina_67.Places; k++)
        {
            var (x, side) = (CarParkRoutes.XOf(k), CarParkRoutes.SideOf(k));
            Add(new SensorBody(Input(k)) { Rotation = side > 0 ? 0 : 180 }.At(x + 36, side * Back));
            Add(new Slab(34, 34, Finish.Iron, 8).At(x - 36, side * Back));
            Add(new Lamp(Lamp.Green, 11, Output(k)).At(x - 36, side * Back));
            // Places 1 to 4 and 5 to 8 give columns 0 to 3, so places 1 and 5 share a column and
            // differ only by side.
            var column = (k - 1) % 4;
            Callout($"I:0.{k}", target: (x + 36, side * (Back - 16)), label: (262 - 175 * column, side * 42));
            Callout($"O:0.{k}", target: (x - 36, side * (Back - 6)), label: (280 - 190 * column, side * 272));
        }

        Callout("I:0.0", target: (CarParkRoutes.EntryWait.X, 76), label: (395, 150));
        Callout("O:0.0", target: (CarParkRoutes.EntryBarrierX, -20), label: (395, -150));
        Callout("I:0.9", target: (CarParkRoutes.ExitWait.X, 76), label: (-390, 150));
        Callout("O:0.9", target: (CarParkRoutes.ExitBarrierX, -20), label: (-390, -150));
    }
}

/// <summary>A barrier seen from above: a cabinet beside the road and a striped arm that swings clear while its output is on.</summary>
sealed class SwingBarrier : Node
{
    const float Reach = 196;

    public SwingBarrier(Func<bool> open, float opens)
    {
        var arm = Add(new Part(PlantArt.Draw(new(-14, -10, Reach + 20, 20), $"""
            <rect y='-6' width='{Reach}' height='12' rx='3' fill='#FFFFFF' {PlantArt.Outlined}/>
            <path d='M{Reach - 4} 0H4' stroke='#E0403A' stroke-width='8' stroke-dasharray='18'/>
            <circle r='9' fill='url(#steel)' {PlantArt.Outlined}/>
            """)));
        // The arm is drawn along the x axis from its pivot, so 90 degrees lays it across the road.
        // The lag starts from the same angle, which keeps the arm from swinging when the scene
        // opens.
        arm.Rotation = 90;
        arm.Attach(new Lag(() => open() ? opens : 90, 0.1f, angle => arm.Rotation = angle, start: 90));
        Add(new Part(PlantArt.Draw(new(-24, -24, 48, 48), $"""
            <rect x='-20' y='-20' width='40' height='40' rx='5' fill='url(#yellow)' {PlantArt.Outlined}/>
            <circle r='8' fill='url(#iron)' {PlantArt.Outlined}/>
            """)));
    }
}
