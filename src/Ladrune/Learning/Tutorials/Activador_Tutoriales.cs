using Ladrune.Exercises.Results;
using Ladrune.Services;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// Opens a screen's tutorial the first time it is entered on this device, and remembers that it has been shown. A
/// tutorial counts as shown once it is finished or skipped; leaving the screen before that shows it again next time.
/// </summary>
static class Activador_Tutoriales
{
    public const string RouteKey = "MostrarTutorial_Ruta";
    public const string LessonsKey = "MostrarTutorial_Kestrova";
    public const string SimulatorKey = "MostrarTutorial_Simulador";

    public const string Simulator = "Tutorial_Simulador";

    static Preferences Preferences => World.Current.Get<Preferences>();

    /// <summary>On entering the simulator: its tutorial, unless this device has seen it.</summary>
    public static DialogueTutorial? Leer_Tutorial_Simulador() =>
        Preferences.GetInt(SimulatorKey) == 1 ? null : AbrirTuto();

    /// <summary>The simulator's tutorial on demand; the grade's panel is put away while it runs.</summary>
    public static DialogueTutorial AbrirTuto()
    {
        foreach (var grade in World.Current.Ui.Screen.Subtree().OfType<CalificacionUI>().ToList())
            grade.Close();
        World.Current.Ui.Overlay.Children.OfType<DialogueTutorial>().FirstOrDefault(t => t.Name == Simulator)?.Destroy();
        var tutorial = DialogueTutorial.Open(Simulator, Guardar_Tutorial_Simulador).BelowLaterDialogs();
        (tutorial.OnFinished, tutorial.OnSkipped) = (ImpactoBD_Tutorial.finishtutorial, ImpactoBD_Tutorial.skiptutorial);
        ImpactoBD_Tutorial.Iniciar();
        return tutorial;
    }

    public const string Route = "Tutorial_MiRuta";

    /// <summary>On entering the learning route: its tutorial, unless this device has seen it.</summary>
    public static DialogueTutorial? Leer_Tutorial_Ruta() =>
        Preferences.GetInt(RouteKey) == 1 ? null : DialogueTutorial.Open(Route, Guardar_Tutorial_Ruta).BelowLaterDialogs();

    /// <summary>The route's tutorial on demand, in place of one already open.</summary>
    public static DialogueTutorial AbrirTutoRuta() => Reopen(Route, Guardar_Tutorial_Ruta);

    public static void Guardar_Tutorial_Ruta() => Preferences.Set(RouteKey, 1);

    public const string Lessons = "Tutorial_Kestrova";

    /// <summary>On entering a course's lessons: their tutorial, unless this device has seen it.</summary>
    public static DialogueTutorial? Leer_Tutorial_Kestrova() =>
        Preferences.GetInt(LessonsKey) == 1 ? null : DialogueTutorial.Open(Lessons, Guardar_Tutorial_Kestrova).BelowLaterDialogs();

    /// <summary>The lessons' tutorial on demand, in place of one already open.</summary>
    public static DialogueTutorial AbrirTutoKestrova() => Reopen(Lessons, Guardar_Tutorial_Kestrova);

    /// <summary>A tutorial of this name is on show, such as one opened on demand just before its screen came.</summary>
    public static bool IsOpen(string name) =>
        World.Current.Ui.Overlay.Children.OfType<DialogueTutorial>().Any(t => t.Name == name && !t.IsDestroyed);

    static DialogueTutorial Reopen(string name, Action finished)
    {
        World.Current.Ui.Overlay.Children.OfType<DialogueTutorial>().FirstOrDefault(t => t.Name == name)?.Destroy();
        return DialogueTutorial.Open(name, finished).BelowLaterDialogs();
    }

    public static void Guardar_Tutorial_Kestrova() => Preferences.Set(LessonsKey, 1);

    public static void Guardar_Tutorial_Simulador()
    {
        Preferences.Set(SimulatorKey, 1);
        Preferences.Save();
    }

    /// <summary>Every tutorial is shown again on the next entry into its screen.</summary>
    public static void Prueba_Reset()
    {
        foreach (var key in new[] { RouteKey, LessonsKey, SimulatorKey })
            Preferences.Set(key, 0);
        Preferences.Save();
    }
}
