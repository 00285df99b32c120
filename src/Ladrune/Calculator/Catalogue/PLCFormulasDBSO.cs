using System.Globalization;

namespace Ladrune.Calculator.Catalogue;

/// <summary>The formulas of one subject. A database without formulas is shown as not available yet.</summary>
sealed record PLCFormulasDBSO(string Id, Text NameDb, string IconDb, IReadOnlyList<PLCCalculatorGUIConfigurationSO> Formulas)
{
    /// <summary>The formulas in the alphabetical order of a language, where an accent does not move a letter.</summary>
    public IEnumerable<PLCCalculatorGUIConfigurationSO> Sorted(Language language)
    {
        var culture = CultureInfo.GetCultureInfo(language == Language.English ? "en" : "es");
        return Formulas.OrderBy(formula => formula.VisualName.In(language), StringComparer.Create(culture, ignoreCase: true));
    }
}
