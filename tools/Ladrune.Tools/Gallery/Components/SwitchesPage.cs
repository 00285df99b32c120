/*
 * Builds two gallery pages of cards that put stand-alone components for showing, hiding, filtering
 * and typing to work. Each card method makes its widgets first, passes those same objects to a
 * component, and then lays them out in an exhibit, so the component acts on exactly what is on
 * screen. Buttons reach the components through method references or small lambdas. The class keeps
 * no fields, so state lives in the widgets and components made for one build of a page.
 */
using Ladrune.App;
using Ladrune.App.Standalone;
using Ladrune.Look;
using static Ladrune.Tools.Gallery.Components.Exhibits;

namespace Ladrune.Tools.Gallery.Components;

/// <summary>The components that show, hide, filter and type.</summary>
static class SwitchesPage
{
    [GalleryPage("switches")]
    static Widget Build() => Page(Swaps(), Search(), Form(), Help(), Typewriter(), Thanks());

    [GalleryPage("panels")]
    static Widget PanelsPage() => Page(Panels());

    static Card Swaps()
    {
        // The cover starts in view and the contents start hidden. The Begin button's ClosePase
        // gets the hidden chip in its first array and the visible one in its second, so swapping
        // the arguments would swap their roles.
        var (cover, inside) = (Chip(("Portada", "Cover"), Colors.Muted), Hidden(Chip(("Contenido", "Contents"), Colors.Action)));
        var (menu, hint) =
            (Hidden(Chip(("Menú abierto", "Menu open"), Colors.Power)), Hidden(Chip(("Pista", "Hint"), Colors.InputInk)));
        // Both are locals because they are used twice: the menu lambda keeps one MenuAjuste across
        // clicks, and ControlBoton takes the very button that it is attached to.
        var (toggle, hold) = (new MenuAjuste(), new PlainButton(("Mantén pulsado", "Hold down")));
        return Exhibit(("Mostrar y ocultar", "Show and hide"),
            Area(new Column { Gap = 8, Justify = Align.Center, Children = { cover, inside, menu, hint } }),
            // Three buttons, which go on in a second line where the card is narrow.
            new Flow
            {
                Gap = 8,
                Children =
                {
                    new PrimaryButton(("Comenzar", "Begin"), new ClosePase([inside], [cover]).CloseP),
                    new SoftButton(("Menú", "Menu"), () => toggle.OpenClose(menu)),
                    hold.With(new ControlBoton(hold, hint)),
                },
            });
    }

    /// <summary>The smaller switches: one that shows, one that starts, one that hides many, and one pair of lists.</summary>
    static Card Panels()
    {
        // The chips are shared between buttons: steps goes to both Start and Hide, and extra to
        // both Open and Hide. Building a chip inline for one button would leave the other working
        // on a different object.
        var (intro, steps) = (Chip(("Introducción", "Introduction"), Colors.Muted), Hidden(Chip(("Pasos", "Steps"), Colors.Action)));
        var extra = Hidden(Chip(("Detalle", "Detail"), Colors.Power));
        var (note, tip) = (Chip(("Nota", "Note"), Colors.InputInk), Hidden(Chip(("Consejo", "Tip"), Colors.Star)));
        // One DesaText serves both Off and On, so the two buttons act on the same pair of lists,
        // with the note visible and the tip hidden at first.
        var texts = new DesaText([note], [tip]);
        return Exhibit(("Paneles", "Panels"),
            Area(new Row { Gap = 8, Justify = Align.Center, Children = { intro, steps, extra, note, tip } }),
            Buttons(new PrimaryButton(("Comenzar", "Start"), new ComenzarBTN([steps, intro]).Comenzar) { Name = "comenzar" },
                new SoftButton(("Abrir", "Open"), new AbrirManager(extra).Abrir) { Name = "abrir" },
                new SoftButton(("Ocultar", "Hide"), new OcultadorMultiple([steps, extra]).Ocultar) { Name = "ocultar" }),
            Buttons(new SoftButton(("Apagar", "Off"), texts.Apagar) { Name = "apagar" },
                new SoftButton(("Encender", "On"), texts.Encender) { Name = "encender" }));
    }

