using Ladrune.Learning.Tutorials;
using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>The sign-in screen. It starts by resuming the remembered user if there is one, else on the account choice.</summary>
sealed class LlamadoDB : Row
{
    /// <summary>Long enough to read that the account was created.</summary>
    const double RegistrationPause = 1.6;

    readonly Action Llamado_Loading;
    readonly Action SceneCambio;
    readonly bool resumes = Authenticator.Instance.RemembersUser;

    /// <param name="Llamado_Loading">Called shortly after somebody is in.</param>
    /// <param name="SceneCambio">Called shortly after that, to leave for the main scene.</param>
    public LlamadoDB(Action Llamado_Loading, Action SceneCambio)
    {
        (this.Llamado_Loading, this.SceneCambio) = (Llamado_Loading, SceneCambio);
        (Background, ItemAlign) = (Colors.Card, Align.Stretch);
        var menus = new CanvasManager(Leave);
        var form = CanvasManager.OnCard(menus);
        (form.AlignX, form.AlignY) = (Align.Center, Align.Center);
        Add(Poster());
        Add(OneTimeHint.AboveSignIn(form));
        if (resumes)
            Attach(new Hooks { Shown = _ => menus.AutoLogin() });
    }

    static Column Poster() => new()
    {
        Grow = 1,
        Background = Colors.Bar,
        Padding = 40,
        Gap = 8,
        Justify = Align.Center,
        ItemAlign = Align.Center,
        Children =
        {
            new Wordmark(60) { Margin = new(Bottom: 8) },
            new Label(Wordmark.Tagline)
            {
                Font = Fonts.Heading,
                Color = Colors.BarMuted,
            },
            new Image("art/accounts/welcome.svg") { Margin = (0, 20) },
            new Label((
                "Dibuja un programa en escalera y mira cómo mueve la planta.",
                "Draw a ladder program and watch it run the plant."))
            {
                Font = Fonts.Lead,
                Color = Colors.BarMuted,
            },
        },
    };

    void Leave(Outcome outcome)
    {
        var pause = outcome == Outcome.Registered ? RegistrationPause : 0;
        var timer = Attach(new Hooks());
        timer.After(pause + 0.3, Llamado_Loading);
        timer.After(pause + (resumes ? 0.4 : 0.5), SceneCambio);
    }
}
