/*
 * Shows the rows of the open element and passes the learner's choices on to the DropDown, which
 * holds the state. Clicks and typing change the editor or its rows, and Follow copies the result
 * back into buttons, fields and captions. OperandLayer calls Follow when the editor changes and
 * builds a new panel when the rows are replaced, so one panel serves one set of rows. A hook on
 * every frame keeps the selected row in step with the focused number field.
 */
using Ladrune.Ladder.Editor.Palette;
using Ladrune.Look;

namespace Ladrune.Ladder.Editor.Operands;

/// <summary>The operand editor's page for one element: its operands, the tag picker, and what has been composed.</summary>
sealed class OperandPanel : Card
{
    const float NumberWidth = 140;

    static readonly ButtonStyle Missing = new(Colors.InputTint, Colors.InputInk, Colors.Input, Colors.Input);

    readonly DropDown editor;
    readonly TagPicker picker;
    readonly AmpliarTextos mirror;
    /// <summary>
    /// OperandLine fills this list and the next. Each holds only the rows with such a control, so a
    /// position in them is not a row index.
    /// </summary>
    readonly List<(OperandRow Row, Button Button)> tags = [];
    readonly List<(OperandRow Row, TextInput Input)> numbers = [];
    readonly Label caption = new() { Color = Colors.Muted };
    readonly Label composed = new() { Name = "composed", Font = Fonts.Heading };
    readonly Label complaint = new() { Color = Colors.Stop, Font = Fonts.SmallStrong, TextAlign = Align.End, Grow = 1 };
    int lastFocused;

    public OperandPanel(DropDown editor)
    {
        this.editor = editor;
        // Narrower where the editor is narrow: the tag buttons share what is left.
        (Name, MaxWidth, Padding, Gap, Border, BorderWidth) = ("operands", 544, new(12, 8, 12, 16), 8, Colors.Action, 2);
        // Needs a kind on the first row, which each page of OperandPages provides.
        picker = new TagPicker(editor, editor.Rows[0].Kind!) { OnComposed = MoveOn };
        Add(new Row
        {
            Gap = 8,
            Children =
            {
                new ElementGlyph(editor.Element),
                new Subheading(ElementNames.Full(editor.Element)),
                complaint,
                new IconButton("operands-close", Icons.Close, editor.Close),
            },
        });
        // A lone operand gets no line of its own: the picker and the composed text are enough, and
        // both lists stay empty.
        if (editor.Rows.Count > 1)
            Children.Add([.. editor.Rows.Select(OperandLine), new Divider()]);
        Add(picker);

        // Must follow the lines above, because the mirror copies its fields when it is built and
        // numbers is filled only by then.
        mirror = new AmpliarTextos(numbers.Select(number => new MirroredField(number.Input, number.Row.Caption)));
        var display = InputMirror.Backdrop(caption, composed);
        // The composed text and the mirror share one place; this one gives way while a number
        // field has the focus.
        display.When = () => mirror.CasSelect == 0;
        Add(new Row
        {
            Gap = 8,
            Margin = new(Top: 4),
            Children =
            {
                new Stack { Grow = 1, Children = { display, mirror } },
                new PlainButton(("Cancelar", "Cancel"), editor.Close) { Name = "operands-cancel" },
                new PrimaryButton(("Aceptar", "Accept"), editor.Aceptar)
                {
                    Name = "accept",
                    IsDefault = true,
                    EnabledWhen = () => complaint.Text.IsEmpty,
                },
            },
        });
        Attach(new Hooks { EveryFrame = SelectFocusedRow });
        // The layer does not call Follow on a panel that it has just made, so the first values are
        // filled in here.
        Follow();
    }

