using Ladrune.Look;

namespace Ladrune.Plants.GasStation;

/// <summary>A fuel station under its canopy: a red and a green pump, and beside the shop the attendant's keypad.</summary>
[Scenario(Index)]
sealed class GasStationScene : PlantScene
{
    public const int Index = 35;

    public const float RedX = -350;
    const float GreenX = -50;
    const float Island = -195;
    public const float Road = -268;
    public const float ConsoleX = 345;

    /// <summary>The heights of the console's top row, which shows the litres handed to each pump, and of its two keys.</summary>
    const float SaleRow = 222;
    const float Buttons = -171;

    /// <summary>From a pump to the middle of the car that it serves.</summary>
    public const float Bay = 120;

    readonly Panel_Gasolina station;

    public GasStationScene()
    {
        Panel_Gasolina? panel = null;
        var redPump = new FuelPump(RedX, Finish.Red, Output(0), () => panel!.Palabra("AI:1"), "AbrirRoja", "VolverRojo");
        var greenPump = new FuelPump(GreenX, Finish.Green, Output(1), () => panel!.Palabra("AI:0"), "AbrirVerde", "VolverVerde");
        var redCars = new Spawner(new(-620, Road), () => Arriving(Finish.Red, RedX + Bay));
        var greenCars = new Spawner(new(-620, Road), () => Arriving(Finish.Green, GreenX + Bay));
        station = panel = Attach(new Panel_Gasolina(redPump.Nozzle, greenPump.Nozzle, redCars, greenCars));

        Add(new Part(Index, "forecourt"));
        Add(new Caption(("GASOLINERA", "GAS STATION")) { Font = new(34, Face.Bold), Color = Colors.Bar }.At(-200, 237));
        Add(new Part(Index, "shop").At(ConsoleX, -200));
        Add(redPump);
        Add(greenPump);
        Add(new CarSensor(() => station.rojo_on).At(RedX + Bay, 182));
        Add(new CarSensor(() => station.verde_on).At(GreenX + Bay, 182));
        Add(redCars);
        Add(greenCars);
        Add(redPump.Hose);
        Add(greenPump.Hose);

        Add(new Slab(236, 450, Finish.Steel, 12).At(ConsoleX, 20));
        Add(new Readout(96, () => station.Palabra("B:0"), "0") { Color = Lamp.Red }.At(ConsoleX - 52, SaleRow));
        Add(new Readout(96, () => station.Palabra("B:1"), "0") { Color = Lamp.Green }.At(ConsoleX + 52, SaleRow));
        Add(new Caption("L") { Font = new(24, Face.Bold) }.At(ConsoleX - 92, SaleRow - 46));
        Add(new Readout(150, () => station.numeros_gasolinaTexto).At(ConsoleX + 15, SaleRow - 46));
        Add(new Caption("$") { Font = new(24, Face.Bold) }.At(ConsoleX - 92, SaleRow - 92));
        Add(new Readout(150, () => station.numeros_precioTexto) { Color = Lamp.Amber }.At(ConsoleX + 15, SaleRow - 92));
        Add(new Keypad(key => station.Numero(key[0] - '0'), "1 2 3", "4 5 6", "7 8 9", "0").At(ConsoleX, -16));
        Add(new CaptureButton("capture-red", ("ROJA", "RED"), Finish.Red, station.Capturar_Litros_Roja).At(ConsoleX - 52, Buttons));
        Add(new CaptureButton("capture-green", ("VERDE", "GREEN"), Finish.Green, station.Capturar_Litros_Verde).At(ConsoleX + 52, Buttons));

        Callout("I:0.0", target: (ConsoleX - 52, Buttons - 21), label: (128, -230));
        Callout("I:0.1", target: (ConsoleX + 52, Buttons - 21), label: (395, -283));
        Callout("I:0.2", target: (RedX + Bay, 172), label: (-330, 135));
        Callout("I:0.3", target: (GreenX + Bay, 172), label: (-50, 135));
        Callout("O:0.0", target: (RedX, 39), label: (-385, 90));
        Callout("O:0.1", target: (GreenX, 39), label: (-120, 90));
        Callout("O:0.2", target: (RedX + 58, -70), label: (-200, -35));
        Callout("O:0.3", target: (GreenX + 58, -70), label: (120, 30));
        Callout("B:0", target: (ConsoleX - 85, SaleRow), label: (85, 275));
        Callout("B:1", target: (ConsoleX + 19, SaleRow), label: (300, 275));
        Callout("AI:0", target: (GreenX - 25, Island + FuelPump.Meter - 20), label: (-70, -283));
        Callout("AI:1", target: (RedX - 25, Island + FuelPump.Meter - 20), label: (-340, -283));
    }

    /// <summary>A car that drives up to its pump, and along the road and away once it has been served.</summary>
    Node Arriving(Finish paint, float bay)
    {
        var car = Parked(paint);
        var movement = new Animator("llegar");
        car_sensor sensor = paint == Finish.Red
            ? new red_car_sensor(station, movement)
            : new green_car_sensor(station, movement);
        var (arrived, gone) = paint == Finish.Red
            ? ((Action)(() => sensor.conectar_sensor2 = true), "irse_rojo")
            : (() => sensor.conectar_sensor1 = true, "irse_verde");
        movement["llegar"] = new Pose(3, Ease.Out).X(car, bay).OnArrival(arrived);
        movement[gone] = new Pose(3, Ease.Smooth).X(car, 640).OnBegin(() => sensor.conectar_sensor1 = false)
            .OnArrival(sensor.Llegar_Corte);
        car.Attach(movement);
        car.Attach(sensor);
        return car;
    }

