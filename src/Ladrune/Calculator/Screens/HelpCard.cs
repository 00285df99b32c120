/*
 * Lays out the explanation of one formula: its equation with units, its purpose and a worked
 * example. The constructor builds the whole card once from the database and the formula.
 * UnitsOfEquation and Example compose bilingual text, both through Listed for the commas and Tied
 * for the no-break spaces, while the example's figure comes from Calculation.RunExample.
 */
using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>A formula's equation, what it is for, and a worked example.</summary>
sealed class HelpCard : Card
{
    public HelpCard(PLCFormulasDBSO database, PLCCalculatorGUIConfigurationSO formula)
    {
        (Padding, Gap) = (24, 12);
        // The Spanish text alone decides the size, so both languages share one font: 30 characters
        // still get size 28, and 31 drop to 20.
        var equation = new Label(formula.Equation)
        {
            Font = new Font(formula.Equation.Es.Length > 30 ? 20 : 28, Face.SemiBold),
            Color = Colors.Bar,
            TextAlign = Align.Center,
        };
        var board = new Column
        {
            Grow = 1,
            Gap = 12,
            Padding = 12,
            Justify = Align.Center,
            Background = Colors.ActionTint,
            Radius = Theme.Radius,
            Children = { equation, new Note(UnitsOfEquation(formula)) { TextAlign = Align.Center } },
        };
        Children.Add(
        [
            new Row { Gap = 12, Children = { new Image(database.IconDb) { Width = 48 }, new Subheading(database.NameDb) } },
            board,
            new Subheading(("Para qué sirve", "What it is for")) { Margin = new(Top: 4) },
            new Label(formula.HelpText) { Font = Fonts.Lead },
            new Divider { Margin = (0, 4) },
            new Subheading(("Ejemplo", "Example")),
            new Label(Example(formula)) { Font = Fonts.Lead, Rich = true },
        ]);
    }

    /// <summary>The units in which the equation holds as written, for whoever works it out on paper.</summary>
    static Text UnitsOfEquation(PLCCalculatorGUIConfigurationSO formula)
    {
        // Inputs without units yield null and are filtered out, which is what makes the
        // null-forgiving operator below valid. The result is appended last, giving text such as "F
        // in N, A in m², result in Pa".
        var terms = formula.InputFieldConfiguration
            .Select(input => (Name: input.Symbol, Unit: input.Units?.FormulaUnit))
            .Append((Name: ("resultado", "result"), Unit: formula.Result?.FormulaUnit))
            .Where(term => term.Unit is not null)
            .Select(term => term.Name + new Text(Tied(" en"), Tied(" in")) + Tied($" {term.Unit!.Unit.Simbol}"));
        return Listed(terms);
    }

    static Text Example(PLCCalculatorGUIConfigurationSO formula)
    {
        // Inputs without an example value are left out. Values are shown in the default unit, not
        // in FormulaUnit as above. Without a unit the string ends in a space, which Tied trims.
        var values = formula.InputFieldConfiguration
            .Where(input => input.Example is not null)
            .Select(input => input.Symbol + Tied($" = {Numbers.Plain(input.Example)} {input.Units?.Default.Unit.Simbol}"));
        // Only an Answer has a figure to show; any other outcome puts an empty string here. The
        // bold tags need the Rich setting on the label that shows this text.
        var result = Calculation.RunExample(formula) is Answer answer ? $"<b>{answer.Shown}</b>." : "";
        return new Text("Con ", "With ") + Listed(values) + new Text(", el resultado es ", ", the result is ") + result;
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty sequence, so DefaultIfEmpty supplies an empty
    /// text first. A single item comes back without a comma.
    /// </summary>
    static Text Listed(IEnumerable<Text> items) => items.DefaultIfEmpty("").Aggregate((list, next) => list + ", " + next);

    /// <summary>No-break spaces keep a value on one line with its symbol and its unit.</summary>
    static string Tied(string text) => text.TrimEnd().Replace(' ', '\u00A0');
}
