using Ladrune.App.Rankings;
using Ladrune.Calculator.Screens;
using Ladrune.Learning;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Route;
using Ladrune.Learning.Tutorials;
using Ladrune.Learning.Tutorials.Instructions;
using Ladrune.Progress.Goals;
using Ladrune.Scenarios;
using static Ladrune.App.Menu.AreaOpener;

namespace Ladrune.App.Menu;

/// <summary>An area of the main scene and its card on the home menu.</summary>
/// <param name="Name">The card's name in scripts, and its picture's in art/cards/.</param>
/// <param name="Build">Makes the area's screen when it is first opened. It is handed the way back to the menu.</param>
sealed record AreaEntry(Area Area, string Name, Text Title, Text Summary, Func<Action, Widget> Build)
{
    public string Picture => $"art/cards/{Name}.svg";
}

static class Areas
{
    /// <summary>In the order of the cards. The first has the large one, and the second stands beside it.</summary>
    public static IReadOnlyList<AreaEntry> All { get; } =
    [
        new(Area.Simulador, "simulator", ("Simulador de PLC", "PLC simulator"),
            ("Dibuja un programa en escalera, ponlo en marcha y mira cómo mueve una planta animada.",
                "Draw a ladder program, press Run and watch it drive an animated plant."),
            back => new SimulatorScreen(back)),
        new(Area.Ruta, "courses", ("Cursos", "Courses"),
            ("Seis cursos en una ruta: de qué es un PLC hasta mandar un variador.",
                "Six courses on one route: from what a PLC is to commanding a drive."),
            back => new RouteScreen(back)),
        new(Area.Examenes, "exams", ("Exámenes", "Exams"),
            ("Pon a prueba lo que sabes y gana estrellas.", "Test what you know and earn stars."),
            back => new ExamsScreen(back)),
        new(Area.Calculadora, "calculator", ("Calculadora", "Calculator"),
            ("Fórmulas de ingeniería con sus unidades.", "Engineering formulas with their units."),
            back => new CalculatorArea(back)),
        new(Area.Recompensas, "rewards", ("Recompensas", "Rewards"),
            ("Tus misiones diarias, logros y trofeos.", "Your daily missions, achievements and trophies."),
            back => new RewardsScreen(back)),
        new(Area.Clasificacion, "leaderboard", ("Clasificación", "Leaderboard"),
            ("Mira quién va a la cabeza y dónde estás tú.", "See who is in the lead and where you stand."),
            back => new LeaderboardScreen(back)),
        new(Area.Curso_PLC, "lesson-area", ("Lecciones", "Lessons"),
            ("Lecciones, tutoriales y herramientas.", "Lessons, tutorials and tools."),
            back => new LessonArea(back)),
    ];

    /// <summary>
    /// The card whose screen an area opens on, and what that screen then does for it. The courses, the tools and the
    /// lessons' tutorial are parts of the lesson area; the other tutorials run over the screen they explain.
    /// </summary>
    /// <summary>Long enough for the simulator to have opened its own tutorial, which gives way to the chooser.</summary>
    const double ChooserDelay = 0.1;

    static void OpenInstructionTutorials()
    {
        World.Current.Ui.Overlay.Children.OfType<DialogueTutorial>().FirstOrDefault(t => t.Name == Activador_Tutoriales.Simulator)?.Destroy();
        new SelectorTutorial().Open();
    }

    public static (Area Screen, Action<Widget>? Then) Destination(Area area) => area switch
    {
        Area.Curso_Allen or Area.Curso_Siemens or Area.Curso_Drivers or Area.Curso_Musica or Area.Curso_PLC or Area.Herramienta
            or Area.Tutorial_Kestrova => (Area.Curso_PLC, screen => ((LessonArea)screen).Show(area)),
        Area.Tutorial_Simulador => (Area.Simulador, _ => World.Current.After(0, () => Activador_Tutoriales.AbrirTuto())),
        Area.Tutorial_Programacion => (Area.Simulador, _ => World.Current.After(ChooserDelay, OpenInstructionTutorials)),
        Area.Tutorial_MiRuta => (Area.Ruta, _ => World.Current.After(0, () => Activador_Tutoriales.AbrirTutoRuta())),
        _ => (area, null),
    };
}
