/*
 * Builds the instruction chooser from the tutorial book: one panel and one button per group, kept
 * in two arrays that share the book's order. Every panel is created up front, and switching groups
 * only changes which one is active. The buttons hold no selection of their own but read it from
 * their panel. Choosing a tutorial closes the sheet and hands the instruction to
 * InstructionTutorials, which loads the program and opens the guide.
 */
using Ladrune.Ladder.Editor.Palette;
using Ladrune.Look;

namespace Ladrune.Learning.Tutorials.Instructions;

/// <summary>
/// The editor's choice of instruction tutorials: seven groups down its side, and the tutorials of the group shown.
/// Choosing one closes it and opens that tutorial.
/// </summary>
sealed class SelectorTutorial : Sheet
{
    /// <summary>
    /// Indexed by group; a panel's Active flag is the record of which group is chosen.
    /// </summary>
    readonly Column[] panelesHerramientas;
    readonly Button[] groupButtons;

    public SelectorTutorial() : base(("Tutoriales de instrucciones", "Instruction tutorials"), 860)
    {
        Name = "instruction-tutorials";
        var book = InstructionTutorials.Instance.Book;
        panelesHerramientas = [.. book.Groups.Select(GroupPanel)];
        groupButtons = [.. book.Groups.Select((group, index) => GroupButton(group, index))];
        Body.Add(new Note((
            "Cada tutorial carga en el editor un programa al que le falta su instrucción, y te guía para colocarla y probarla.",
            "Each tutorial loads a program that lacks its instruction into the editor, and guides you to place it and try it.")));
        Body.Add(new Row
        {
            Gap = 16,
            ItemAlign = Align.Start,
            Children =
            {
                new Column { Width = 250, Gap = 4, Children = { groupButtons } },
                new Stack { Grow = 1, Children = { panelesHerramientas } },
            },
        });
        // Panels are created inactive, so without this call the sheet would open with no group
        // shown.
        Abrir(0);
    }

    /// <summary>The panel of group 0 to 6, in the order of the book: basic, timers and counters, comparisons, shifts, logic, arithmetic, special.</summary>
    public IReadOnlyList<Column> Paneles => panelesHerramientas;

    public void CerrarPaneles()
    {
        foreach (var panel in panelesHerramientas)
            panel.Active = false;
    }

    /// <summary>
    /// This and the methods below fix a group's position in the book, so reordering the groups in
    /// the JSON file makes them open different panels.
    /// </summary>
    public void Abrir_InstruccionesBasicas() => Abrir(0);

    public void Abrir_TemporizadoresYContadores() => Abrir(1);

    public void Abrir_Comparadores() => Abrir(2);

    public void Abrir_Desplazamiento() => Abrir(3);

    public void Abrir_OperadoresLogicos() => Abrir(4);

    public void Abrir_Matematicas() => Abrir(5);

    public void Abrir_Especiales() => Abrir(6);

    /// <summary>
    /// Hides every panel before showing one, since they share a single stack. An index past the
    /// end, such as 6 in a book of five groups, leaves none shown; an empty book likewise passes
    /// the constructor's call without an error.
    /// </summary>
    void Abrir(int group)
    {
        CerrarPaneles();
        if (group < panelesHerramientas.Length)
            panelesHerramientas[group].Active = true;
    }

    /// <summary>
    /// The highlight is computed from the panel's state, so it also follows a group opened from
    /// code rather than by a click.
    /// </summary>
    Button GroupButton(TutorialGroup group, int index) => new(ButtonStyles.Plain)
    {
        Name = $"tutorial-group-{index}",
        Padding = (12, 8),
        SelectedStyle = ButtonStyles.Primary,
        SelectedWhen = () => panelesHerramientas[index].Active,
        OnClick = () => Abrir(index),
        Children =
        {
            new Row
            {
                Gap = 8,
                Children =
                {
                    new Label(group.Name) { Grow = 1 },
                    new Label($"{group.Tutorials.Length}") { Font = Fonts.Small },
                },
            },
        },
    };

    Column GroupPanel(TutorialGroup group) => new()
    {
        Gap = 8,
        Active = false,
        Children =
        {
            new Subheading(group.Name),
            new Grid(2) { Gap = 8, Children = { group.Tutorials.Select(Choice) } },
        },
    };

    Button Choice(TutorialEntry entry) => new(ButtonStyles.Outlined)
    {
        Name = $"tutorial-{entry.Instruction}",
        Padding = (10, 8),
        OnClick = () =>
        {
            // Closed first, because opening may wait for the store and ask for confirmation. The
            // sheet does not come back if the learner declines or the instruction has no tutorial.
            Close();
            World.Current.Run(InstructionTutorials.Instance.Abrir(entry.Instruction));
        },
        Children =
        {
            new Row
            {
                Gap = 10,
                Children =
                {
                    new ElementGlyph(entry.Instruction),
                    new Label(ElementNames.Full(entry.Instruction)) { Grow = 1, MaxLines = 2 },
                },
            },
        },
    };

    /// <summary>The editor's button that opens the choice.</summary>
    public static Button Boton() => new SoftButton(("Tutoriales", "Tutorials"), () => new SelectorTutorial().Open())
    {
        Name = "instruction-tutorials-open",
        Icon = Icons.Help,
        IconSize = 14,
        Height = 32,
    };
}
