using Ladrune.Exercises;
using Ladrune.Ladder.Editor;
using Ladrune.Learning.Quizzes;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>The scenario pager: it owns the current scenario and the stars that the user has earned in it.</summary>
sealed class PlantillasManager
{
    /// <summary>Counts the updates, so that a read which a later update has overtaken is dropped.</summary>
    int updates;

    public PlantillasManager() => Calificador.OnCalificarNubeDone.Subscribe((_, _) => Update_Plantilla());

    public static PlantillasManager instance => World.Current.Shared<PlantillasManager>();

    /// <summary>The current scenario. Whoever sets it calls <see cref="Update_Plantilla"/>, which wraps it into range.</summary>
    public int Current_Plantilla { get; set; }

    /// <summary>The scenario whose page is shown.</summary>
    public int NOPlantillas { get; private set; }

    /// <summary>The best grade in the shown scenario; 0 until it has been read.</summary>
    public int Estrellas { get; private set; }

    /// <summary>The best stars in the shown scenario's theory exam.</summary>
    public int EstrellasT { get; private set; }

    /// <summary>A scenario was chosen, and the program has been stopped. Whatever shows the scenario starts afresh.</summary>
    public Signal<int> OnPageShown { get; } = new();

    /// <summary>
    /// The stars of the shown scenario and of its quiz have been read: after a choice, and again after a better grade.
    /// It is not raised for a scenario without a quiz.
    /// </summary>
    public Signal<QuizController, (int Grade, int Scenario)> OnPlantillaChanged { get; } = new();

    public void Prox_Button() => SeleccionarPlantilla(Current_Plantilla + 1);

    public void Previus_Button() => SeleccionarPlantilla(Current_Plantilla - 1);

    public void SeleccionarPlantilla(int plantilla)
    {
        ShowPage(plantilla);
        Update_Plantilla();
    }

    /// <summary>Shows the current scenario and starts reading its stars. A scenario that is already shown runs on.</summary>
    public void Update_Plantilla()
    {
        if (Current_Plantilla != NOPlantillas)
            ShowPage(Current_Plantilla);
        World.Current.Run(LoadStarsAsync(++updates));
    }

    public QuizController? GetCurrentQuizPlantilla() => QuizLibrary.Instance.OfScenario(Current_Plantilla);

    void ShowPage(int index)
    {
        // The plant that is leaving must still hear the stop.
        World.Current.Find<Run>()?.StopIfRunning();
        const int last = ScenarioNames.Count - 1;
        Current_Plantilla = index > last ? 0 : index < 0 ? last : index;
        SaveSystemPLC.configurationIndex = NOPlantillas = Current_Plantilla;
        Estrellas = EstrellasT = 0;
        OnPageShown.Raise(Current_Plantilla);
    }

    async Task LoadStarsAsync(int update)
    {
        var (scenario, quiz) = (NOPlantillas, GetCurrentQuizPlantilla());
        var grade = await Calificador.GetCalificacionNube(scenario);
        if (quiz is not null)
            await quiz.CargarEstrellas();
        if (update != updates)
            return;
        (Estrellas, EstrellasT) = (grade, quiz?.StarsCalification ?? 0);
        if (quiz is not null)
            OnPlantillaChanged.Raise(quiz, (grade, scenario));
    }
}
