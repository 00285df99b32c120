using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Units;

namespace Ladrune.Calculator;

/// <summary>What the learner typed into one input, and the unit chosen beside it.</summary>
readonly record struct Entry(string Typed, UnitSO? Unit)
{
    public bool IsEmpty => string.IsNullOrWhiteSpace(Typed);
}

/// <summary>How a calculation ended.</summary>
abstract record Outcome;

/// <summary>A result in the unit asked for, and the text that shows it.</summary>
sealed record Answer(double Value, string Shown) : Outcome;

/// <summary>Why there is no result, and the position of the input at fault if one is.</summary>
sealed record Refusal(Text Message, int? Input = null) : Outcome;

/// <summary>Takes typed inputs through unit conversion and a screen's formula to the text of the result.</summary>
static class Calculation
{
    static readonly Text Missing = ("Debes llenar todos los campos", "You must fill in every field");
    static readonly Text Comma = ("Usa el punto para los decimales, sin comas", "Use a point for decimals, and no commas");
    static readonly Text NotANumber = ("Escribe un número válido", "Type a valid number");
    static readonly Text LeaveOne = ("Deja vacío solo el valor que buscas", "Leave empty only the value that you want");
    static readonly Text Failed = ("No se puede calcular con estos valores", "This cannot be worked out with these values");

    public static Outcome Run(PLCCalculatorGUIConfigurationSO screen, IReadOnlyList<Entry> entries, UnitSO? resultUnit)
    {
        if (screen.FormulaMethod is not { } formula || formula.GetParameters().Length != entries.Count)
            return new Refusal(Failed);

        // A formula with optional parameters solves for the one that is left out.
        var solves = formula.ReturnType.IsAssignableTo(typeof(ITuple));
        if (solves && entries.Count(entry => entry.IsEmpty) != 1)
            return new Refusal(LeaveOne);

        var inputs = screen.InputFieldConfiguration;
        var values = new double?[entries.Count];
        for (var i = 0; i < entries.Count; i++)
        {
            if (solves && entries[i].IsEmpty)
                continue;
            if (!Numbers.TryParse(entries[i].Typed, out var typed))
                return new Refusal(entries[i].IsEmpty ? Missing : entries[i].Typed.Contains(',') ? Comma : NotANumber, i);
            values[i] = PLCUtilities.Convert(typed, entries[i].Unit, inputs[i].Units?.FormulaUnit);
        }

        var unknown = Array.IndexOf(values, null);
        return Invoke(formula, values) switch
        {
            double result => Show(result, screen.Result, resultUnit),
            decimal result => Show((double)result, screen.Result, resultUnit, gap: " "),
            int count => new Answer(count, Numbers.Count(count)),
            ITuple all => Show((double)all[unknown]!, inputs[unknown].Units, entries[unknown].Unit),
            _ => new Refusal(Failed),
        };
    }

    /// <summary>Works out the screen's own example, in its default units.</summary>
    public static Outcome RunExample(PLCCalculatorGUIConfigurationSO screen) => Run(
        screen,
        [.. screen.InputFieldConfiguration.Select(input => new Entry(Numbers.Plain(input.Example), input.Units?.Default))],
        screen.Result?.Default);

    /// <summary>Null when a value does not fit its parameter, or when decimal arithmetic overflows or divides by zero.</summary>
    static object? Invoke(MethodInfo formula, double?[] values)
    {
        try
        {
            var arguments = formula.GetParameters().Zip(values, Argument).ToArray();
            return formula.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (ArithmeticException)
        {
            return null;
        }
    }

    static object? Argument(ParameterInfo parameter, double? value) => parameter.ParameterType == typeof(double?)
        ? value
        : Convert.ChangeType(value, parameter.ParameterType, CultureInfo.InvariantCulture);

    static Answer Show(double result, UnitConfiguration? units, UnitSO? unit, string gap = "")
    {
        var value = PLCUtilities.Convert(result, units?.FormulaUnit, unit);
        var symbol = unit is null || !double.IsFinite(value) ? "" : gap + unit.Unit.Simbol;
        return new Answer(value, Numbers.Result(value) + symbol);
    }
}
