/*
 * Builds the lamp plant in its constructor: the street first, because Foco is handed its lamp, day
 * and night, then the two switches and the callouts.
 */
namespace Ladrune.Plants.PublicLamp;

/// <summary>A street lamp over a bench, with a switch on either side.</summary>
[Scenario(Index)]
sealed class PublicLampScene : PlantScene
{
    public const int Index = 0;

    const float SwitchY = -105;

    public PublicLampScene()
    {
        var street = Add(new Street());
        Attach(new Foco(street.Lamp, street.Day, street.Night));
        AddSwitch(input: 0, x: -180);
        AddSwitch(input: 1, x: 205);

        // Switch callouts aim 24 units outward of the switch's x (-180 - 24 = -204, 205 + 24 =
        // 229), so they must be changed along with it.
        Callout("I:0.0", target: (-204, SwitchY - 22), label: (-310, -262));
        Callout("I:0.1", target: (229, SwitchY - 22), label: (335, -262));
        Callout("O:0.0", target: (62, 136), label: (250, 160));
    }

    void AddSwitch(int input, float x)
    {
        Add(new Post(x, Street.Pavement, SwitchY));
        Add(new ControlBox(new Selector(input)) { Scale = new(1.25f) }.At(x, SwitchY));
    }
}
