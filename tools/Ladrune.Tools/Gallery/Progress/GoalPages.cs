/*
 * Makes three pages for energy, trophies and reminders, pairing widgets of the application with a
 * button that sets them going. The refill clip and the trophies are reached through shared
 * instances, so a press acts on the same controller that other users of the instance see. The
 * reminder page builds its own step around the button that it holds back.
 */
using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Progress.Energy;
using Ladrune.Progress.Energy.Refill;
using Ladrune.Progress.GoalReminders;
using Ladrune.Progress.Standalone;
using Ladrune.Progress.Trophies;
using static Ladrune.Tools.Gallery.Components.Exhibits;

namespace Ladrune.Tools.Gallery.Progress;

/// <summary>The parts of energy, trophies and reminders that no screen shows.</summary>
static class GoalPages
{
    [GalleryPage("energy")]
    static Widget Energy()
    {
        // The bar and its refill offer are both switched on by hand, so that the page opens with
        // the two in view.
        var bar = new VidasUiController();
        (bar.Barra.Active, bar.anuncionRecarga.Active) = (true, true);
        // The label is at once the widget shown and the one handed to the behaviour; the dashes
        // fill it at the start.
        var digits = new Label("--:--:--") { Font = Fonts.Title };
        return new Column
        {
            Gap = Theme.Gutter,
            Children =
            {
                Exhibit(("Barra de energía", "Energy bar"), bar),
                Exhibit(("Hasta la recarga", "Until the refill"), digits.With(new TiempoRecargaTexto(digits))),
                Exhibit(("Clip de recarga", "Refill clip"),
                    Buttons(new PrimaryButton(("Ver un consejo", "Watch a tip"), AnuncioVideo.Instance.IniciarAnuncio))),
            },
        };
    }

    [GalleryPage("trophies")]
    static Widget Trophies()
    {
        // Signs in a guest if there is no user, before the trophy widgets are made.
        if (!DBController.instance.HasUser)
            DBController.instance.Invitado_Login();
        var unlock = new PrimaryButton(("Ganar un trofeo", "Win a trophy"), TrofeoController.instance.DesbloquearTrofeoAleatorio);
        return new Row
        {
            Gap = 24,
            Justify = Align.Center,
            Children = { new TallerTrofeoController { Width = 400, AlignY = Align.Stretch }, unlock },
        };
    }

    [GalleryPage("reminder-notice")]
    static Widget ReminderNotice()
    {
        // Starts disabled, and nothing on this page enables it: that is left to the step, which is
        // given the button below.
        var next = new PrimaryButton(("Continuar", "Continue"), GalleryPages.ShowIndex)
        {
            Name = "continue",
            Enabled = false,
            AlignX = Align.End,
            IsDefault = true,
        };
        var step = new NotyF(next);

        // Titled as a dialog is: the same card, padding and heading.
        var card = new Card
        {
            Width = 400,
            Padding = new(24, 16, 24, 24),
            AlignX = Align.Center,
            AlignY = Align.Center,
            Children =
            {
                new Row { MinHeight = Theme.ControlHeight, Children = { new Heading(("Recordatorios", "Reminders")) } },
                new Image(Mascot.Waving) { Height = 200 },
                new Note(("Mientras Ladrune esté minimizado, te avisará de tus misiones y logros.",
                    "While Ladrune is minimised, it will remind you of your missions and achievements.")),
                next,
            },
        };
        // Permiso runs as the card comes into view, not while it is being built.
        return card.With(step).With(new Hooks { Shown = _ => step.Permiso() });
    }
}
