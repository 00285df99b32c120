namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>Shows the name of the input word that was chosen from a list.</summary>
sealed class Direccionamiento(Label I1)
{
    public void HandleInputData(int option) => I1.Text = option switch { 0 => "I 01", 1 or 2 => "I 02", _ => I1.Text };
}
