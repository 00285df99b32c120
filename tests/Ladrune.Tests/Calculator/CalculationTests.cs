/*
 * Tests the calculator without its screens: the formula files against the formula library, the
 * conversion of inputs and results, the refusals, the unit table and the order of the lists. The
 * formula files and the units are loaded once and shared, so tests must not change them. Run turns
 * a short text into entries and passes them to the calculation, whose outcome is either an answer
 * or a refusal.
 */
using Ladrune.Calculator;
using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Units;
using Ladrune.Tools.Authoring;

namespace Ladrune.Tests.Calculator;

public class CalculationTests
{
    static readonly IReadOnlyList<PLCFormulasDBSO> Databases = FormulaFiles.Load();
    static readonly UnitTable Units = new();

    /// <summary>
    /// The count guards against formulas dropping out unnoticed; it has to be raised or lowered
    /// whenever one is added or removed.
    /// </summary>
    [Fact]
    public void Every_formula_has_one_screen_that_gives_its_hand_worked_example()
    {
        Assert.Equal("", string.Join('\n', FormulaCheck.Problems(Databases)));
        Assert.Equal(319, Databases.Sum(database => database.Formulas.Count));
    }

    [Fact]
    public void The_check_reports_screens_that_do_not_match_the_library()
    {
        var plc = Databases[0];
        var (first, second) = (plc.Formulas[0], plc.Formulas[1]);
        // A copy with three faults: the first formula loses its inputs, the second expects 2 where
        // its example gives 1.5, and the third is left out. The shared database stays as it was.
        // The other databases are passed along below, or their formulas would be reported as
        // having no screen.
        var broken = plc with
        {
            Formulas = [first with { InputFieldConfiguration = [] }, second with { ExampleResult = 2 }, .. plc.Formulas.Skip(3)],
        };

        Assert.Equal(
            [
                "calculator/plc.json: TiempoDeCiclo has 0 inputs for 2 parameters",
                "calculator/plc.json: TiempoDeParada gives 1.5 for its example, not 2",
                "calculator: PLC.EficienciaDeUtilizacion has 0 screens",
            ],
            FormulaCheck.Problems([broken, .. Databases.Skip(1)]));
    }

    /// <summary>
    /// Inputs are converted before the formula and the result after it: 7.5 kW is 7500 W and 1450
    /// rpm is 151.84 rad/s, which gives 49.39 N·m. The tank of length 2 and radius 1 holds 6.28
    /// when full, so a level of 3 counts as full and one of -1 as empty. Where Ohm's law has a
    /// blank entry, that quantity is worked out and shown in the blank's own unit: 24 V over 2 kΩ
    /// is 12 mA.
    /// </summary>
    [Theory]
    [InlineData("Motores.ParMotor", "7.5 kW; 1450 rpm", "N·m", "49.39N·m")]
    [InlineData("Motores.ParMotor", "1000 W; 100 rad/s", "N·m", "10.00N·m")]
    [InlineData("Motores.CorrientePlenaCarga", "10000 W; 0.4 kV; 0.8", "A", "18.04A")]
    [InlineData("Neumatica.FuerzaCilindro", "6 bar; 50 mm", "N", "1,178.10N")]
    [InlineData("Neumatica.FuerzaCilindro", "100 psi; 2 in", "lbf", "314.16lbf")]
    [InlineData("Electronica.FrecuenciaCortePasoBajo", "100 Ω; 10 mH", "Hz", "1,591.55Hz")]
    [InlineData("Instrumentacion.VolumenTanqueCilindricoHorizontal", "2 m; 1 m; 0.5 m", "m³", "1.23m³")]
    [InlineData("Instrumentacion.VolumenTanqueCilindricoHorizontal", "2 m; 1 m; 3 m", "m³", "6.28m³")]
    [InlineData("Instrumentacion.VolumenTanqueCilindricoHorizontal", "2 m; 1 m; -1 m", "m³", "0.00m³")]
    [InlineData("Instrumentacion.CelsiusAFahrenheit", "-40 °C", "°F", "-40.00°F")]
    [InlineData("Instrumentacion.CoeficienteExpansiónTérmica", "1.2 mm; 2 m; 50 °C", "1/°C", "1.20E-5 1/°C")]
    [InlineData("Electronica.AmplificadorOperacionalInversor", "0 V; 1 Ω; 1 Ω", "V", "0.00V")]
    [InlineData("Electronica.TiempoRC", "1e3 Ω; 1 µF", "s", "1.00E-3s")]
    [InlineData("Redes.AnchoDeBanda", "0 GHz; 2.4 GHz", "Hz", "2,400,000,000.00Hz")]
    [InlineData("Redes.CantidadNodosMaximosBus", "32", null, "31")]
    [InlineData("Redes.CantidadNodosMaximosAnillo", "2.5", null, "2")]
    [InlineData("PLC.TiempoMedioEntreFallas", "100 h; 0", "h", "Infinity")]
    [InlineData("Electricidad.LeyOhm", "24 V;  mA; 2 kΩ", null, "12.00mA")]
    [InlineData("Electricidad.LeyOhm", "24 V; 2 A;  Ω", null, "12.00Ω")]
    public void Inputs_and_result_are_converted_around_the_formula(string formula, string inputs, string? unit, string shown) =>
        Assert.Equal(shown, Assert.IsType<Answer>(Run(formula, inputs, unit)).Shown);

