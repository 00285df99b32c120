/*
 * Hands the street's lamp animator and its day and night views to a Foco, which plays them from
 * output 0, then places the switches for inputs 0 and 1 and the callouts.
 */
namespace Ladrune.Plants.PublicLamp;

/// <summary>A street lamp over a bench, with a switch on either side.</summary>
[Scenario(Index)]
sealed class PublicLampScene : PlantScene
{
    public const int Index = 0;

    public PublicLampScene()
    {
        var street = Add(new Street());
        Attach(new Foco(street.Lamp, street.Day, street.Night));
        street.AddSwitch(input: 0, x: -180);
        street.AddSwitch(input: 1, x: 205);

        Callout("I:0.0", target: (-204, Street.SwitchY - 22), label: (-310, -262));
        Callout("I:0.1", target: (229, Street.SwitchY - 22), label: (335, -262));
        Callout("O:0.0", target: (62, 136), label: (250, 160));
    }
}
