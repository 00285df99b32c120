using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// A hint shown until the learner dismisses it once on this device; its buttons dismiss it for good. The workshop's
/// hint keeps its dismissal under "TutoTaller", the home screen's under "Tutoaha".
/// </summary>
sealed class OneTimeHint(string key, Widget hint, params Button[] dismiss) : Behaviour
{
    public const string HomeKey = "Tutoaha";
    public const string WorkshopKey = "TutoTaller";

    protected override void Awake()
    {
        var preferences = World.Get<Preferences>();
        hint.Active = preferences.GetInt(key) == 0;
        foreach (var button in dismiss)
        {
            button.OnClick += () =>
            {
                preferences.Set(key, 1);
                preferences.Save();
                hint.Active = false;
            };
        }
    }
}

/// <summary>Opens a tutorial by its name, and closes every tutorial that is open.</summary>
static class TutoManager
{
    public static DialogueTutorial Abrir(string name) => DialogueTutorial.Open(name);

    public static void Cerrar()
    {
        foreach (var tutorial in World.Current.Ui.Screen.FindByTag(DialogueTutorial.TutorialTag))
            tutorial.Destroy();
    }
}

/// <summary>Reports a tutorial's start, end and skipping to analytics.</summary>
static class ImpactoBD_Tutorial
{
    public static void Iniciar() => World.Current.Find<DBController>()?.Events(DBController.Eventos.inicio_tutorial);

    public static void finishtutorial() => World.Current.Find<DBController>()?.Events(DBController.Eventos.final_tutorial);

    public static void skiptutorial() => World.Current.Find<DBController>()?.Events(DBController.Eventos.saltar_tutorial);
}
