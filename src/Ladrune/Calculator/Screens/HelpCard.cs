using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>A formula's equation, what it is for, and a worked example.</summary>
sealed class HelpCard : Card
{
    public HelpCard(PLCFormulasDBSO database, PLCCalculatorGUIConfigurationSO formula)
    {
        (Padding, Gap) = (24, 12);
        var equation = new Label(formula.Equation)
        {
            Font = new Font(formula.Equation.Es.Length > 30 ? 20 : 28, Face.SemiBold),
            Color = Colors.Bar,
            TextAlign = Align.Center,
            AlignY = Align.Center,
        };
        Children.Add(
        [
            new Row { Gap = 12, Children = { new Image(database.IconDb) { Width = 48 }, new Subheading(database.NameDb) } },
            new Stack { Grow = 1, Padding = 12, Background = Colors.ActionTint, Radius = Theme.Radius, Children = { equation } },
            new Subheading(("Para qué sirve", "What it is for")) { Margin = new(Top: 4) },
            new Label(formula.HelpText) { Font = Fonts.Lead },
            new Divider { Margin = (0, 4) },
            new Subheading(("Ejemplo", "Example")),
            new Label(Example(formula)) { Font = Fonts.Lead, Rich = true },
        ]);
    }

    static Text Example(PLCCalculatorGUIConfigurationSO formula)
    {
        var values = formula.InputFieldConfiguration
            .Where(input => input.Example is not null)
            .Select(input => input.Symbol + Tied($" = {Numbers.Plain(input.Example)} {input.Units?.Default.Unit.Simbol}"))
            .Aggregate((list, next) => list + ", " + next);
        var result = Calculation.RunExample(formula) is Answer answer ? answer.Shown : "";
        return new Text("Con ", "With ") + values + new Text(", el resultado es ", ", the result is ") + $"<b>{result}</b>.";
    }

    /// <summary>No-break spaces keep a value on one line with its symbol and its unit.</summary>
    static string Tied(string text) => text.TrimEnd().Replace(' ', '\u00A0');
}
