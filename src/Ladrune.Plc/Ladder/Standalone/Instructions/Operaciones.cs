using Ladrune.Ladder.Cells;

namespace Ladrune.Ladder.Standalone.Instructions;

/// <summary>A calculation with the four operations, worked out on request.</summary>
sealed class Operaciones
{
    public LadderLabel A { get; } = new("0");

    public LadderLabel B { get; } = new("0");

    /// <summary>The result.</summary>
    public LadderLabel Destino { get; } = new("");

    /// <summary>NONE until one is chosen.</summary>
    public CasillaElemento Operacion { get; private set; }

    public void Suma() => Operacion = CasillaElemento.ADD;

    public void Resta() => Operacion = CasillaElemento.SUB;

    public void Multiplicacion() => Operacion = CasillaElemento.MUL;

    public void Division() => Operacion = CasillaElemento.DIV;

    /// <summary>An operand that is no number leaves the result as it was.</summary>
    public void resultado() => Destino.Text = Calculation.operaciones(A, B, Operacion) ?? Destino.Text;
}
