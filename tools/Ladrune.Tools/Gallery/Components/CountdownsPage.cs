/*
 * Gathers components that show, hide or count over time, each in a card of its own. The usual
 * pattern is to make the widgets first, hand the same instances to the behaviour that drives them,
 * and then attach that behaviour to a node of the card. Some helpers are instead called straight
 * from a button and never attached.
 */
using Ladrune.App.Standalone;
using Ladrune.App.Standalone.Timing;
using Ladrune.App.Themes;
using Ladrune.Look;
using Ladrune.Services;
using static Ladrune.Tools.Gallery.Components.Exhibits;
using Timer = Ladrune.App.Standalone.Timing.Timer;

namespace Ladrune.Tools.Gallery.Components;

/// <summary>The countdowns, delayed switches, one-time badges and theme switches.</summary>
static class CountdownsPage
{
    [GalleryPage("countdowns")]
    static Widget Build() => Page(Lasting(), BeforeClosing(), Badges(), Swap(), Hiding(), Looks());

    static Label Digits(string text) => new(text) { Font = Fonts.Title, TextAlign = Align.Center };

    static Card Lasting()
    {
        var digits = Digits("00:00");
        // Takes the preferences from the current world, which must therefore exist before this
        // page is built.
        digits.Attach(new Temporizador(digits, World.Current.Get<Preferences>(), TimeProvider.System));
        return Exhibit(("Un minuto, una sola vez", "One minute, only once"), Area(digits));
    }

    static Card BeforeClosing()
    {
        var digits = Digits("");
        var close = new PrimaryButton(("Cerrar", "Close"), GalleryPages.ShowIndex) { AlignX = Align.Center };
        // The timer receives the same label twice, and the button that it governs; it is attached
        // to the whole card.
        return Exhibit(("Espera para cerrar", "Wait to close"), Area(digits, close).With(new Timer(0, 6, digits, digits, close)));
    }

    static Card Badges()
    {
        Text[] titles = [("Misiones", "Missions"), ("Logros", "Achievements"), ("Trofeos", "Trophies")];
        // Made into an array at once, because the controller and the buttons must share the same
        // labels. Title, badge and button go together by index.
        Widget[] badges = [.. titles.Select(_ => new Label(("Nuevo", "New")) { Color = Colors.Stop, AlignX = Align.End })];
        var indicators = new IndicatorController(badges, "GalleryBadge");
        // This query is lazy and must be run only once: a second pass would make new buttons
        // around the same badges.
        var buttons = titles.Select((title, i) =>
            new PlainButton(title, () => indicators.HandleIndicatorPressed(i)) { Children = { badges[i] } });
        return Exhibit(("Avisos de una vez", "One-time badges"), buttons).With(indicators);
    }

    static Card Swap()
    {
        var (before, after) = (Chip(("Antes", "Before"), Colors.Muted), Chip(("Después", "After"), Colors.Power));
        // The button gets no click action here; ToggleVisibility receives it. No delay is passed
        // either, so the 2 s in the text must agree with that component.
        var button = new SoftButton(("Cambiar en 2 s", "Swap in 2 s"));
        return Exhibit(("Cambio retardado", "Delayed swap"), Area(before, after), button)
            .With(new ToggleVisibility(before, after, button));
    }

    static Card Hiding()
    {
        var steady = Chip(("Casi siempre aquí", "Nearly always here"), Colors.Action);
        // Starts hidden, so that "Show" has something to activate; each press sets it active
        // again.
        var brief = Hidden(Chip(("Solo un segundo", "Just one second"), Colors.Power)).With(new DesactivarDespuesDe());
        return Exhibit(("Por un momento", "For a moment"),
            Area(new Column { Gap = 8, Justify = Align.Center, Children = { steady, brief } }),
            Buttons(
                new PlainButton(("Ocultar", "Hide"), () => new Ocultador(steady).OculparSoloPorTiempo(1)),
                new PlainButton(("Mostrar", "Show"), () => brief.Active = true)));
    }

    static Card Looks()
    {
        // Two separate pairs, so that SwtichMode has labels of its own. The second pair is shared
        // by Login_Menu_Mode and the panel, whose buttons act on the very labels that follow the
        // theme.
        var (changing, current) = (Pair(), Pair());
        var panel = new BlackWhite(current.Light, current.Dark);
        return Exhibit(("Según el tema", "By theme"),
            Area(changing.Light, changing.Dark).With(new SwtichMode(changing.Light, changing.Dark)),
            Area(current.Light, current.Dark).With(new Login_Menu_Mode(current.Light, current.Dark)),
            Buttons(new PlainButton(("Quitar", "Remove"), panel.Desapear),
                new PlainButton(("Poner", "Restore"), panel.ApearElement)));

        static (Label Light, Label Dark) Pair() =>
            (Chip(("Claro", "Light"), Colors.Action), Chip(("Oscuro", "Dark"), Colors.Bar));
    }
}
