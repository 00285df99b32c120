namespace Ladrune.Ladder.View.Pieces;

/// <summary>A piece that can be dragged about, shows an indicator meanwhile, and always returns to its place.</summary>
sealed class Arrastre : Draggable
{
    public Arrastre(Widget SP)
    {
        SP.Active = false;
        OnLift = () => SP.Active = true;
        OnDrop = _ => SP.Active = false;
    }

    public bool Tocando => IsLifted;
}
