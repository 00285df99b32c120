/*
 * Compares the calculator's screens with the formulas they call, in both directions. Problems
 * first takes each database for its icon and each screen for its inputs and worked example, then
 * goes through the library's public static methods to see that each has exactly one screen.
 * Shipped applies this to the formula files as loaded.
 */
using System.Reflection;
using Ladrune.Calculator;
using Ladrune.Calculator.Catalogue;

namespace Ladrune.Tools.Authoring;

/// <summary>Holds the formula screens against the formula library.</summary>
static class FormulaCheck
{
    /// <summary>The examples are worked by hand to four digits.</summary>
    const double Tolerance = 5e-4;

    [ContentCheck]
    public static List<string> Shipped() => [.. Problems(FormulaFiles.Load())];

    public static IEnumerable<string> Problems(IReadOnlyList<PLCFormulasDBSO> databases)
    {
        foreach (var database in databases)
        {
            if (!Content.Exists(database.IconDb))
                yield return $"calculator/{database.Id}.json: there is no icon {database.IconDb}";
            foreach (var screen in database.Formulas)
            {
                if (ProblemOf(screen) is { } problem)
                    yield return $"calculator/{database.Id}.json: {screen.FormulaName} {problem}";
            }
        }

        // A formula without a screen gives an empty group, not an exception, so the count reported
        // can be 0 as well as 2 or more.
        var screens = databases.SelectMany(database => database.Formulas).ToLookup(screen => screen.FormulaMethod);
        var formulas = PLCUtilities.FormulaClasses.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static));
        foreach (var formula in formulas.Where(formula => screens[formula].Count() != 1))
            yield return $"calculator: {formula.DeclaringType!.Name}.{formula.Name} has {screens[formula].Count()} screens";
    }

    /// <summary>
    /// Returns the first problem only. The order matters: the example is run last, once the method
    /// is known to exist and to take as many parameters as there are inputs.
    /// </summary>
    static string? ProblemOf(PLCCalculatorGUIConfigurationSO screen)
    {
        var inputs = screen.InputFieldConfiguration;
        if (screen.FormulaMethod?.GetParameters().Length is not { } parameters)
            return "names no formula";
        if (parameters != inputs.Count)
            return $"has {inputs.Count} inputs for {parameters} parameters";
        if (inputs.FirstOrDefault(input => !Explains(screen, input)) is { } stray)
            return $"does not say what {stray.Symbol.En} does";

        // The difference is relative: for an expected 250, an answer of 250.1 is off by 0.0004 and
        // passes, while 250.2 is off by 0.0008 and fails.
        return Calculation.RunExample(screen) switch
        {
            Answer answer when Math.Abs(answer.Value / screen.ExampleResult - 1) < Tolerance => null,
            Answer answer => $"gives {answer.Value} for its example, not {screen.ExampleResult}",
            _ => "refuses its own example",
        };
    }

    /// <summary>
    /// In the equation the symbol may stand anywhere, but in the help text it must be a word
    /// between spaces; otherwise a symbol such as "V" would be found inside ordinary words.
    /// </summary>
    static bool Explains(PLCCalculatorGUIConfigurationSO screen, PLCInputFieldInfo input) =>
        screen.Equation.En.Contains(input.Symbol.En) || screen.HelpText.En.Split(' ').Contains(input.Symbol.En);
}
