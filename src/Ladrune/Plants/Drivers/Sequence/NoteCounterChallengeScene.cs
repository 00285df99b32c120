/*
 * Shows the driver's two note counts on one plate, read through lambdas so that no copy is kept
 * here.
 */
using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The note counter's motor and bell, with the count of each kind of note.</summary>
[Scenario(44, Version = 1)]
sealed class NoteCounterChallengeScene : BoardScene
{
    /// <summary>
    /// The kinds follow the driver's coil numbers: 1 the motor, 2 the bell.
    /// </summary>
    public NoteCounterChallengeScene() : base(new Part(44, "office"), parts => new Ejercicio28(parts), sensor: true, Kind.Motor, Kind.Lamp)
    {
        var counter = (Ejercicio28)Driver;
        Add(new Slab(600, 70, Finish.Steel, 10).At(0, 150));
        Add(new Caption(("Pequeños", "Small")) { Font = new(24, Face.Bold) }.At(-210, 150));
        // Three digits fit a full bundle of 300.
        Add(new Readout(90, () => counter.BilletesPequeños, "000").At(-80, 150));
        Add(new Caption(("Grandes", "Large")) { Font = new(24, Face.Bold) }.At(90, 150));
        Add(new Readout(90, () => counter.BilletesGrandes, "000").At(210, 150));
    }
}