    static Card Search()
    {
        // The input is made before the list because the Buscador attached to the list takes it as
        // its source.
        var query = new TextInput { Name = "query", Placeholder = ("Buscar", "Search") };
        Text[] entries = [("Temporizador", "Timer"), ("Contador", "Counter"), ("Contacto", "Contact"), ("Bobina", "Coil")];
        var list = new Column
        {
            Gap = 4,
            Children = { entries.Select(entry => new PlainButton(entry, () => Toast.Show(entry))) },
        };
        return Exhibit(("Filtro", "Filter"), query, list.With(new Buscador(query)));
    }

    static Card Form()
    {
        var name = new TextInput { Name = "name", Placeholder = ("Nombre", "Name") };
        var level = new DropList([("Principiante", "Beginner"), ("Intermedio", "Intermediate"), ("Avanzado", "Advanced")]);
        // The button starts disabled, and the detector on the name field is given a reference to
        // it. It must therefore exist before the exhibit is put together, just as the level list
        // must exist before DropdownP.
        var next = new PrimaryButton(("Aceptar y restablecer", "Accept and reset"), new DropdownP(level).Aceptar)
        {
            Enabled = false,
        };
        return Exhibit(("Formulario", "Form"), name.With(new InputFieldDetector(name, next)), level, next);
    }

    static Card Help()
    {
        Widget[] pages =
        [
            Page("first", ("Elige un elemento", "Pick an element")),
            Hidden(Page("second", ("Colócalo en un renglón", "Place it on a rung"))),
        ];
        // Each button bears the name of the page it leads to. The first page is in view at the
        // start, so only Next, named "second", is visible.
        SoftButton[] buttons =
            [new(("Siguiente", "Next")) { Name = "second" }, Hidden(new SoftButton(("Anterior", "Previous")) { Name = "first" })];
        var help = new AyudaButon2(pages, buttons);
        foreach (var (index, button) in buttons.Index())
        {
            // The handlers are set after help is made because they call it. With two buttons, 1 -
            // index picks the other one: clicking Next (index 0) continues with "second" and then
            // activates the button named "first". A third button would give -1 and throw on its
            // click.
            button.OnClick = () =>
            {
                help.ContinuarButton(button.Name);
                help.ActivarButton(buttons[1 - index].Name);
            };
        }
        return Exhibit(("Páginas de ayuda", "Help pages"), Area(pages), Buttons(buttons));

        // Inside this method the local function hides the imported Page that lays out whole
        // gallery pages.
        static Stack Page(string name, Text text) => new() { Name = name, Children = { Chip(text, Colors.Action) } };
    }

    static Card Typewriter()
    {
        var label = new Label((
            "En cada ciclo el PLC lee sus entradas, resuelve los renglones de arriba abajo y escribe sus salidas.",
            "On every scan the PLC reads its inputs, solves the rungs from top to bottom and writes its outputs."));
        // The row of controls starts empty because the typewriter needs the row and the buttons
        // need the typewriter. The buttons are added once both exist.
        var (controls, done) = (Buttons(), Hidden(Chip(("Fin", "The end"), Colors.Power)));
        var typewriter = label.Attach(new TypewriterEffectLabel(label)
        {
            objectToDeactivate = controls,
            objectToActivate = done,
        });
        controls.Add(new SoftButton(("Más rápido", "Faster"), () => typewriter.ChangeSpeedButton(0.01f)));
        controls.Add(new PlainButton(("Saltar", "Skip"), typewriter.SkipToFullText));
        return Exhibit(("Máquina de escribir", "Typewriter"), label, new Spacer(), controls, done);
    }

    /// <summary>
    /// The link is the content folder turned into a file URI at the time of the click. The Uri
    /// constructor throws on a relative path, so the folder has to be absolute.
    /// </summary>
    static Card Thanks() => Exhibit(("Agradecer y compartir", "Thank and share"),
        new Agradecimiento(("Tus comentarios nos ayudan a mejorar Ladrune.", "Your comments help us to improve Ladrune.")),
        new Spacer(),
        Buttons(
            new SoftButton(("Compartir", "Share"), () => ShareUtilities.TakeScreenshotAndShare(("Mira esto", "Look at this"))),
            new PlainButton(("Abrir un enlace", "Open a link"), () => URLOpen.OpenLink(new Uri(Content.Folder).AbsoluteUri))));
}
