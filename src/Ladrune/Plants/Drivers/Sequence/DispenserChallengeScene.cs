/*
 * Puts a console of keys beside a one-motor board: each key calls the driver, which clamps the
 * chosen litres to 0–59, and the readout fetches that number through a lambda, so the scene keeps
 * no copy.
 */
using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The fuel dispenser's pump, and the keys that choose the litres of each sale.</summary>
[Scenario(35, Version = 1)]
sealed class DispenserChallengeScene : BoardScene
{
    const float ConsoleX = 340;

    public DispenserChallengeScene() : base(new Part(35, "forecourt"), parts => new Ejercicio22(parts), sensor: true, Kind.Motor)
    {
        var pump = (Ejercicio22)Driver;
        Add(new Slab(220, 370, Finish.Steel, 12).At(ConsoleX, 30));
        Add(new Caption(("LITROS", "LITRES")) { Font = new(24, Face.Bold) }.At(ConsoleX, 184));
        Add(new Readout(120, () => pump.LitrosASuministrar).At(ConsoleX, 140));
        (string Name, Text Legend, Action Click)[] keys =
        [
            ("litres-up", "+1", pump.PulsadorUnidades), ("litres-down", "−1", pump.RestarUnidades),
            ("tens-up", "+10", pump.PulsadorDecenas), ("tens-down", "−10", pump.RestarDecenas),
            ("litres-clear", ("Borrar", "Clear"), pump.ReiniciarUnidades),
        ];
        // Rows run down from y 80 in steps of 50, so the fifth key sits at −120; the clear key
        // must stay last, since the red lamp goes by position.
        foreach (var (index, (name, legend, click)) in keys.Index())
            Add(new PanelButton(name, legend, index == keys.Length - 1 ? Plants.Lamp.Red : Plants.Lamp.Green, click).At(ConsoleX - 70, 80 - index * 50));
    }
}
