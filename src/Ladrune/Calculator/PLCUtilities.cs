using System.Reflection;
using Ladrune.Calculator.PLCFormulas;
using Ladrune.Calculator.Units;

namespace Ladrune.Calculator;

/// <summary>Converts between units and finds formulas by name.</summary>
static class PLCUtilities
{
    /// <summary>The classes that a screen can take its formula from, in the order in which they are searched.</summary>
    public static IReadOnlyList<Type> FormulaClasses { get; } =
    [
        typeof(PLC), typeof(HMI), typeof(Redes), typeof(Motores), typeof(Servomotores), typeof(VariadoresFrecuencia),
        typeof(Mecanica), typeof(Neumatica), typeof(Hidraulica), typeof(Electricidad), typeof(Instrumentacion),
        typeof(Electronica),
    ];

    /// <summary>The method of that name in the first class whose "PLCFormulas.Name" occurs in the complete name.</summary>
    public static MethodInfo? FindFormula(string completeFormulaName, string formulaName) => FormulaClasses
        .FirstOrDefault(type => completeFormulaName.Contains($"{nameof(PLCFormulas)}.{type.Name}", StringComparison.Ordinal))
        ?.GetMethod(formulaName, BindingFlags.Public | BindingFlags.Static);

    /// <summary>A value passes unchanged when a unit is missing or the two measure different things.</summary>
    public static double Convert(double valueToConvert, UnitSO? fromUnit, UnitSO? toUnit)
    {
        if (fromUnit is null || toUnit is null || fromUnit.Category != toUnit.Category)
            return valueToConvert;
        var factor = Apply(1, fromUnit.fromUnitOperation, fromUnit.Unit);
        return Apply(factor, toUnit.toUnitOperation, toUnit.Unit) * valueToConvert;
    }

    static double Apply(double factor, ConversionOperation operation, Unit unit) => operation switch
    {
        ConversionOperation.Multiplicacion => factor * unit.ConversionFactor,
        ConversionOperation.Division => factor / unit.ConversionFactor,
        _ => factor,
    };
}
