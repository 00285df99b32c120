/*
 * Keeps eight fittings in step with eight outputs: each gets an animator when the plant is
 * constructed, and every update plays its on or off state by the output's present level.
 */
namespace Ladrune.Plants.SmartHouse;

/// <summary>A house whose six lights, garage door and blind each follow one output.</summary>
sealed class casa(House house) : Plant
{
    /// <summary>
    /// The state names must equal those given to Animate, as they are played by name. Rows are not
    /// in output order, so the number in the row counts, not its position.
    /// </summary>
    readonly (Animator Part, int Output, string On, string Off)[] foco =
    [
        Light(house.LivingRoom, 0, "encendido"),
        Light(house.Kitchen, 1, "encendido"),
        (house.GarageDoor.Animate("Arriba", "Abajo"), 2, "Arriba", "Abajo"),
        Light(house.Bedroom, 3, "Encendido"),
        Light(house.Bathroom, 4, "Prendido"),
        Light(house.Stairs, 5, "Prendido"),
        (house.Blind.Animate("Arriba", "base"), 7, "Arriba", "base"),
        Light(house.Lantern, 6, "Encendido"),
    ];

    public void Mecanicas()
    {
        foreach (var (part, output, on, off) in foco)
            part.Play(Salida(output) ? on : off);
    }

    protected override void Update() => Mecanicas();

    static (Animator, int, string, string) Light(Fitting light, int output, string on) =>
        (light.Animate(on, "base"), output, on, "base");
}
