using System.Reflection;
using Ladrune.Calculator.Units;

namespace Ladrune.Calculator.Catalogue;

/// <summary>The screen of one formula: its texts, its inputs in the order of the method's parameters, and its result.</summary>
/// <param name="Equation">The formula as a textbook writes it, in the symbols of the inputs.</param>
/// <param name="Result">The units of the result, or null for a plain number.</param>
/// <param name="ExampleResult">What the inputs' examples give, worked by hand, in the default units.</param>
sealed record PLCCalculatorGUIConfigurationSO(
    string CompleteFormulaName,
    string FormulaName,
    Text VisualName,
    Text Equation,
    Text HelpText,
    IReadOnlyList<PLCInputFieldInfo> InputFieldConfiguration,
    UnitConfiguration? Result,
    double ExampleResult)
{
    public MethodInfo? FormulaMethod { get; } = PLCUtilities.FindFormula(CompleteFormulaName, FormulaName);
}

/// <summary>One input of a formula.</summary>
/// <param name="Units">Null for a plain number.</param>
/// <param name="Example">A typical value in the default unit; null where the example leaves this input empty.</param>
sealed record PLCInputFieldInfo(
    Text Symbol,
    Text Title,
    UnitConfiguration? Units,
    (double MinLimit, double MaxLimit)? Limits,
    double? Example);

/// <summary>The units offered for a value, the one selected at first, and the one that the formula works in.</summary>
sealed record UnitConfiguration(IReadOnlyList<UnitSO> Offered, UnitSO Default, UnitSO FormulaUnit);
