/*
 * Builds the house, turns its fittings into animators for the judge, then adds the controls and
 * the callouts for three inputs and seven coils.
 */
using Ladrune.Plants.SmartHouse;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The house under its judge, with a panel of three switches by the garden path.</summary>
[Scenario(House.Index, Version = 1)]
sealed class HouseChallengeScene : PlantScene
{
    public HouseChallengeScene()
    {
        var house = Add(new House());
        // The order is the coil order: the living room answers to O:0.0 and the blind to O:0.6,
        // and the callouts below must agree.
        Fitting[] fittings =
            [house.LivingRoom, house.Kitchen, house.Bedroom, house.Bathroom, house.Stairs, house.GarageDoor, house.Blind];
        // The judge takes its coil count from this list, so a fitting added here is one more that
        // must be switched on before its winning time runs.
        Attach(new HouseChallenge([.. fittings.Select(fitting => fitting.Animate("Iniciar", "Parar"))]));
        house.AddControls();

        Callout("I:0.0", target: (-226, -230), label: (-365, -274));
        Callout("I:0.1", target: (-150, -234), label: (-150, -274));
        Callout("I:0.2", target: (-74, -230), label: (65, -274));
        Callout("O:0.0", target: (40, -38), label: (50, -205));
        Callout("O:0.1", target: (250, -38), label: (250, -205));
        Callout("O:0.2", target: (25, 118), label: (-150, 268));
        Callout("O:0.3", target: (285, 118), label: (395, 215));
        Callout("O:0.4", target: (-140, 118), label: (-330, 200));
        Callout("O:0.5", target: (-350, -120), label: (-370, -205));
        Callout("O:0.6", target: (126, 84), label: (260, 268));
    }
}
