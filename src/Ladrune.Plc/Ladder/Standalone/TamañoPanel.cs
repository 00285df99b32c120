namespace Ladrune.Ladder.Standalone;

/// <summary>Switches a menu panel between two heights.</summary>
sealed class TamañoPanel(Widget panel, float folded, float unfolded)
{
    /// <summary>Gives more room to what lies beside the panel, by folding it.</summary>
    public void Incremento() => panel.Height = folded;

    public void Decremento() => panel.Height = unfolded;
}