    /// <summary>Shows what the editor holds now.</summary>
    public void Follow()
    {
        picker.Follow();
        foreach (var (row, button) in tags)
        {
            // A dash means that a constant is used instead of a tag; the Missing style marks a row
            // that has neither.
            button.Text = row.UsesNumber ? "—" : row.TagText;
            button.Style = row.UsesNumber || row.Tag is not null ? ButtonStyles.Outlined : Missing;
        }
        foreach (var (row, input) in numbers)
            input.Value = row.Typed;
        var selected = editor.Rows[editor.Filas];
        caption.Text = selected.Caption;
        composed.Text = selected.UsesNumber ? selected.Typed : selected.TagText;
        complaint.Text = editor.CanAccept ? default(Text) : ("Número no válido", "Not a valid number");
    }

    protected override void Paint(Painter painter)
    {
        // A soft shadow lifts the panel off the ladder, which is as white as it is.
        for (var spread = 2; spread <= 10; spread += 2)
            painter.Fill(Box.Inset(-spread).Offset(0, 3), Colors.Bar.Fade(0.03f), Radius + spread);
        // Comes last so that the card covers the middle of the five fills. They overlap, so the
        // shadow fades outwards: beside the left edge, a point 1 unit out lies under all five, and
        // one 9 units out only under the widest.
        base.Paint(painter);
    }

    Row OperandLine(OperandRow row, int index)
    {
        var line = new Row { Gap = 8, Children = { new Label(row.Caption) { Width = 116 } } };
        if (row.Kind is not null)
        {
            tags.Add((row, line.Add(new TextButton(ButtonStyles.Outlined, default, () => editor.SelectRow(index))
            {
                Name = $"operand-{index + 1}",
                Width = NumberWidth,
                Height = 32,
                SelectedWhen = () => editor.Filas == index,
            })));
        }
        if (row.Kind is not null && row.TakesNumber)
            line.Add(new Note(("o bien", "or")) { Grow = 1, TextAlign = Align.Center });
        if (row.TakesNumber)
            numbers.Add((row, line.Add(NumberInput(row, index))));
        return line;
    }

    /// <summary>
    /// Accepts judges single letters, not the number as a whole; that is left to editor.CanAccept,
    /// which Follow turns into the complaint that disables the accept button.
    /// </summary>
    TextInput NumberInput(OperandRow row, int index) => new()
    {
        Name = $"number-{index + 1}",
        Width = NumberWidth,
        Height = 32,
        MaxLength = 9,
        Placeholder = row.Kind is null ? ("Número entero", "Whole number") : ("Constante", "Constant"),
        Accepts = letter => char.IsAsciiDigit(letter) || (letter == '-' ? row.Signed : letter is '.' or ','),
        OnChanged = typed =>
        {
            row.Typed = typed;
            Follow();
        },
    };

    /// <summary>The picker works on the operand whose constant is being typed, which is the one the learner is at.</summary>
    void SelectFocusedRow()
    {
        var focused = mirror.CasSelect;
        // Acting only on a change of focus lets the learner select another row while the field
        // keeps the focus; otherwise the next frame would select the field's row again.
        if (focused == lastFocused)
            return;
        lastFocused = focused;
        // Turns a position among the number fields, counted from 1, into a row index: on a timer's
        // page the preset is field 1 but row 1 counted from 0, after the timer's tag.
        if (focused > 0)
            editor.SelectRow(editor.Rows.ToList().IndexOf(numbers[focused - 1].Row));
    }

    /// <summary>
    /// After a whole tag: a double click accepts a lone operand, and a number that comes next takes the keyboard.
    /// </summary>
    void MoveOn()
    {
        // With several rows, only a following row without a kind is moved to; on the last row, or
        // before another tag row, nothing happens. Such a row must take a number, or Find returns
        // an empty pair with no input to focus.
        if (editor.Rows.Count == 1 && World.Current.Ui.Pointer.Clicks > 1)
            editor.Aceptar();
        else if (editor.Rows.ElementAtOrDefault(editor.Filas + 1) is { Kind: null } next)
            numbers.Find(number => number.Row == next).Input.Focus();
    }
}
