/*
 * Connects one Bomba_Agua, which holds the water level, to the picture, the sensor and the
 * callouts. The station and sensor read it through delegates, so they follow the pump's state and
 * nothing here stores a level.
 */
using Ladrune.Look;

namespace Ladrune.Plants.WaterTank;

/// <summary>The farm's tank, worked from the pump's shelter.</summary>
[Scenario(TankStation.Index)]
sealed class WaterTankScene : PlantScene
{
    public WaterTankScene()
    {
        var tank = Attach(new Bomba_Agua());

        // Passing a drain delegate gives the valve an actuator and lamp; null would give it a hand
        // wheel.
        Add(new TankStation(() => tank.Level, () => tank.estaLlenandose, () => tank.seDrena, () => tank.IsSpilling));
        // On from level 10/12 upward, but off again during a spill.
        Add(new Sensor(input: new(4), () => tank.llega_Sensor) { Position = TankStation.SensorPlace });
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop), new Selector(new(2)))
        {
            Position = TankStation.ControlsPlace,
        });

        Callout("I:0.0", target: (-300, -12), label: (-400, 80));
        Callout("I:0.1", target: (-240, -8), label: (-285, 145));
        Callout("I:0.2", target: (-192, -8), label: (-205, 195));
        Callout("I:0.4", target: (138, 208), label: (270, 180));
        Callout("O:0.0", target: TankStation.Pump, label: (-250, -262));
        Callout("O:0.1", target: TankStation.Valve, label: (320, 110));
    }
}
