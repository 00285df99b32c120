/*
 * Connects three wall fans to ventiladores, which switches them, and labels the four inputs and
 * three outputs.
 */
using static Ladrune.Plants.IndustrialFans.FanWall;

namespace Ladrune.Plants.IndustrialFans;

/// <summary>Three wall fans over a box of four switches.</summary>
[Scenario(Index)]
sealed class IndustrialFansScene : PlantScene
{
    public const int Index = 1;

    public IndustrialFansScene()
    {
        var fans = Add(new FanWall());
        Attach(new ventiladores(fans.Slow, fans.Medium, fans.Fast));
        Add(new SwitchPanel(4, pitch: 52) { Scale = new(1.4f) }.At(0, ControlsY));
        for (var input = 0; input < 4; input++)
        {
            // Runs from -1.5 to 1.5, which centres the four callouts: their targets fall at -111,
            // -37, 37 and 111.
            var place = input - 1.5f;
            Callout($"I:0.{input}", target: (place * 74, ControlsY - 48), label: (place * 220, -262));
        }
        Callout("O:0.0", target: (-Pitch, FanY + 104), label: (-Pitch, 270));
        Callout("O:0.1", target: (0, FanY + 104), label: (0, 270));
        Callout("O:0.2", target: (Pitch, FanY + 104), label: (Pitch, 270));
    }
}
