namespace Ladrune.Learning.Tutorials;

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