    /// <summary>
    /// The last value is the zero-based position of the input at fault, or null when the fault lies
    /// in the inputs together. 1e999 is beyond the range of a double and is refused as a number.
    /// Ohm's law is refused when all three are filled, since nothing is left to work out.
    /// </summary>
    [Theory]
    [InlineData("Electricidad.PotenciaDC", "24 V;  A", "Debes llenar todos los campos", 1)]
    [InlineData("Electricidad.PotenciaDC", "1,5 V; 2 A", "Usa el punto", 0)]
    [InlineData("Electricidad.PotenciaDC", "24 V; - A", "número válido", 1)]
    [InlineData("Electricidad.PotenciaDC", "1e999 V; 2 A", "número válido", 0)]
    [InlineData("Electricidad.LeyOhm", "24 V; 2 A; 5 Ω", "Deja vacío", null)]
    [InlineData("PLC.TasaDeError", "1e10; 2", "No se puede calcular", null)]
    [InlineData("Instrumentacion.CoeficienteExpansiónTérmica", "1 mm; 0 m; 50 °C", "No se puede calcular", null)]
    public void Bad_inputs_give_a_message_and_no_result(string formula, string inputs, string message, int? input)
    {
        var refusal = Assert.IsType<Refusal>(Run(formula, inputs, null));
        Assert.Contains(message, refusal.Message.Es);
        Assert.Equal(input, refusal.Input);
    }

    /// <summary>
    /// The result is divided by the expected value, so the tolerance is relative and suits 0.5 as
    /// well as 900. The last case crosses categories, from mass to length, and the value comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, "hp", "W", 745.7)]
    [InlineData(1, "atm", "psi", 14.696)]
    [InlineData(1, "gal/min", "l/min", 3.7854)]
    [InlineData(1, "ft³/min", "m³/h", 1.699)]
    [InlineData(1, "lbf·ft", "lbf·in", 12)]
    [InlineData(60, "rpm", "°/s", 360)]
    [InlineData(1, "kWh", "kcal", 860.42)]
    [InlineData(1, "g/cm³", "lb/ft³", 62.428)]
    [InlineData(5, "kg", "km", 5)]
    public void Units_convert_within_their_category(double value, string from, string to, double expected) =>
        Assert.Equal(1, PLCUtilities.Convert(value, Units[from], Units[to]) / expected, 1e-4);

    /// <summary>
    /// Each scale is the only member of its family.
    /// </summary>
    [Fact]
    public void Temperature_scales_are_never_offered_together() =>
        Assert.All(["°C", "K", "°F"], (string scale) => Assert.Single(Units.FamilyOf(scale)));

    /// <summary>
    /// The names compared are identifiers, the same in all languages. LeyDarcy can come first only
    /// because the order follows the text of the language asked for.
    /// </summary>
    [Theory]
    [InlineData(Language.Spanish, "AreaCilindroHidraulico")]
    [InlineData(Language.Portuguese, "AreaCilindroHidraulico")]
    [InlineData(Language.English, "LeyDarcy")]
    public void Lists_follow_the_alphabet_of_the_language(Language language, string first) =>
        Assert.Equal(first, Databases.Single(database => database.Id == "hydraulics").Sorted(language).First().FormulaName);

    /// <summary>Inputs are written "value unit; value unit".</summary>
    static Outcome Run(string formula, string inputs, string? resultUnit)
    {
        var screens = Databases.SelectMany(database => database.Formulas);
        // Two spaces after a semicolon leave an empty value before the unit, which is how a blank
        // field is written. An entry without a space, such as "32", has no unit.
        var entries = inputs.Split("; ")
            .Select(input => input.Split(' '))
            .Select(parts => new Entry(parts[0], parts.Length > 1 ? Units[parts[1]] : null));
        return Calculation.Run(
            screens.Single(screen => screen.CompleteFormulaName == $"PLCFormulas.{formula}"),
            [.. entries],
            resultUnit is null ? null : Units[resultUnit]);
    }
}
