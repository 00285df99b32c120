/*
 * Turns a request to close the window, or an Escape that reaches Keyboard.Unclaimed, into a
 * question whose confirm action quits through the host. A second close request while the question
 * is open quits at once.
 */
using Ladrune.Look;

namespace Ladrune.App;

/// <summary>Asks whether to quit when the window is closed, or Escape is pressed and nothing else has a use for it.</summary>
sealed class ConfirmacionSalir : Behaviour
{
    /// <summary>
    /// Ask gives the dialog this name and the close handler searches the tree for it, so both must
    /// use the same one.
    /// </summary>
    const string Question = "quit-question";

    /// <summary>
    /// Starts as true so that Escape works before the first FocusChanged arrives.
    /// </summary>
    bool hasFocus = true;

    public static void Ask() => new Confirmation(
        ("Salir de Ladrune", "Quit Ladrune"),
        ("Tu progreso se conserva, pero un programa que no hayas guardado se perderá.",
            "Your progress is kept, but a program that you have not saved will be lost."),
        ("Salir", "Quit"),
        Salir,
        dangerous: true)
    { Name = Question }.Open();

    public static void Salir() => World.Host.Quit();

    protected override void OnEnable()
    {
        Listen(World.Host.FocusChanged, focused => hasFocus = focused);
        Listen(World.Host.CloseRequested, () =>
        {
            if (World.Root.FindByName(Question) is null)
                Ask();
            else
                Salir();
        });
        Listen(World.Ui.Keyboard.Unclaimed, key =>
        {
            if (hasFocus && key == Key.Escape)
                Ask();
        });
    }
}
