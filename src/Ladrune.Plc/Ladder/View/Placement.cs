using Ladrune.Ladder.Cells;

namespace Ladrune.Ladder.View;

/// <summary>Foresees what a click will do, so that the ladder can show it first.</summary>
static class Placement
{
    /// <summary>The cell that a click on <paramref name="clicked"/> changes; null if the click changes none.</summary>
    public static CasillaAdapter? TargetOf(CasillaAdapter clicked, CasillaElemento armed)
    {
        var rung = clicked.Rung;
        return (clicked, armed) switch
        {
            (Casilla11, _) when rung.Casilla10.TCExist => null,
            (CasillaParalelo, { IsCoil: true } or { IsCounter: true }) => null,
            (_, { IsCoil: true }) => rung.Casilla10.TCExist ? null : rung.Casilla11,
            (_, { IsBox: true }) => rung.Casilla10,
            (_, { IsComparison: true }) or (Casilla11, { IsContact: true }) => rung.Casilla1,
            (ContactCell, { IsContact: true }) or (Casilla, CasillaElemento.LBL) => clicked,
            (Casilla { Paralelo.IsCovered: false }, CasillaElemento.ADD_PARALLEL) => clicked,
            (not Casilla11, CasillaElemento.DELETE_ELEMENT) => clicked,
            _ => null,
        };
    }
}
