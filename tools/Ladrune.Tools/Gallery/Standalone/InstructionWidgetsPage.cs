/*
 * Shows five ladder instructions as cards that work without a rung, and a reader for a label that
 * MOV can write to. Build passes the same label objects to several cards, so the comparison and
 * the reader follow the counter, the timer and MOV with no call between them. Fields write text
 * into an instruction's labels, buttons and lists choose what it does, and Readout polls the
 * outcome. Four instructions are attached to their cards to run there; the calculation is not, and
 * is worked out at a press.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Standalone.Instructions;
using Ladrune.Look;
using Ladrune.Plc.Panels;
using static Ladrune.Tools.Gallery.Components.Exhibits;

namespace Ladrune.Tools.Gallery.Standalone;

/// <summary>Single instructions outside any rung. The comparison can follow the counter or the timer.</summary>
static class InstructionWidgetsPage
{
    [GalleryPage("solo-instructions")]
    static Widget Build()
    {
        var (counter, timer) = (new Counter(), new TON());
        var (name, display) = (new LadderLabel("T:2"), new LadderLabel("0"));
        // Each name comes with the live accumulator label, so the comparison sees the count as it
        // moves. The names must match the sources listed in Comparing.
        var comparison = new EQ((new("C:0"), counter.Acc), (new("T:0"), timer.Acc));
        return Page(
            Counting(counter), Timing(timer), Comparing(comparison), Calculating(new()), Moving(new(name, display)),
            Exhibit(("Visor de T:2", "Display of T:2"), Readout(() => display.Text), new Note((
                "Muestra el origen de MOV mientras sea su destino.",
                "It shows MOV's source for as long as it is the destination."))));
    }

    /// <summary>
    /// The two direction buttons light from CU and its opposite, so exactly one of them is lit.
    /// </summary>
    static Card Counting(Counter counter) => Exhibit(
        ("Contador C:0", "Counter C:0"),
        Readout(() => counter.Acc.Text, () => counter.con1),
        Field("counter-preset", "Preset", counter.Preset, "5"),
        Even(
            Choice(("Subir", "Up"), counter.Incremento, () => counter.CU),
            Choice(("Bajar", "Down"), counter.Decremento, () => !counter.CU),
            // The input rests on, so the count comes as the button is let go.
            new PrimaryButton(("Contar", "Count")) { OnPress = () => counter.C1 = false, OnRelease = () => counter.C1 = true }))
        .With(counter);

    /// <summary>
    /// The button is off while the stopwatch runs, so a press cannot start it a second time.
    /// </summary>
    static Card Timing(TON timer) => Exhibit(
        ("Temporizador T:0", "Timer T:0"),
        Readout(() => timer.Acc.Text, () => timer.IsDone),
        Field("timer-preset", ("Preset (segundos)", "Preset (seconds)"), timer.Preset, "5"),
        new PrimaryButton(("Iniciar", "Start"), timer.StarStopwatch) { EnabledWhen = () => !timer.stopwatchActive })
        .With(timer);

    static Card Comparing(EQ comparison)
    {
        string[] sources = ["C:0", "T:0"];
        // Gives the comparison a source before anyone touches the list.
        comparison.EQTag.Text = sources[0];
        var list = new DropList([.. sources.Select(source => (Text)source)])
        {
            Name = "compared",
            OnChanged = option => comparison.EQTag.Text = sources[option],
        };
        var kinds = Enum.GetValues<CasillaElemento>().Where(element => element.IsComparison).Select(element =>
            Choice($"{element}", () => comparison.Seleccion = element, () => comparison.Seleccion == element));
        return Exhibit(
            ("Comparación", "Comparison"),
            Readout(() => comparison.Igual ? ("Verdadero", "True") : ("Falso", "False"), () => comparison.Igual),
            Even(Captioned("A", list), Field("reference", "B", comparison.EQY, "3")),
            Even([.. kinds])).With(comparison);
    }

    /// <summary>
    /// The result is left as text in Destino, and a division by zero shows up there as the
    /// DivisionByZero text. That text is swapped for a pair in two languages, while any other, such
    /// as the answer to 7 + 2, is shown as it is.
    /// </summary>
    static Card Calculating(Operaciones sum) => Exhibit(
        ("Cálculo", "Calculation"),
        Readout(() => sum.Destino.Text is var text and not Calculation.DivisionByZero
            ? (Text)text
            : (Calculation.DivisionByZero, "Division by 0 is not possible")),
        Even(Field("operand-a", "A", sum.A, "7"), Field("operand-b", "B", sum.B, "2")),
        Even(
            Choice("+", sum.Suma, () => sum.Operacion == CasillaElemento.ADD),
            Choice("-", sum.Resta, () => sum.Operacion == CasillaElemento.SUB),
            Choice("*", sum.Multiplicacion, () => sum.Operacion == CasillaElemento.MUL),
            Choice("/", sum.Division, () => sum.Operacion == CasillaElemento.DIV),
            new PrimaryButton("=", sum.resultado)));

    static Card Moving(Move move)
    {
        // Picks the first destination at once, through the same method that the list calls with
        // its option.
        move.HandleInputData(0);
        var list = new DropList([.. Move.Destinations.Select(name => (Text)name)])
        {
            Name = "destination",
            OnChanged = move.HandleInputData,
        };
        return Exhibit(
            ("MOV: valor anterior del destino", "MOV: the destination's previous value"),
            Readout(() => move.Dest2.Text),
            Field("source", ("Origen", "Source"), move.Source, "12"),
            Captioned(("Destino", "Destination"), list)).With(move);
    }

    /// <summary>A large value, which turns green while it is lit.</summary>
    static Stack Readout(Func<Text> value, Func<bool>? lit = null)
    {
        var label = new Label(value) { Font = Fonts.Title, TextAlign = Align.Center, AlignY = Align.Center };
        var area = Area(label);
        // The hook colours the area it is attached to, on every frame. A missing lit counts as
        // false, so such a readout keeps the plain colours.
        return area.With(new Hooks
        {
            EveryFrame = () => (area.Background, label.Color) =
                lit?.Invoke() == true ? (Colors.PowerTint, Colors.Power) : (Colors.Page, Colors.Text),
        });
    }

    static Row Field(string name, Text caption, LadderLabel label, string initial)
    {
        // Puts the starting value into the instruction as well as the field, so the two agree
        // before the first keystroke. Later input has its decimal comma turned into a point: 2,5
        // is stored as 2.5.
        label.Text = initial;
        return Captioned(caption, new TextInput
        {
            Name = name,
            Value = initial,
            MaxLength = 8,
            Accepts = NumberEntry.Decimal,
            OnChanged = text => label.Text = text.Replace(',', '.'),
        });
    }

    static Row Captioned(Text caption, Widget field)
    {
        // Changes the widget that was passed in, so that it takes the width left by the caption.
        field.Grow = 1;
        return Buttons(new Note(caption), field);
    }

    static PlainButton Choice(Text text, Action choose, Func<bool> chosen) =>
        new(text, choose) { SelectedWhen = chosen, Padding = 0 };

    /// <summary>
    /// As many columns as items, which keeps them all on one row.
    /// </summary>
    static Grid Even(params Widget[] items) => new(items.Length) { Gap = 8, Children = { items } };
}
