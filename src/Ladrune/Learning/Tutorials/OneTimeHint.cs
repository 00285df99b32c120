using Ladrune.App.Accounts.Screens;
using Ladrune.App.Opening;
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// A hint shown until the learner dismisses it once on this device; its buttons dismiss it for good. The workshop's
/// hint keeps its dismissal under "TutoTaller", the sign-in scene's under "Tutoaha". A hint of the sign-in scene placed
/// in any other scene is left as it was built, its buttons doing nothing.
/// </summary>
sealed class OneTimeHint(string key, Widget hint, params Button[] dismiss) : Behaviour
{
    public const string HomeKey = "Tutoaha";
    public const string WorkshopKey = "TutoTaller";

    /// <summary>Only in the first scene, the one of sign-in.</summary>
    public bool FirstSceneOnly { get; init; }

    protected override void Awake()
    {
        if (FirstSceneOnly && !SceneChanger.IsFirstSceneShown)
            return;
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

    /// <summary>
    /// The sign-in form on its side of the screen, under the hint about what a guest keeps, which is shown only on the first
    /// scene until its button is pressed once.
    /// </summary>
    public static Widget AboveSignIn(Widget form)
    {
        var ok = new SoftButton(("Entendido", "Got it"), () => { }) { Name = "signin-hint-ok", Height = 32 };
        var hint = new Row
        {
            Name = "signin-hint",
            Width = CanvasManager.FormWidth,
            Gap = 10,
            ItemAlign = Align.Center,
            Background = Colors.ActionTint,
            Radius = Theme.Radius,
            Padding = (12, 8),
            Active = false,
            Children =
            {
                new Image(Mascot.Happy) { Width = 32, Height = 40 },
                new Label((
                    "Como invitado, tu progreso se queda en este equipo y lo continúa quien entre aquí como invitado. Con una cuenta, es solo tuyo.",
                    "As a guest, your progress stays on this computer, and whoever enters here as a guest carries it on. With an account it is yours alone."))
                {
                    Font = Fonts.Small,
                    Grow = 1,
                    MaxLines = 3,
                },
                ok,
            },
        };
        var side = new Column
        {
            Grow = 1,
            Padding = 24,
            Gap = 16,
            Background = Colors.Page,
            Justify = Align.Center,
            ItemAlign = Align.Center,
            Children = { hint, form },
        };
        side.Attach(new OneTimeHint(HomeKey, hint, ok) { FirstSceneOnly = true });
        return side;
    }

    /// <summary>
    /// The simulator's hint, beside the scenario: the mascot's button brings him back. Either of its buttons dismisses it.
    /// </summary>
    public static Widget Workshop()
    {
        var ok = new SoftButton(("Entendido", "Got it"), () => { }) { Name = "hint-ok", Height = 28 };
        var close = new IconButton("hint-close", Icons.Close) { Width = 28, Height = 28 };
        var hint = new Row
        {
            Name = "workshop-hint",
            Gap = 10,
            ItemAlign = Align.Center,
            Background = Colors.ActionTint,
            Radius = Theme.Radius,
            Padding = (12, 2),

            // Slim, and whole: the task below it is what the learner came for.
            Children =
            {
                new Label((
                    "¿Necesitas ayuda? El botón ? trae a Brontel.",
                    "Need help? The ? button brings Brontel back."))
                {
                    Font = Fonts.Small,
                    Grow = 1,
                },
                ok,
                close,
            },
        };
        hint.Attach(new OneTimeHint(WorkshopKey, hint, ok, close));
        return hint;
    }
}
