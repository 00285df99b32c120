/*
 * Joins the pump's judge to the drawn tank, which reads the water level and pump state back from
 * it, and adds the sensor, two push buttons and callouts.
 */
using Ladrune.Look;
using Ladrune.Plants.WaterTank;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The farm's tank under its judge. Its drain valve is worked by hand, and stays shut.</summary>
[Scenario(TankStation.Index, Version = 1)]
sealed class PumpChallengeScene : PlantScene
{
    public PumpChallengeScene()
    {
        var tank = Attach(new PumpChallenge());
        // Passed as lambdas because the judge changes these values as it runs; plain values would
        // freeze the tank at its starting state.
        Add(new TankStation(() => tank.Level, () => tank.IsPumping, draining: null, () => tank.IsSpilling));
        Add(new DriverSensor { Position = TankStation.SensorPlace });
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop))
        {
            Position = TankStation.ControlsPlace,
        });

        Callout("I:0.0", target: (-276, -12), label: (-375, 95));
        Callout("I:0.1", target: (-216, -8), label: (-250, 145));
        Callout("I:0.4", target: (138, 208), label: (270, 180));
        Callout("O:0.0", target: TankStation.Pump, label: (-250, -262));
    }
}
