using Ladrune.App.Menu;
using Ladrune.App.Opening;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// The mascot's two tours of the home menu, opened from the settings: the full one, which also walks through the
/// settings and the diamonds, and the brief one, whose last button brings the main scene back afresh.
/// </summary>
static class MenuTours
{
    public const string Full = "Tutorial0_Manager";
    public const string Brief = "Tutorial1_Manager";

    public static DialogueTutorial Tutorial0() => Open(Full, null);

    public static DialogueTutorial Tutorial1() => Open(Brief, CambiarEscena);

    /// <summary>The brief tour's exit: the main scene is loaded again, on the area it remembers.</summary>
    public static void CambiarEscena() => SceneChanger.LoadSceneByName(nameof(MainScene));

    static DialogueTutorial Open(string name, Action? exit)
    {
        var tutorial = DialogueTutorial.Open(name).BelowLaterDialogs();
        (tutorial.OnFinished, tutorial.OnSkipped) = (ImpactoBD_Tutorial.finishtutorial + exit, ImpactoBD_Tutorial.skiptutorial);
        ImpactoBD_Tutorial.Iniciar();
        return tutorial;
    }
}
