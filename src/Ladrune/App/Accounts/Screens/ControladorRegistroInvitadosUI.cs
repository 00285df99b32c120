using Ladrune.Ladder.Editor;
using Ladrune.Look;
using Ladrune.Progress.Characters;

namespace Ladrune.App.Accounts.Screens;

/// <summary>The account panel: a guest may register or sign in; a registered user may sign out.</summary>
sealed class ControladorRegistroInvitadosUI : Sheet
{
    /// <param name="reload">Shows the present scene afresh, for the account that the guest has just entered.</param>
    /// <param name="toSignIn">Leaves for the sign-in screen once the user has signed out.</param>
    public ControladorRegistroInvitadosUI(Action reload, Action toSignIn) : base(("Cuenta", "Account"), CanvasManager.FormWidth)
    {
        if (DBController.Logued)
        {
            Body.Add(Identity(DBController.instance));
            Body.Add(new IconPicker());
            Body.Add(new Note((
                "Al cerrar la sesión, tu progreso queda guardado y este equipo deja de recordarte.",
                "When you sign out your progress is saved and this computer stops remembering you.")));
            WarnOfUnsavedProgram();
            Body.Add(new TextButton(ButtonStyles.Danger, ("Cerrar sesión", "Sign out"), Salir_Btn) { Name = "sign-out" });

            // On the class's server one's account may be open on other computers of the room, perhaps left so.
            if (World.Current.Find<Services.ClassStore>() is not null)
            {
                Body.Add(new TextButton(ButtonStyles.Outlined, ("Cerrar sesión en todos los equipos", "Sign out on every computer"), Everywhere)
                { Name = "sign-out-everywhere" });
            }
            return;
        }

        // Titled by the page on show, as the sign-in screen's card is.
        var menus = Body.Add(new CanvasManager(outcome =>
        {
            Close();
            reload();
            Toast.Show(outcome.Message());
        }));
        Title.Source = () => menus.Title;
        WarnOfUnsavedProgram();
        Attach(new Hooks { EveryFrame = () => Dismissible = !menus.IsBusy });

        void Salir_Btn()
        {
            Close();
            Authenticator.Instance.SignOut();
            toSignIn();
        }

        void Everywhere()
        {
            Close();
            Authenticator.Instance.SignOutEverywhere();
            toSignIn();
        }
    }

    /// <summary>A change of user builds the scene again, and the editor with it.</summary>
    void WarnOfUnsavedProgram()
    {
        if (World.Current.Find<SaveSystemPLC>() is not { LeftUnsaved: true })
            return;
        Body.Add(new Label((
            "Tienes un programa sin guardar en el simulador. Se perderá si cambias de usuario.",
            "You have an unsaved program in the simulator. It will be lost if you change user."))
        { Color = Colors.InputInk, Background = Colors.InputTint, Padding = (12, 8), Radius = Theme.Radius });
    }

    static Row Identity(DBController user) => new()
    {
        Gap = 16,
        Padding = 16,
        Background = Colors.Page,
        Radius = Theme.CardRadius,
        Children =
        {
            new Icono(56),
            new Column
            {
                Grow = 1,
                Children =
                {
                    new Subheading(user.Usuario) { MaxLines = 1 },
                    new Label(user.Correo) { MaxLines = 1 },
                    new Note(user.Platform == Platform.None
                        ? ("Cuenta con contraseña", "Account with a password")
                        : ($"Cuenta de {user.Platform}", $"{user.Platform} account")),
                },
            },
        },
    };
}
