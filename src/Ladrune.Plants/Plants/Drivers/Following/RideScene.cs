/*
 * Shows a fairground wheel with its control box, and turns the wheel for as long as the TimedRide
 * attached to the motor's animator reports that it is turning.
 */
using Ladrune.Plants.FerrisWheel;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The fairground wheel under the ride's judge: its drive and its brake.</summary>
[Scenario(FerrisWheelScene.Index, Version = 3)]
sealed class RideScene : FairgroundScene
{
    readonly TimedRide ride;

    public RideScene()
    {
        // Both poses are empty: this animator only carries the motor's state.
        var motor = Attach(new Animator("Parar") { ["Iniciar"] = new Pose(), ["Parar"] = new Pose() }.OnTriggers("Iniciar", "Parar"));
        ride = Attach(new TimedRide(motor));
        Wheel.Spinning(24, () => ride.IsTurning);
        Add(new ControlBox(new Selector(new(0))) { Scale = new(1.4f) }.At(BoothX, ControlsY));
        Callout("I:0.0", target: (BoothX, ControlsY + 20), label: (BoothX - 40, ControlsY - 90));
    }

    protected override bool IsTurning => ride.IsTurning;
}
