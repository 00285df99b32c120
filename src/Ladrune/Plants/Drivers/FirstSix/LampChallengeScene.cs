/*
 * Puts the street on stage first, since the judge is built from its lamp, day and night, then adds
 * the switch box on its post.
 */
using Ladrune.Plants.PublicLamp;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The street lamp under its judge, with one switch.</summary>
[Scenario(PublicLampScene.Index, Version = 1)]
sealed class LampChallengeScene : PlantScene
{
    const float SwitchX = -180;
    const float SwitchY = -105;

    public LampChallengeScene()
    {
        var street = Add(new Street());
        Attach(new LampChallenge(street.Lamp, street.Day, street.Night));
        Add(new Post(SwitchX, Street.Pavement, SwitchY));
        Add(new ControlBox(new Selector(0)) { Scale = new(1.25f) }.At(SwitchX, SwitchY));

        // The target's x is fixed at 24 left of SwitchX, so it must move with the box.
        Callout("I:0.0", target: (-204, SwitchY - 22), label: (-310, -262));
        Callout("O:0.0", target: (62, 136), label: (250, 160));
    }
}
