using System.Globalization;

namespace Ladrune.Ladder.Cells;

/// <summary>The arithmetic instructions' results.</summary>
static class Calculation
{
    public const string DivisionByZero = "La divicion por 0 no es posible";

    public static double Apply(CasillaElemento operation, double a, double b) => operation switch
    {
        CasillaElemento.ADD => a + b,
        CasillaElemento.SUB => a - b,
        CasillaElemento.MUL => a * b,
        CasillaElemento.DIV => a / b,
        _ => Math.Pow(a, b),
    };

    /// <summary>Works an instruction out by hand, on two values as they are shown. Null if one is no number.</summary>
    public static string? operaciones(LadderLabel a, LadderLabel b, CasillaElemento operation)
    {
        if (!operation.IsArithmetic)
            return "";
        if (operation == CasillaElemento.DIV && b.Text == "0")
            return DivisionByZero;
        if (!a.IsNumber || !b.IsNumber)
            return null;
        var invariant = CultureInfo.InvariantCulture;
        return Apply(operation, double.Parse(a.Text, invariant), double.Parse(b.Text, invariant)).ToString(invariant);
    }
}
