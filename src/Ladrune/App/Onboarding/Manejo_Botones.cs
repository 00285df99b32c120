namespace Ladrune.App.Onboarding;

/// <summary>
/// The colour of a board's continue button, by the screen on show: blue on screens 2, 4 and 5, white on 3, neither on 1.
/// On any other screen it stays as it was.
/// </summary>
sealed class Manejo_Botones : Behaviour
{
    public required Widget pantalla1 { get; init; }

    public required Widget pantalla2 { get; init; }

    public required Widget pantalla3 { get; init; }

    public required Widget pantalla4 { get; init; }

    public required Widget pantalla5 { get; init; }

    public required Widget boton_azul { get; init; }

    public required Widget boton_blanco { get; init; }

    protected override void Update()
    {
        if (pantalla2.Active || pantalla4.Active || pantalla5.Active)
            (boton_blanco.Active, boton_azul.Active) = (false, true);
        if (pantalla1.Active || pantalla3.Active)
            (boton_azul.Active, boton_blanco.Active) = (false, true);
        if (pantalla1.Active)
            (boton_azul.Active, boton_blanco.Active) = (false, false);
    }
}
