namespace Ladrune.Progress.Standalone;

/// <summary>Shows and hides a character selection panel.</summary>
sealed class Dificultad(Node PanelSeleccionDePersonajes)
{
    public void ApearPanel() => PanelSeleccionDePersonajes.Active = true;

    public void DF1() => PanelSeleccionDePersonajes.Active = false;
}
