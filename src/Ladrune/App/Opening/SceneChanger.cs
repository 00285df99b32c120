using Ladrune.App.Menu;
using Ladrune.Services;

namespace Ladrune.App.Opening;

/// <summary>Changes at once to a scene, given by its name or by its place in the order.</summary>
static class SceneChanger
{
    /// <summary>The sign-in scene.</summary>
    public const string FirstScene = "FirstScene";

    static readonly (string Name, Type Type, Func<Widget> Build)[] All =
    [
        (FirstScene, typeof(FlujoApertura), () => new FlujoApertura()),
        (nameof(MainScene), typeof(MainScene), () => new MainScene()),
    ];

    /// <summary>-1 for the logo, which comes before them all.</summary>
    static int Active => Array.FindIndex(All, scene => scene.Type.IsInstanceOfType(World.Current.Scenes.Current));

    /// <summary>The first scene in the order, the one of sign-in, is the one shown.</summary>
    public static bool IsFirstSceneShown => Active == 0;

    public static void LoadSceneByName(string name) => World.Current.Scenes.Show(All.Single(scene => scene.Name == name).Build);

    public static void LoadSceneByIndex(int index) => World.Current.Scenes.Show(All[index].Build);

    public static void LoadFirstScene() => LoadSceneByIndex(0);

    public static void ReloadCurrentScene() => LoadSceneByIndex(Math.Max(0, Active));

    public static void LoadNextScene()
    {
        if (Active + 1 < All.Length)
            LoadSceneByIndex(Active + 1);
        else
            World.Current.Get<Log>().Warn("No hay más escenas para cargar.");
    }
}
