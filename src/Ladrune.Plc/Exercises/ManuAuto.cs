using Ladrune.Ladder;

namespace Ladrune.Exercises;

/// <summary>
/// The simulator's mode. In manual mode the output lamps and the plant follow the coils; in automatic mode the plants
/// that set a challenge judge the program against their sequence.
/// </summary>
sealed class ManuAuto
{
    Dialog? panelActivacion;

    public static ManuAuto Instance => World.Current.Shared<ManuAuto>();

    /// <summary>0 is automatic and 1 manual.</summary>
    public int Activacion { get; private set; } = 1;

    public bool IsManual => Activacion == 1;

    /// <summary>Opens the panel that offers the two modes.</summary>
    public void ActivadoPanel(Dialog panel)
    {
        panelActivacion = panel;
        panel.Open();
        EditorEvents.Instance.OnUsed.Raise(EditorEvents.Usage.ModePanel);
    }

    public void DesactivadoPanel() => panelActivacion?.Close();

    public void Automatico()
    {
        Activacion = 0;
        EditorEvents.Instance.OnUsed.Raise(EditorEvents.Usage.Automatic);
    }

    public void Manual()
    {
        Activacion = 1;
        EditorEvents.Instance.OnUsed.Raise(EditorEvents.Usage.Manual);
    }
}