    /// <summary>A car of that paint on the road, with the cap of its tank, where the nozzle goes.</summary>
    static Node Parked(Finish paint) => new Node
    {
        Children = { new Car(paint), new Part(PlantArt.Draw(new(-8, -8, 16, 16), $"<circle r='6' fill='#2A3442'/>")).At(-78, 52) },
    }.At(0, Road);

    /// <summary>
    /// A pump with its fuel's price, a meter of the litres its car has taken, and a nozzle on a hose, which the program
    /// lowers into the car's tank.
    /// </summary>
    internal sealed class FuelPump : Node
    {
        /// <summary>The height of the meter above the island.</summary>
        public const float Meter = 95;

        static readonly Vector2 Holster = new(62, 112);
        static readonly Vector2 Tank = new(Bay - 78, Road + 52 - Island);
        static readonly Vector2 Outlet = new(54, 124);

        /// <param name="priced">Whether the program charges this pump's price, which a lamp on its head shows.</param>
        public FuelPump(float x, Finish paint, Func<bool> priced, Func<float> taken, string down, string up)
        {
            Position = new(x, Island);
            var price = paint == Finish.Red ? Panel_Gasolina.PrecioRojo : Panel_Gasolina.PrecioVerde;
            Add(new Part(PlantArt.Draw(new(-62, -250, 124, 252), $"""
                <g {PlantArt.Outlined}>
                  <rect x='-50' y='-228' width='100' height='228' rx='8' fill='{PlantArt.Paint(paint)}'/>
                  <rect x='-56' y='-246' width='112' height='24' rx='6' fill='url(#whiteV)'/>
                  <rect x='-38' y='-212' width='76' height='64' rx='5' fill='#F5F7FA'/>
                  <rect x='-42' y='-130' width='84' height='90' rx='5' fill='url(#whiteV)'/>
                  <rect x='48' y='-110' width='12' height='26' rx='3' fill='url(#iron)'/>
                </g>
                <path d='M-26-52h52' stroke='#96A3B4' stroke-width='4' stroke-linecap='round'/>
                """)));
            Add(new Readout(74, taken, "0.0").At(0, Meter));
            Add(new Caption($"{price:0.00}") { Font = new(24, Face.Bold), Color = Colors.Bar }.At(0, 194));
            Add(new Caption("$/L") { Font = new(24, Face.Bold), Color = Colors.Muted }.At(0, 165));
            Add(new Lamp(Lamp.Amber, 8, priced).At(0, 234));
            var nozzle = new Part(PlantArt.Draw(new(-12, -4, 34, 56), $"""
                <path d='M2 26l14 22' stroke='#3A4859' stroke-width='8' stroke-linecap='round'/>
                <path d='M2 26l14 22' stroke='#C9D2DD' stroke-width='4' stroke-linecap='round'/>
                <g {PlantArt.Outlined}>
                  <rect x='-8' y='-2' width='16' height='32' rx='6' fill='url(#iron)'/>
                  <path d='M8 8q10 2 8 16h-8' fill='none' stroke-width='3'/>
                </g>
                """)).At(Holster.X, Holster.Y);
            Hose = new Node { Position = Position, Children = { new Figure(painter => PaintHose(painter, nozzle.Position)), nozzle } };
            Nozzle = Attach(new Animator(up)
            {
                [down] = new Pose(1.2f).Move(nozzle, Tank.X - 16, Tank.Y + 48),
                [up] = new Pose(1.2f).Move(nozzle, Holster.X, Holster.Y),
            });
        }

        /// <summary>In front of the cars, so that it reaches into the tank of the one beside the pump.</summary>
        public Node Hose { get; }

        public Animator Nozzle { get; }

        static void PaintHose(Painter painter, Vector2 nozzle)
        {
            var sag = new Vector2((Outlet.X + nozzle.X) / 2 + 20, Math.Min(Outlet.Y, nozzle.Y) - 70);
            var last = Outlet;
            for (var step = 1; step <= 12; step++)
            {
                var t = step / 12f;
                var point = (1 - t) * (1 - t) * Outlet + 2 * t * (1 - t) * sag + t * t * nozzle;
                painter.Line(last, point, Colors.Bar, 7);
                last = point;
            }
        }
    }

    /// <summary>The sensor under the canopy that looks down on the car at a pump.</summary>
    internal sealed class CarSensor : Node
    {
        public CarSensor(Func<bool> lit)
        {
            Add(new Slab(8, 26, Finish.Iron).At(0, 10));
            Add(new SensorBody(lit) { Rotation = 180 });
        }
    }

    /// <summary>A key of the attendant's panel that hands the litres to one pump.</summary>
    sealed class CaptureButton : Hotspot
    {
        readonly Text legend;
        readonly Color color;

        public CaptureButton(string name, Text legend, Finish finish, Action capture) : base(96, 44)
        {
            (Name, this.legend, OnClick) = (name, legend, capture);
            color = finish == Finish.Red ? Lamp.Red : Lamp.Green;
        }

        protected override void Paint(Painter painter)
        {
            painter.Fill(Box, IsPressed ? Colors.Star : IsHovered ? color.Mix(Color.White, 0.3f) : color, 8);
            painter.Stroke(Box, Colors.Bar, 2.5f, 8);
            painter.Text(legend.ToString(), Box.Inset(3), new(24, Face.Bold), Color.White);
        }
    }
}
