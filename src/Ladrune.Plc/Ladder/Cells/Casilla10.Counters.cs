using System.Runtime.CompilerServices;
namespace Ladrune.Ladder.Cells;

sealed partial class Casilla10
{
    /// <summary>A counter or CLR has acted on this rise of its rung.</summary>
    bool CTU;

    /// <summary>A count has been made and has not yet been found to reach the preset.</summary>
    public bool CAct { get; private set; }

    /// <summary>Either kind of counter is done at or above its preset, and stays done for as long as its rung is true.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunCounter()
    {
        var done = Acc.Number >= Preset.Number;
        if (done)
            (CAct, CTDetect, Output) = (false, true, true);
        if (!Powered)
        {
            (CTU, CAct, Output) = (false, false, done);
            // Or the done bit that a CTD counted away would show for one more tick, now that no count hides it.
            step &= done || elemento == CasillaElemento.CTU;
        }
        else if (!CTU)
        {
            (CTU, CAct) = (true, true);
            ChangeContadorValueForAll(Acc.Number + (elemento == CasillaElemento.CTU ? 1 : -1));
        }
    }

    /// <summary>The boxes that name one counter share its count.</summary>
    void ChangeContadorValueForAll(float count)
    {
        foreach (var box in Rung.Runtime.Casilla10)
        {
            if (box.elemento.IsCounter && box.IsNamed(E1.Text))
                box.SetAccumulator(count);
        }
    }

    void ResetCounter() => (CTU, CAct) = (false, false);
}
