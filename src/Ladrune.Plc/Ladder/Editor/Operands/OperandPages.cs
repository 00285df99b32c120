/*
 * Lists, for each element, the rows of the operand editor's page, each tied to the labels of the
 * cell that it fills. The order of rows matters to OperandPanel: the first must have a kind, since
 * the tag picker starts from it, and a whole number placed after a tag row receives the keyboard
 * once that tag is complete.
 */
using static Ladrune.Ladder.CasillaElemento;
using static Ladrune.Ladder.Editor.Operands.OperandRow;

namespace Ladrune.Ladder.Editor.Operands;

/// <summary>The operands of each element, and the labels that they go to.</summary>
static class OperandPages
{
    static readonly Text Origin = ("Origen", "Source");
    static readonly Text OriginA = ("Origen A", "Source A");
    static readonly Text OriginB = ("Origen B", "Source B");
    static readonly Text Destination = ("Destino", "Destination");

    public static OperandRow[] Of(CasillaElemento element, OperandTargets to)
    {
        var kind = OperandKind.Of(element);
        // The first matching arm wins, so LIM must stand before the general comparison arm, which
        // would give it two rows instead of three. The destination goes to n0, except for
        // arithmetic and gates, whose second source takes n0 and moves it to nd. COP and FLL use
        // nd for the length.
        return element switch
        {
            { IsTimer: true } =>
                [TagOnly(("Temporizador", "Timer"), kind, to.n), Whole(("Preset (segundos)", "Preset (seconds)"), to.PRET)],
            { IsCounter: true } =>
            [
                TagOnly(("Contador", "Counter"), kind, to.n),
                Whole(("Preset (cuentas)", "Preset (counts)"), to.CPRE, signed: true),
            ],
            LIM =>
            [
                Source(("Límite inferior", "Low limit"), kind, to.n, to.a1),
                TagOnly(("Valor de prueba", "Test value"), kind, to.n0),
                Source(("Límite superior", "High limit"), kind, to.nd, to.d1),
            ],
            { IsComparison: true } => [Source(OriginA, kind, to.n, to.a1), Source(OriginB, kind, to.n0, to.b1)],
            { IsArithmetic: true } or { IsGate: true } =>
                [Source(OriginA, kind, to.n, to.a1), Source(OriginB, kind, to.n0, to.b1), TagOnly(Destination, kind, to.nd)],
            MOV or NOT => [Source(Origin, kind, to.n, to.a1), TagOnly(Destination, kind, to.n0)],
            COP => [TagOnly(Origin, kind, to.n), TagOnly(Destination, kind, to.n0), Whole(("Longitud", "Length"), to.nd)],
            FLL => [Source(("Valor", "Value"), kind, to.n, to.a1), TagOnly(Destination, kind, to.n0), Whole(("Longitud", "Length"), to.nd)],
            CLR => [TagOnly(Destination, kind, to.n)],
            _ => [TagOnly(("Dirección", "Address"), kind, to.n)],
        };
    }
}
