/*
 * Shows nineteen character cards and a scientist's card in one grid, with buttons to hide it and
 * to try the padlocks. The character cards share one manager, which holds the selection over the
 * shop and the device's preferences. The icon manager has to be attached before that manager, as
 * its label reports the character found when the page opened.
 */
using Ladrune.Look;
using Ladrune.Progress.Characters;
using Ladrune.Progress.Standalone;
using Ladrune.Services;

namespace Ladrune.Tools.Gallery.Progress;

static class CharacterCardsPage
{
    [GalleryPage("character-cards")]
    static Widget Build()
    {
        var manager = new SeleccionPersonajesManager(new TiendaPersonajes(), World.Current.Get<Preferences>());
        var cards = new Grid(7)
        {
            Gap = 8,
            Children = { Enumerable.Range(1, 19).Select(id => new PersonajePrefabSelect(id, manager)) },
        };
        var panel = new Dificultad(cards);
        // Spread into an array so that the margin loop, the stack and the behaviour share the same
        // three images, numbers 8 to 10; a lazy query would make new ones on each pass.
        Image[] figures = [.. Enumerable.Range(8, 3).Select(number => new Image(Character.Figure(number)) { Height = 72 })];
        // Framed as the cards beside it are, so that the scientist reads as one more card of the grid.
        foreach (var figure in figures)
            figure.Margin = 12;
        // The twentieth item: in seven columns the rows hold 7, 7 and 6. It joins the grid that
        // the panel already has, so Show and Hide cover it too.
        cards.Add(new Stack
        {
            Padding = 8,
            Background = ButtonStyles.Outlined.Fill,
            Border = ButtonStyles.Outlined.Border,
            Radius = Theme.Radius,
            Children = { figures },
            Behaviours = { new DetectarPreferenciasCientifico(figures) },
        });
        var icons = new IconManager();
        var page = BonusPages.Page(
            ("Tarjetas de personajes", "Character cards"),
            ("La estrella sigue la selección y los candados, el registro.",
                "The star follows the selection, the padlocks the record."),
            cards,
            new Row
            {
                Gap = 8,
                Children =
                {
                    new SoftButton(("Mostrar", "Show"), panel.ApearPanel),
                    new SoftButton(("Ocultar", "Hide"), panel.DF1),
                    new SoftButton(("Desbloquear la primera", "Unlock the first"), TiendaPersonajes.prueba),
                    new LiveLabel<int>(() => icons.Personajes, number =>
                        ($"Personaje al abrir la página: {number}", $"Character when the page opened: {number}"))
                    {
                        Name = "icon-manager",
                        AlignY = Align.Center,
                    },
                },
            });
        // Ahead of the manager, which stores the record's character on this device as it starts.
        page.Attach(icons);
        page.Attach(manager);
        return page;
    }
}
