using Ladrune.Calculator.Units;

namespace Ladrune.Calculator.Catalogue;

/// <summary>
/// Reads content/calculator/: databases.json lists the subjects in menu order, each subject has a file of screens, and the
/// screens share the captions of captions.json and the units of units.json.
/// </summary>
sealed class FormulaFiles
{
    sealed record Database(Text Name, string Class, string Icon, Screen[] Formulas);

    sealed record Screen(string Method, Text Title, Text Formula, Text Help, Input[] Inputs, Result Result);

    /// <param name="Unit">The unit selected at first. The rest of its family is offered too.</param>
    /// <param name="As">The unit that the formula works in, where that is not the family's base unit.</param>
    sealed record Input(
        Text Symbol, string Caption, string? Unit = null, string? As = null, double[]? Limits = null, double? Example = null);

    sealed record Result(double Example, string? Unit = null, string? As = null);

    readonly UnitTable units = new();
    readonly Dictionary<string, Text> captions = Content.Read<Dictionary<string, Text>>("calculator/captions.json");

    public static IReadOnlyList<PLCFormulasDBSO> Load() =>
        [.. Content.Read<string[]>("calculator/databases.json").Select(new FormulaFiles().ReadDatabase)];

    PLCFormulasDBSO ReadDatabase(string id)
    {
        var file = Content.Read<Database>($"calculator/{id}.json");
        return new PLCFormulasDBSO(id, file.Name, file.Icon, [.. file.Formulas.Select(screen => Resolve(file.Class, screen))]);
    }

    PLCCalculatorGUIConfigurationSO Resolve(string className, Screen screen) => new(
        $"{className}.{screen.Method}",
        screen.Method,
        new Text(screen.Title.Es.Trim(), screen.Title.En.Trim()),
        screen.Formula,
        screen.Help,
        [.. screen.Inputs.Select(Resolve)],
        Resolve(screen.Result.Unit, screen.Result.As),
        screen.Result.Example);

    PLCInputFieldInfo Resolve(Input input)
    {
        if (!captions.TryGetValue(input.Caption, out var caption))
            throw new InvalidDataException($"There is no caption \"{input.Caption}\".");
        var choice = Resolve(input.Unit, input.As);
        if (input.Limits is null)
            return new PLCInputFieldInfo(input.Symbol, caption, choice, null, input.Example);
        if (input.Limits is not [var min, var max] || min > max)
            throw new InvalidDataException($"The limits of \"{input.Caption}\" must be [lowest, highest].");

        // Limits are written in one unit, so no other is offered beside them.
        choice = choice is null ? null : choice with { Offered = [choice.Default] };
        return new PLCInputFieldInfo(input.Symbol, caption, choice, (min, max), input.Example);
    }

    UnitConfiguration? Resolve(string? symbol, string? formulaSymbol)
    {
        if (symbol is null)
            return null;
        var unit = units[symbol];
        var family = units.FamilyOf(symbol);
        var formulaUnit = formulaSymbol is null ? unit.BaseUnit ?? unit : units[formulaSymbol];
        if (!family.Contains(formulaUnit))
            throw new InvalidDataException($"\"{symbol}\" cannot be converted to \"{formulaSymbol}\".");

        // A percentage is always shown as one, also where the formula works with the fraction.
        return new UnitConfiguration(unit.Category == UnitCategory.Proporcion ? [unit] : family, unit, formulaUnit);
    }
}
