/*
 * Builds one gallery page that shows the widgets as six cards in a grid of three columns. Each
 * card comes from its own method and holds working controls, whose state lives in local variables
 * captured by the lambdas. Labels, bars and stars that depend on another control are given
 * functions instead of values, so that they follow it.
 */
using Ladrune.Look;

namespace Ladrune.Tools.Gallery;

/// <summary>Every widget in the application's look.</summary>
static class WidgetsPage
{
    [GalleryPage("widgets")]
    static Widget Build() => new Grid(3)
    {
        Gap = Theme.Gutter,
        Children = { Buttons(), Form(), Choices(), Texts(), Lists(), Dragging() },
    };

    /// <summary>
    /// The icon buttons come from reflection over the public fields of Icons, so a new icon appears
    /// here by itself. Each such field must be static and hold an Icon, or building the page throws
    /// at GetValue or the cast.
    /// </summary>
    static Card Buttons() => new()
    {
        Children =
        {
            new Subheading(("Botones", "Buttons")),
            new Grid(3)
            {
                Gap = 8,
                Children =
                {
                    new PrimaryButton(("Diálogo", "Dialog"), Ask),
                    new SoftButton(("Aviso", "Toast"), () => Toast.Show(("Programa guardado", "Program saved"))),
                    new PlainButton(("Inactivo", "Disabled")) { Enabled = false },
                    new TextButton(ButtonStyles.Go, ("Marcha", "Run")) { Icon = Icons.Play },
                    new DangerButton(("Paro", "Stop")) { Icon = Icons.Stop },
                    new BarButton(("Calificar", "Grade")),
                },
            },
            new Grid(9)
            {
                Children =
                {
                    typeof(Icons).GetFields().Select(icon => new IconButton("icon-" + icon.Name, (Icon)icon.GetValue(null)!)),
                },
            },
        },
    };

    /// <summary>
    /// Nothing is really deleted: the action handed to the confirmation only shows a toast.
    /// </summary>
    static void Ask() => new Confirmation(
        ("Borrar el renglón", "Delete the rung"),
        ("No se puede deshacer.", "This cannot be undone."),
        ("Borrar", "Delete"),
        () => Toast.Show(("Renglón borrado", "Rung deleted")),
        dangerous: true).Open();

    /// <summary>
    /// The input and the note are locals because the button's action needs both. It reads the name
    /// when pressed, so the greeting holds what is typed by then.
    /// </summary>
    static Card Form()
    {
        var name = new TextInput { Name = "name", Placeholder = ("Nombre", "Name") };
        var greeting = new Note("");
        return new()
        {
            Children =
            {
                new Subheading(("Formulario", "Form")),
                name,
                new TextInput { Name = "secret", Placeholder = ("Contraseña", "Password"), Masked = true },
                new PrimaryButton(("Saludar", "Greet"), () => greeting.Text = ($"Hola, {name.Value}.", $"Hello, {name.Value}."))
                {
                    IsDefault = true,
                },
                greeting,
            },
        };
    }

    /// <summary>
    /// The slider drives the bar and the stars, which read its value through functions. A value of
    /// 0.6 gives 3 stars; 0.5 gives 2.5, which MathF.Round takes to the even 2.
    /// </summary>
    static Card Choices()
    {
        var slider = new Slider { Name = "slider", Value = 0.6f };
        return new()
        {
            Children =
            {
                new Subheading(("Opciones", "Choices")),
                new Toggle(("Música", "Music")) { IsOn = true },
                new Toggle(("Recordatorios", "Reminders")),
                new DropList([("metros", "metres"), ("pulgadas", "inches"), ("pies", "feet")]) { Name = "unit" },
                slider,
                new ProgressBar(() => slider.Value),
                new Stars(() => (int)MathF.Round(slider.Value * 5)),
            },
        };
    }

    /// <summary>
    /// The label's two languages carry the same tags, and Rich marks them as markup; a change to
    /// one text needs the same change in the other.
    /// </summary>
    static Card Texts() => new()
    {
        Children =
        {
            new Heading("¿Cuántos años? Ω µ ² °"),
            new Label((
                "Un contacto <b>normalmente abierto</b> deja pasar la <color=#12A150>corriente</color> "
                    + "mientras su entrada está <i>activa</i>.",
                "A <b>normally open</b> contact passes <color=#12A150>power</color> "
                    + "for as long as its input is <i>on</i>.")) { Rich = true },
            new Image(Art.FromSvg("""
                <svg xmlns="http://www.w3.org/2000/svg" width="240" height="60">
                  <path d="M4 4v52M4 30h56M60 16v28M84 16v28M84 30h70M162 16q-14 14 0 28M182 16q14 14 0 28M190 30h46M236 4v52"
                        fill="none" stroke="#12A150" stroke-width="3" stroke-linecap="round"/>
                </svg>
                """)) { Grow = 1 },
        },
    };

    /// <summary>
    /// Each tab gets its own rows, so switches set under the inputs are separate from those under
    /// the outputs.
    /// </summary>
    static Card Lists() => new()
    {
        Children =
        {
            new Tabs(
                new(("Entradas", "Inputs"), Rows("I:0.")),
                new(("Salidas", "Outputs"), Rows("O:0."))) { Grow = 1, Gap = 8 },
        },
    };

    /// <summary>
    /// Bits are numbered in decimal from 0 to 15, so "I:0." gives I:0.0 up to I:0.15.
    /// </summary>
    static ScrollView Rows(string word) =>
        new(new Column { Gap = 8, Children = { Enumerable.Range(0, 16).Select(bit => new Toggle(word + bit)) } });

    /// <summary>
    /// One chip moves between two zones, and its Parent is the only record of where it is. The
    /// label compares that with the left zone, so any other parent reads as "On the right".
    /// </summary>
    static Card Dragging()
    {
        var chip = new Draggable
        {
            Background = Colors.Action,
            Radius = Theme.Radius,
            Padding = (16, 8),
            AlignX = Align.Center,
            AlignY = Align.Center,
            Children = { new Label("TON") { Color = Color.White, Font = Fonts.Strong } },
        };
        // Set after the chip is built because the lambda refers to the chip itself. A drop outside
        // every zone arrives as null and adds it nowhere.
        chip.OnDrop = zone => zone?.Add(chip);
        var (left, right) = (Zone("left-zone"), Zone("right-zone"));
        // Puts the chip in a zone before the page is shown, so the label begins with "On the
        // left".
        left.Add(chip);
        return new()
        {
            Children =
            {
                new Subheading(("Arrastrar y soltar", "Drag and drop")),
                new Grid(2) { Grow = 1, Gap = 12, Children = { left, right } },
                new Label(() => chip.Parent == left ? ("A la izquierda", "On the left") : ("A la derecha", "On the right")),
            },
        };
    }

    /// <summary>
    /// Makes a new zone at each call; the two sides differ only in name.
    /// </summary>
    static DropZone Zone(string name) =>
        new() { Name = name, Background = Colors.Page, Border = Colors.Line, Radius = Theme.Radius };
}
