using Ladrune.Look;
using Ladrune.Plants.GasStation;
using static Ladrune.Plants.GasStation.GasStationScene;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The gas station's red pump serving a car: while the pump runs its nozzle is in the car's tank and its meter counts the
/// litres of the sale. The attendant's console beside the shop chooses the litres and holds the start switch.
/// </summary>
[Scenario(GasStationScene.Index, Version = 1)]
sealed class DispenserChallengeScene : MachineTab
{
    const float ConsoleY = 30;
    const float SignX = -50;

    public DispenserChallengeScene()
    {
        var pump = Drive();
        var driver = Attach(new Ejercicio22([pump.Animator]));

        // A sale starts the meter afresh; it counts a litre a second while the pump runs.
        var (litres, wasOn) = (0f, false);
        var fuelPump = new FuelPump(RedX, Finish.Red, pump.On, () => litres, "down", "up");
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (!Running)
                    litres = 0;
                if (pump.IsOn && !wasOn)
                    litres = 0;
                litres += pump.IsOn ? World.Delta : 0;
                if (pump.IsOn != wasOn)
                    fuelPump.Nozzle.Play(pump.IsOn ? "down" : "up");
                wasOn = pump.IsOn;
            },
        });

        Add(new Part(GasStationScene.Index, "forecourt"));
        Add(new Caption(("GASOLINERA", "GAS STATION")) { Font = new(34, Face.Bold), Color = Colors.Bar }.At(-200, 237));

        // The free island holds the station's sign on its post, in view while the judge's line covers the canopy's corner.
        Add(new Slab(16, 200, Finish.Steel, 0).At(SignX, -95));
        Add(new Slab(230, 74, Finish.White, 8).At(SignX, 40));
        Add(new Slab(230, 12, Finish.Red, 0).At(SignX, 10));
        Add(new Caption(("GASOLINERA", "GAS STATION")) { Font = new(28, Face.Bold), Color = Colors.Bar }.At(SignX, 50));
        Add(new Part(GasStationScene.Index, "shop").At(ConsoleX, -200));
        Add(fuelPump);
        Add(new CarSensor(Sensed).At(RedX + Bay, 182));
        Add(new Node
        {
            Children = { new Car(Finish.Red), new Part(PlantArt.Draw(new(-8, -8, 16, 16), $"<circle r='6' fill='#2A3442'/>")).At(-78, 52) },
        }.At(RedX + Bay, Road));
        Add(fuelPump.Hose);

        // The attendant's console: the litres of the next sale, their keys, and the start switch.
        Add(new Slab(236, 450, Finish.Steel, 12).At(ConsoleX, ConsoleY + 20));
        Add(new Caption(("LITROS", "LITRES")) { Font = new(24, Face.Bold) }.At(ConsoleX, 222));
        Add(new Readout(120, () => driver.LitrosASuministrar).At(ConsoleX, 180));
        (string Name, Text Legend, Action Click)[] keys =
        [
            ("litres-up", "+1", driver.PulsadorUnidades), ("litres-down", "−1", driver.RestarUnidades),
            ("tens-up", "+10", driver.PulsadorDecenas), ("tens-down", "−10", driver.RestarDecenas),
            ("litres-clear", ("Borrar", "Clear"), driver.ReiniciarUnidades),
        ];
        foreach (var (index, (name, legend, click)) in keys.Index())
            Add(new PanelButton(name, legend, index == keys.Length - 1 ? Lamp.Red : Lamp.Green, click).At(ConsoleX - 70, 124 - index * 50));
        StartSwitch(ConsoleX, -150, label: (128, -230), scale: 1.3f);

        Callout("I:0.4", target: (RedX + Bay, 172), label: (-330, 134));
        Callout("O:0.0", target: (RedX, 39), label: (-385, 90));
    }
}
