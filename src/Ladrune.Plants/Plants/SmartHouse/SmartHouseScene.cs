/*
 * Puts the house, its switches and its callouts on stage. No switch is tied to a light here: the
 * switches only set inputs, casa only follows outputs, and the PLC program has to join the two.
 */
namespace Ladrune.Plants.SmartHouse;

/// <summary>The house with a switch at each end of its stairs, and a panel of three more by the garden path.</summary>
[Scenario(House.Index)]
sealed class SmartHouseScene : PlantScene
{
    public SmartHouseScene()
    {
        var house = Add(new House());
        // The house must exist first, because casa gives its fittings their animators while it is
        // being constructed.
        Attach(new casa(house));
        house.AddControls();
        Add(WallSwitch(3).At(-206, -70));
        Add(WallSwitch(4).At(-110, 52));

        Callout("I:0.0", target: (-226, -230), label: (-345, -274));
        Callout("I:0.1", target: (-150, -234), label: (-150, -274));
        Callout("I:0.2", target: (-74, -230), label: (50, -274));
        Callout("I:0.3", target: (-222, -56), label: (-380, 60));
        Callout("I:0.4", target: (-128, 62), label: (-380, 120));
        // The callouts of the room lights aim at the lampX values set in House, here 40 for the
        // living room, so a lamp moved there must be moved here too.
        Callout("O:0.0", target: (40, -38), label: (50, -205));
        Callout("O:0.1", target: (250, -38), label: (250, -205));
        Callout("O:0.2", target: (-350, -120), label: (-370, -205));
        Callout("O:0.3", target: (25, 118), label: (-150, 268));
        Callout("O:0.4", target: (285, 118), label: (395, 215));
        Callout("O:0.5", target: (-140, 118), label: (-330, 200));
        Callout("O:0.6", target: (425, -90), label: (390, -274));
        Callout("O:0.7", target: (126, 84), label: (260, 268));
    }

    static Node WallSwitch(int input) => new() { Children = { new Slab(46, 46, Finish.White, 7), new Selector(new(input)) } };
}
