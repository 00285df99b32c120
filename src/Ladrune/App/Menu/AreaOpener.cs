namespace Ladrune.App.Menu;

/// <summary>Remembers the chosen area through scene changes, so that the main scene comes back where it was left.</summary>
sealed class AreaOpener
{
    public enum Area
    {
        Simulador = 0,
        Curso_Allen = 1,
        Examenes = 2,
        Calculadora = 3,
        Herramienta = 4,

        /// <summary>No area: the home menu.</summary>
        Nada = 5,
        Curso_Siemens = 6,
        Curso_Drivers = 7,
        Curso_PLC = 8,
        Curso_Musica = 9,
        Tutorial_Programacion = 10,
        Tutorial_Simulador = 11,
        Tutorial_Kestrova = 12,
        Tutorial_MiRuta = 13,
        Clasificacion = 14,
        Recompensas = 15,

        /// <summary>The learning route, which has its own card beside the courses' area.</summary>
        Ruta = 16,
    }

    public static AreaOpener Instance => World.Current.Shared<AreaOpener>();

    public Area AreaToOpen { get; private set; } = Area.Nada;

    public void OpenArea(Area area) => AreaToOpen = area;
}
