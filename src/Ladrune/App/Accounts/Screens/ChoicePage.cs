/*
 * Builds the opening menu once, in the constructor, from the guest flag that CanvasManager reads
 * off DBController when it creates its pages. The buttons made here hold no logic: each hands its
 * click to a canvas method, which swaps the page or, for a guest, ends the menus. The page keeps
 * no state, so its wording and set of buttons stay as they were built.
 */
using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>The account choice: a new account, an existing one, a provider's, or none.</summary>
sealed class ChoicePage : AccountPage
{
    static readonly Text ForNewcomer = (
        "Con una cuenta, tu progreso es solo tuyo aunque compartas el equipo.",
        "With an account your progress is yours alone, even on a shared computer.");

    static readonly Text ForGuest = (
        "Una cuenta tiene su propio progreso. Tus calificaciones y diamantes de invitado se quedan aquí y no pasan a ella.",
        "An account has its own progress. Your grades and diamonds as a guest stay here and do not carry over to it.");

    public ChoicePage(CanvasManager canvas, bool asGuest) : base(
        canvas,
        asGuest ? ("Estás como invitado", "You are a guest") : ("Empecemos", "Let's begin"),
        asGuest ? ForGuest : ForNewcomer)
    {
        Add(Choice(ButtonStyles.Primary, "register", ("Crear una cuenta", "Create an account"), canvas.Go_ToRegister));
        Add(Choice(ButtonStyles.Soft, "sign-in", ("Iniciar sesión", "Sign in"), canvas.Go_ToLogin));
        Add(Providers());
        // Somebody who is already a guest gets no second offer to become one: the divider, the
        // guest button and its note are added for a newcomer.
        if (asGuest)
            return;
        Add(new Divider { Margin = (0, 8) });
        var guest = Add(Choice(ButtonStyles.Plain, "guest", ("Continuar como invitado", "Continue as a guest"), canvas.Guest));
        guest.Icon = Icons.User;
        Add(new Note((
            "Sin correo ni contraseña. Si luego creas una cuenta, empezará de cero.",
            "No e-mail or password. An account made later starts from zero."))
        {
            Font = Fonts.Small,
            TextAlign = Align.Center,
        });
    }
}
