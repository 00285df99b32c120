/*
 * Builds a card with the scrolling ladder above a strip 40 high. The strip stacks two
 * alternatives, and IsDeleting picks the visible one: the row with the add button, advice, jump
 * button and raiser, or the delete bar. Conditions are functions over the program, palette and run
 * state, so the card keeps no copies that could go stale.
 */
using Ladrune.Ladder.Editor;
using Ladrune.Look;
using Ladrune.Plc;

namespace Ladrune.Ladder.View;

/// <summary>The ladder, drawn live, over a line of controls and advice.</summary>
sealed class LadderCard : Card
{
    static readonly Icon ToEnd = new("M12 4v11M7 10l5 5 5-5M5 20h14");
    static readonly Icon ToStart = new("M12 20V9M7 14l5-5 5 5M5 4h14");

    readonly LadderProgram program;
    readonly ScrollManager scroll;
    readonly Button jump;

    public LadderCard(LadderProgram program)
    {
        this.program = program;
        (Padding, Gap, Grow) = (new(1, 12, 1, 8), 8, 1);
        scroll = Add(new ScrollManager(program) { Grow = 1, Padding = new(Right: 12) });
        jump = new IconButton("ladder-end", ToEnd, scroll.SubiBaja) { Width = 32, Height = 32 };
        jump.When = () => scroll.MaxOffset > 0;
        Raiser = new SubeYBaja(program.Palette);
        var addRung = new SoftButton(("Añadir renglón", "Add rung"), AddRung)
        {
            Name = "add-rung",
            Icon = Icons.Plus,
            IconSize = 14,
            Height = 32,
            EnabledWhen = () => !program.Rungs.IsFull && !worldoutlet.world.Run,
        };
        var advice = new Label(Advice) { Font = Fonts.Small, Color = Colors.Muted, Grow = 1, MaxLines = 2, Margin = (4, 0) };
        Add(new Stack
        {
            Height = 40,
            Margin = (8, 0),
            Children =
            {
                new Row
                {
                    Gap = 8,
                    Padding = new(Left: 24),
                    When = () => !IsDeleting,
                    Children = { addRung, advice, jump, Raiser },
                },
                new DeleteBar(program.Deleter) { When = () => IsDeleting },
            },
        });
    }

    public SubeYBaja Raiser { get; }

    /// <summary>
    /// Marks keep the delete bar up even when the tool is not armed, so that they can still be
    /// confirmed or cancelled.
    /// </summary>
    bool IsDeleting => program.Deleter.IsArmed || program.Deleter.HasMarks;

    /// <summary>
    /// Uses the same test as SubiBaja, so the arrow shows where a click leads: with a MaxOffset of
    /// 100 it points down up to offset 50, and up beyond that.
    /// </summary>
    protected override void Refresh() => jump.Icon = scroll.arriba ? ToEnd : ToStart;

    /// <summary>
    /// Checks neither for a full program nor for a running one; the button's EnabledWhen does.
    /// </summary>
    void AddRung()
    {
        program.Rungs.AddFila();
        scroll.Bajar();
    }

    /// <summary>
    /// The first matching arm wins, so BSL, BSR and LBL get their warning ahead of the general
    /// placing hints, and those outrank the hint for a running program.
    /// </summary>
    Text Advice() => program.Palette.selectedElement switch
    {
        CasillaElemento.ADD_PARALLEL =>
            ("Haz clic en la casilla bajo la que irá la rama.", "Click the cell that the branch goes under."),
        CasillaElemento.BSL or CasillaElemento.BSR or CasillaElemento.LBL =>
            ("Puedes colocarlo, pero este simulador no lo ejecuta.", "You can place it, but this simulator does not run it."),
        { IsContact: true } => ("Haz clic en una casilla para colocarlo.", "Click a cell to place it."),
        { IsCoil: true } or { IsBox: true } or { IsComparison: true } =>
            ("Haz clic en un renglón para colocarlo.", "Click a rung to place it."),
        _ when program.Palette.Elements is Selectorelemento.JSR || program.Palette.selectedElement == CasillaElemento.JUM =>
            ("Este simulador no ejecuta saltos.", "This simulator does not run jumps."),
        _ when worldoutlet.world.Run => ("La corriente fluye por las líneas verdes.", "Power flows along the green lines."),
        _ => ("Haz clic en un elemento para elegir su dirección.", "Click an element to choose its address."),
    };
}
