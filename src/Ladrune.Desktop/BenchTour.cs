using System.Diagnostics;
using System.Globalization;
using Ladrune.App.Accounts;
using Ladrune.App.Languages;
using Ladrune.App.Menu;
using Ladrune.App.Onboarding;
using Ladrune.App.Opening;
using Ladrune.Learning.Tutorials;
using Ladrune.Scenarios;
using Ladrune.Services;

namespace Ladrune.Desktop;

/// <summary>
/// What the tool's bench asks of the window with <see cref="BenchRequest.VisitTwice"/>: it signs in as a guest who has chosen
/// English and seen the introduction, loads the menu as after any sign-in, opens the scenarios and pages through
/// every one of them twice with the next-scenario arrow, putting each one's instructions away as a learner does, then
/// prints the most memory that the process held and quits.
/// </summary>
sealed class BenchTour : Behaviour
{
    /// <summary>What the report line starts with; the megabytes follow.</summary>
    public const string Report = "peak_rss_mb";

    /// <summary>A tenth of a second for each scenario to open, and as much with its instructions put away.</summary>
    const int StepsPerStage = World.StepsPerSecond / 10;

    int stage = -1;
    bool signedIn;
    long due;

    /// <summary>Tours the window if the bench asks for it; otherwise the window is as a learner has it.</summary>
    public static void JoinIfAsked(Application app)
    {
        if (BenchRequest.Asks(BenchRequest.VisitTwice))
            app.World.Root.Attach(new BenchTour());
    }

    protected override void Update()
    {
        if (!signedIn)
        {
            SignIn();
            signedIn = true;
        }
        if (stage < 0)
        {
            if (!World.Root.Subtree().OfType<MainScene>().Any())
                return;
            OpenScenarios();
            (stage, due) = (0, World.Frame + StepsPerStage);
        }
        if (World.Frame < due)
            return;
        due = World.Frame + StepsPerStage;
        if (stage == 4 * ScenarioNames.Count)
        {
            var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Report} {megabytes:0.##}"));
            World.Host.Quit();
            return;
        }
        if (stage % 2 == 0)
            PlantillasManager.instance.Prox_Button();
        else
            World.Root.Subtree().OfType<PlantSide>().Single().Instructions.Quitar();
        stage++;
    }

    /// <summary>What the opening flow leaves behind for a guest, and then the loading that follows any sign-in.</summary>
    static void SignIn()
    {
        Lenguaje_Manager.instance.Establecer(Language.English);
        World.Current.Get<Preferences>().Set(TutorialIntroduccion.Key, 1);
        if (!DBController.instance.HasUser)
            DBController.instance.Invitado_Login();
        Loading.instance.Llamado();
    }

    /// <summary>As after the simulator's first visit, on the last scenario, so that the first arrow brings the first.</summary>
    static void OpenScenarios()
    {
        World.Current.Get<Preferences>().Set(Activador_Tutoriales.SimulatorKey, 1);
        PlantillasManager.instance.SeleccionarPlantilla(ScenarioNames.Count - 1);
        AreaOpener.Instance.OpenArea(AreaOpener.Area.Simulador);
        World.Current.Scenes.Show(() => new MainScene());
    }
}
