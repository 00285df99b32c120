/*
 * Builds the street, gives the judge its lamp and scenery, and adds the switch.
 */
using Ladrune.Plants.PublicLamp;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The street lamp under its judge, with one switch.</summary>
[Scenario(PublicLampScene.Index, Version = 1)]
sealed class LampChallengeScene : PlantScene
{
    public LampChallengeScene()
    {
        var street = Add(new Street());
        // The judge keeps exactly one of day and night active, so they must not be swapped.
        Attach(new LampChallenge(street.Lamp, street.Day, street.Night));
        street.AddSwitch(input: 0, x: -180);

        Callout("I:0.0", target: (-204, Street.SwitchY - 22), label: (-310, -262));
        Callout("O:0.0", target: (62, 136), label: (250, 160));
    }
}
