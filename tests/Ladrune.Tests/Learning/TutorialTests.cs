using Ladrune.App.Opening;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Learning;

public sealed class TutorialTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    Preferences Preferences => player.World.Get<Preferences>();

    [Fact]
    public void A_hint_is_shown_until_its_button_is_pressed_and_stays_dismissed_after_a_restart()
    {
        var hint = ShowHint();
        Assert.True(hint.IsShown);
        player.Play("click hint-close");
        Assert.False(hint.IsShown);
        Assert.Equal(1, Preferences.GetInt(OneTimeHint.WorkshopKey));
        player.Restart();
        Assert.False(ShowHint().IsShown);
    }

    /// <summary>The sign-in scene's hint works only there; elsewhere it stays as built and its button does nothing.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_sign_in_hint_is_dismissed_only_in_the_first_scene(bool firstScene, bool staysShown)
    {
        var hint = ShowHint(OneTimeHint.HomeKey, firstSceneOnly: true, inFirstScene: firstScene);
        Assert.True(hint.IsShown);
        player.Play("click hint-close");
        Assert.Equal(staysShown, hint.IsShown);
        Assert.Equal(staysShown ? 0 : 1, Preferences.GetInt(OneTimeHint.HomeKey));
    }

    [Fact]
    public void Closing_the_tutorials_destroys_every_open_one_and_is_harmless_with_none()
    {
        TutoManager.Cerrar();
        var (one, two) = (TutoManager.Abrir("Obligatorio_Simulador"), TutoManager.Abrir("Tutorial_Simulador"));
        player.Step();
        TutoManager.Cerrar();
        Assert.True(one.IsDestroyed && two.IsDestroyed);
    }

    [Fact]
    public void A_record_outside_the_list_and_the_current_one_leave_the_step_as_it_is()
    {
        var tutorial = TutoManager.Abrir("Obligatorio_Simulador");
        foreach (var record in (int[])[15, -1, 0])
        {
            tutorial.SiguientePaso(record);
            Assert.Equal(1, tutorial.Current);
        }
        tutorial.SiguientePaso(14);
        Assert.Equal(15, tutorial.Current);
    }

    /// <summary>Enter presses a ready step's Continue, and Finish on the last; the card stays down until it has words.</summary>
    [Fact]
    public void Enter_presses_the_guide_s_continue_and_its_card_never_shows_empty()
    {
        var tutorial = TutoManager.Abrir("Obligatorio_Simulador");
        player.Step();
        Assert.False(tutorial.ShowsEmpty);
        Assert.True(player.Until(() => tutorial.Ready, 2));
        player.Play("key enter");
        Assert.True(player.Until(() => tutorial.Current == 2 && tutorial.Ready, 2));
        Assert.False(tutorial.ShowsEmpty);
        tutorial.SiguientePaso(tutorial.Count - 1);
        Assert.True(player.Until(() => tutorial.Ready, 2));
        player.Play("key enter");
        Assert.True(tutorial.IsDestroyed);
    }

    [Fact]
    public void The_short_tour_steps_aside_for_nine_seconds_after_its_fourteenth_step()
    {
        var tutorial = TutoManager.Abrir("Obligatorio_Simulador");
        tutorial.SiguientePaso(13);
        Assert.True(player.Until(() => tutorial.Ready, 2));
        tutorial.Click(14);
        player.Wait(8.9);
        Assert.True(tutorial.Paused);
        Assert.False(player.Sees("Detener"));
        Assert.True(player.Until(() => tutorial.Current == 15 && player.Sees("Detener para el PLC"), 0.2));
    }

    [Fact]
    public void Every_target_of_the_simulator_guide_names_a_control_of_the_product()
    {
        var named = new[] { "Tutorial_Simulador", "Obligatorio_Simulador" }
            .SelectMany(name => DialogueSheet.Read(name).Steps).Select(step => step.Target).Where(t => t.Length > 0).ToHashSet();
        player.Play("scenario 0\nclick instructions");
        var missing = named.Where(name => player.Ui.Screen.FindByName(name) is null).ToList();

        // The operand panel's and the grade's controls are there only while those panels are open, Stop while running.
        Assert.Equal(["file-I", "composed", "accept", "file-O", "stop", "close"], missing);
    }

    /// <summary>
    /// The way to each guide's screens, and then each state of them that its steps explain: a guide finds what its steps
    /// name among the controls on show there, and parts of the machine on its stage.
    /// </summary>
    public static TheoryData<string, string[]> Guides()
    {
        string[] simulator =
        [
            "scenario 0\nclick instructions",
            "click start-scenario\nclick palette-INO\nclick rung0.cell1\nclick rung0.cell1",
            "click accept\nclick run",
            "click stop\nclick grade\nwait 1",
        ];
        string[] home = ["home", "click settings", "click close\nclick bonus"];
        string[] route = ["home\nclick courses\nsee \"Hello again\" 3", "click node-connections-1\nwait 1.6"];
        return new()
        {
            { "Tutorial_Simulador", simulator },
            { "Obligatorio_Simulador", simulator },
            { "Tutorial0_Manager", home },
            { "Tutorial1_Manager", home },
            { "Tutorial_MiRuta", route },
            { "Pregunta_MiRuta", ["home\nclick courses\nsee \"Hello again\" 3\nclick tutorial-skip\nclick node-connections-1\nsee \"Have you watched\" 3"] },
            {
                "Tutorial_Kestrova",
                ["home\nclick courses\nsee \"Hello again\" 3\nclick tutorial-skip\nclick lessons\nsee \"Welcome to the lessons\" 3", "click lesson-1\nwait 1.6"]
            },
        };
    }

    [Theory]
    [MemberData(nameof(Guides))]
    public void Every_control_a_guide_names_is_one_of_its_screens(string guide, string[] visits)
    {
        var steps = DialogueSheet.Read(guide).Steps;
        var named = steps.SelectMany(step => (string[])[step.Target, step.Explains, step.Within, step.While, .. step.Keep])
            .Where(name => name.Length > 0).ToHashSet();
        HashSet<string> seen = [];
        foreach (var visit in visits)
        {
            player.Play(visit);
            player.Step();
            seen.UnionWith(player.Ui.Screen.Subtree().Where(node => node.IsShown).Select(node => node.Name));
        }
        Assert.Empty(named.Except(seen).Order());
    }

    [Theory]
    [InlineData("simulator")]
    [InlineData("route")]
    [InlineData("lessons")]
    public void A_screens_guide_opens_on_a_first_visit_and_then_only_after_a_reset(string screen)
    {
        (Func<DialogueTutorial?> read, Action save) = screen switch
        {
            "simulator" => (Activador_Tutoriales.Leer_Tutorial_Simulador, Activador_Tutoriales.Guardar_Tutorial_Simulador),
            "route" => (Activador_Tutoriales.Leer_Tutorial_Ruta, Activador_Tutoriales.Guardar_Tutorial_Ruta),
            _ => ((Func<DialogueTutorial?>)Activador_Tutoriales.Leer_Tutorial_Kestrova, (Action)Activador_Tutoriales.Guardar_Tutorial_Kestrova),
        };
        Assert.NotNull(read());
        save();
        Assert.Null(read());
        Activador_Tutoriales.Prueba_Reset();
        Assert.NotNull(read());
    }

    /// <summary>
    /// The route's guide steps aside under the course's lessons, which it does not explain, and comes back after them; in
    /// front of the lesson panel that its step asks for, it stays.
    /// </summary>
    [Fact]
    public void A_guide_stays_in_front_only_of_the_dialogs_it_explains()
    {
        player.Play("home\nclick courses");
        var route = player.World.Root.Subtree().OfType<DialogueTutorial>().Single(t => t.Name == Activador_Tutoriales.Route);
        Assert.True(player.Until(() => route.Ready, 3));
        player.Play("click lessons\nsee \"Welcome to the lessons\" 3");
        Assert.False(route.IsShown);
        player.Play("click tutorial-skip\nclick back\nwait 0.1");
        Assert.True(route.IsShown);

        route.SiguientePaso(6);
        player.Play("click node-connections-1\nwait 0.5");
        Assert.True(route.IsShown);
        player.Play("wait 1.1\npointing");
        Assert.Equal("node-title", route.Target);
    }

    /// <summary>
    /// A step that asks for a click goes on by itself when the learner clicks its control, and only then; one that only
    /// explains waits for Continuar. Comenzar takes the instructions away, and with them the steps about them.
    /// </summary>
    [Theory]
    [InlineData(9, "palette-INO", 10)]
    [InlineData(5, "start-scenario", 6)]
    [InlineData(8, "tab-basic", 8)]
    public void A_step_goes_on_when_the_control_it_asks_for_is_clicked(int step, string click, int after)
    {
        var tutorial = OpenSimulatorGuide();
        tutorial.SiguientePaso(step - 1);
        player.Play($"wait 0.5\nclick {click}\nwait 1.6\npointing");
        Assert.Equal(after, tutorial.Current);
    }

    /// <summary>
    /// The learner runs ahead of the guide: Comenzar while the mascot still talks about the task, Aceptar while he talks
    /// about the address. The steps whose controls went with the dialog are passed over, to the first one on show.
    /// </summary>
    [Theory]
    [InlineData(3, "", "start-scenario", "plant-I:0.0")]
    [InlineData(13, "click start-scenario\nclick palette-INO\nclick rung0.cell1\nclick rung0.cell1", "accept", "rung0.coil")]
    public void A_step_whose_control_has_gone_never_points_at_nothing(int step, string before, string click, string target)
    {
        var tutorial = OpenSimulatorGuide();
        player.Play(before);
        tutorial.SiguientePaso(step - 1);
        player.Play($"wait 0.5\nclick {click}\nwait 0.5\npointing");
        Assert.Equal(target, tutorial.Target);
        Assert.True(tutorial.PointsAtTarget && tutorial.IsShown);
    }

    [Fact]
    public void The_hint_and_the_review_prompt_wait_while_the_guide_speaks()
    {
        var tutorial = OpenSimulatorGuide();
        Assert.False(player.Sees("Need help?") || player.Sees("How do you like Ladrune?"));
        tutorial.Skip();
        player.Play("wait 0.1\nsee \"Need help?\"\nsee \"How do you like Ladrune?\"");
    }

    DialogueTutorial OpenSimulatorGuide()
    {
        player.Play("scenario 0\nclick instructions");
        var tutorial = Activador_Tutoriales.AbrirTuto();
        Assert.True(player.Until(() => tutorial.Ready, 3));
        return tutorial;
    }

    [Fact]
    public void Skipping_a_guide_counts_as_seen()
    {
        var tutorial = Activador_Tutoriales.Leer_Tutorial_Simulador()!;
        player.Step();
        tutorial.Skip();
        Assert.True(tutorial.IsDestroyed);
        Assert.Equal(1, Preferences.GetInt(Activador_Tutoriales.SimulatorKey));
    }

    Widget ShowHint(string key = OneTimeHint.WorkshopKey, bool firstSceneOnly = false, bool inFirstScene = false)
    {
        var close = new IconButton("hint-close", Icons.Close);
        var hint = new Row { Children = { new Label("Consejo"), close } };
        if (inFirstScene)
        {
            SceneChanger.LoadFirstScene();
            player.Step();
            ((Widget)player.World.Scenes.Current!).Add(hint);
        }
        else
        {
            player.World.Scenes.Show(() => new Stack { Children = { hint } });
            player.Step();
        }
        hint.Attach(new OneTimeHint(key, hint, close) { FirstSceneOnly = firstSceneOnly });
        player.Step();
        return hint;
    }
}
