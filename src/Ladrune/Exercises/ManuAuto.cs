using Ladrune.App.Accounts;

namespace Ladrune.Exercises;

/// <summary>
/// The simulator's mode. In manual mode the output lamps and the plant follow the coils; in automatic mode the plants
/// that set a challenge judge the program against their sequence.
/// </summary>
sealed class ManuAuto
{
    Dialog? panelActivacion;

    public static ManuAuto Singleton => World.Current.Shared<ManuAuto>();

    /// <summary>0 is automatic and 1 manual.</summary>
    public int Activacion { get; private set; } = 1;

    public bool IsManual => Activacion == 1;

    /// <summary>Opens the panel that offers the two modes.</summary>
    public void ActivadoPanel(Dialog panel)
    {
        panelActivacion = panel;
        panel.Open();
        DBController.instance.Events(DBController.Eventos.inicio);
    }

    public void DesactivadoPanel() => panelActivacion?.Close();

    public void Automatico()
    {
        Activacion = 0;
        DBController.instance.Events(DBController.Eventos.modo_visualizacion_prog);
    }

    public void Manual()
    {
        Activacion = 1;
        DBController.instance.Events(DBController.Eventos.modo_visualizacion_reto);
    }
}
