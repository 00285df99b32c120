/*
 * Adds the station animator, the display and the buttons to the fairground, and leaves the machine
 * and its station count to the derived scene.
 */
using Ladrune.Look;

namespace Ladrune.Plants.FerrisWheel;

/// <summary>A wheel that moves by stations, with two buttons and a display on the booth.</summary>
abstract class SteppingScene : FairgroundScene
{
    protected SteppingScene(int firstStation)
    {
        // Set here because the derived constructors pass Stations to their machines, and their
        // bodies run after this one.
        Stations = Wheel.AnimateStations(firstStation);
        Add(new Readout(120, () => Station, "0", " / 8").At(BoothX, -38));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Input)).At(BoothX, ControlsY));

        Callout("I:0.0", target: (BoothX - 36, ControlsY - 18), label: (140, -272));
        Callout("I:0.1", target: (BoothX + 36, ControlsY - 18), label: (370, -272));
    }

    protected Animator Stations { get; }

    protected abstract int Station { get; }

    /// <summary>
    /// The wheel counts as turning only until the current station's pose has finished.
    /// </summary>
    protected override bool IsTurning => Running && !Stations.IsFinished;
}
