/*
 * Builds the fan wall, passes its fans to the judge, and places the switches and callouts.
 */
using Ladrune.Plants.IndustrialFans;
using static Ladrune.Plants.IndustrialFans.FanWall;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The three wall fans under their judge, with a switch for each.</summary>
[Scenario(IndustrialFansScene.Index, Version = 1)]
sealed class FanChallengeScene : PlantScene
{
    public FanChallengeScene()
    {
        var fans = Add(new FanWall());
        // Order sets the coils: slow is 1, medium 2, fast 3, the only starting order that wins.
        Attach(new FanChallenge(Wire(fans.Slow, "Girando"), Wire(fans.Medium, "GirandoMediano"), Wire(fans.Fast, "Moviendose")));
        Add(new SwitchPanel(3, pitch: 52) { Scale = new(1.4f) }.At(0, ControlsY));

        for (var fan = 0; fan < 3; fan++)
        {
            // Runs -1, 0, 1, so input and coil 0 are labelled on the left.
            var side = fan - 1;
            Callout($"I:0.{fan}", target: (side * 74, ControlsY - 48), label: (side * 240, -262));
            Callout($"O:0.{fan}", target: (side * Pitch, FanY + 104), label: (side * Pitch, 270));
        }
    }

    /// <summary>
    /// One trigger pair serves all fans, though each has its own turning state.
    /// </summary>
    static Animator Wire(Animator fan, string turning) => fan.OnTrigger("Iniciar", to: turning).OnTrigger("Parar", to: "Quieto");
}
