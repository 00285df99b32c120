/*
 * Checks the scenario browser: paging and picking, grading with its stars and experience, the
 * first-use reward, the instruction sheet and the lamps. Most tests play scripts and then look for
 * visible nodes with Shown. Several depend on the order of events, such as a stop heard before the
 * plant goes or a stored grade that arrives after the learner has moved on. The test of the late
 * read works on a Device and calls the pager directly, because it must hold the worker back
 * between two calls.
 */
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Services;
using Ladrune.Tests.App.Accounts;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Scenarios;

public sealed class BrowserTests
{
    /// <summary>
    /// Eight full pages of 12 and a last one of 10 make 106 scenarios, numbered 0 to 105. Names are
    /// compared in order, so a missing, repeated or misplaced button fails the page.
    /// </summary>
    [Fact]
    public void The_picker_offers_every_scenario_with_ten_on_its_ninth_page()
    {
        using var player = new Player();
        player.Play("scenario 0\nclick picker");

        for (var page = 0; page < 9; page++)
        {
            if (page > 0)
                player.Play("click next-page\nwait 0.5");
            Assert.Equal(
                Enumerable.Range(12 * page, page < 8 ? 12 : 10).Select(index => $"scenario-{index}"),
                Shown<ControladorBotonNivel>(player).Select(button => button.Name));
            Assert.Equal(page > 0, player.World.Root.FindByName("previous-page") is not null);
            Assert.Equal(page < 8, player.World.Root.FindByName("next-page") is not null);
            Tools.TourTests.Inspect(player, "picker");
        }

        player.Play("click scenario-105");
        Assert.Equal(105, SaveSystemPLC.configurationIndex);
    }

    [Fact]
    public void A_better_grade_leaves_the_plant_running_and_a_change_of_scenario_stops_it()
    {
        using var player = new Player();
        player.Play("scenario 38\nanswer\nrun");
        // Kept to compare by identity: a better grade must leave this very view in place, not
        // build an equal one.
        var plant = Shown<PlantView>(player).Single();

        player.Play("grade 5\nbest 5");
        Assert.True(Run.Instance.Rn);
        Assert.Same(plant, Shown<PlantView>(player).Single());

        var heardWhileShown = false;
        // The flag turns true only if the stop is raised while the old plant is still on screen.
        // No event at all leaves it false and fails the test as well.
        ExerciseController.Singleton.OnExerciseStop.Subscribe(() => heardWhileShown = plant.IsShown);
        player.Play("click next-scenario");
        Assert.False(Run.Instance.Rn);
        Assert.True(heardWhileShown);
    }

    /// <summary>
    /// A grade of 4 is stored for scenario 38, and its reading is delayed until the pager has moved
    /// on. Coming back afterwards must show that grade, which proves that it was there to be read.
    /// </summary>
    [Fact]
    public void A_late_read_neither_paints_nor_announces_the_scenario_that_was_left()
    {
        using var device = new Device();
        device.Enter("ana");
        device.Finish(device.Db.SaveAsync(new StoredValue("Calificacion_38", 4)));
        var pager = PlantillasManager.instance;
        List<(int Grade, int Scenario)> announced = [];
        pager.OnPlantillaChanged.Subscribe((_, page) => announced.Add(page));
        using var gate = new ManualResetEventSlim();
        // Occupies the worker until the gate opens, so the grade of 38 cannot be read before
        // Prox_Button has run. The gate has to be set before Settle, or the work would never
        // finish.
        _ = device.Get<Worker>().Queue(gate.Wait);

        pager.SeleccionarPlantilla(38);
        pager.Prox_Button();
        gate.Set();
        device.Settle();
        Assert.Equal(0, pager.Estrellas);
        Assert.DoesNotContain(announced, page => page.Scenario == 38);

        pager.Previus_Button();
        device.Settle();
        Assert.Equal((4, 38), announced[^1]);
    }

    /// <summary>
    /// One second after grading the stars are still on their way and nothing may be announced.
    /// Waiting on or closing the result with Escape must each bring a single announcement of 5.
    /// </summary>
    [Theory]
    [InlineData("wait 2.5")]
    [InlineData("key Escape")]
    public void The_experience_is_announced_when_the_stars_land_or_the_result_closes(string then)
    {
        using var player = new Player();
        List<int> announced = [];
        Calificador.OnExperiencaCalificacionUpdated.Subscribe(announced.Add);

        player.Play("scenario 38\nanswer\nclick grade\nwait 1");
        Assert.Empty(announced);
        player.Play(then);

        Assert.Equal([5], announced);
    }

    /// <summary>
    /// The reward is 75 gems for each scenario. Closing the panel at once, claiming again by a
    /// direct call and restarting must all leave it at 75; the next scenario then pays its own,
    /// making 150.
    /// </summary>
    [Fact]
    public void The_first_use_reward_is_paid_once_however_soon_its_panel_closes()
    {
        using var player = new Player();
        player.Play("scenario 105\nclick instructions");
        var before = DBController.instance.Gemas;

        player.Play("click claim\nkey Escape");
        Shown<EscenariosUsados>(player).Single().RecomDiamantes();
        player.Play("restart\nscenario 105\nclick instructions\nunseen \"First-use reward\"");

        Assert.Equal(before + 75, DBController.instance.Gemas);
        // The mark for scenario 105 stands at index 106, one above the scenario's number.
        Assert.Equal(1, DBController.instance.EscenarioE[106]);
        player.Play("click next-scenario\nclick claim\nwait 3.2\nsee \"Reward claimed!\"\nclick start-scenario");
        Assert.Equal(before + 150, DBController.instance.Gemas);
    }

    /// <summary>The task is what the learner came for: under the hint, the reward and the review prompt it keeps the room.</summary>
    [Theory]
    [InlineData(1280, 720, 330)]
    [InlineData(1024, 640, 250)]
    public void The_task_keeps_most_of_the_sheet_under_every_banner(int width, int height, float least)
    {
        using var player = new Player();
        player.Ui.Resize(width, height);
        player.Play("scenario 38\nclick instructions\nsee \"Need help?\"\nsee \"First-use reward\"\nsee \"How do you like Ladrune?\"");
        var task = Shown<TaskPage>(player).Single().ScreenBounds.Height;
        var sheet = Shown<InstruccionesPasar>(player).Single();
        // Takes each visible part of the sheet except the pages, which contain the task itself.
        var others = sheet.Children.OfType<Widget>().Where(part => part.IsShown && part != sheet.Pages)
            .Select(part => part.ScreenBounds.Height).ToList();
        Assert.True(task >= least, $"The task has {task} px.");
        // No single part may reach a third of the task's height: beside a task of 330 px, 109 px
        // passes and 110 px fails.
        Assert.All(others, part => Assert.True(part * 3 < task, $"A part of {part} px beside a task of {task} px."));
    }

    /// <summary>
    /// The rung switches O:0.7 on without any condition. In automatic mode the output is 1 while
    /// its lamp, number 8, stays dark; changing to manual lights it with the program still running.
    /// </summary>
    [Fact]
    public void The_lamps_follow_the_coils_only_in_manual_mode()
    {
        using var player = new Player();
        player.Play("scenario 38\nrung -> ONO O:0.7\nload\nclick mode\nclick mode-automatic\nrun\nexpect O:0.7 1");
        Assert.False(Indicadores.Instance.IsLit(8));

        player.Play("click mode\nclick mode-manual\nwait 0.1");
        Assert.True(Indicadores.Instance.IsLit(8));
    }

    [Fact]
    public void Without_an_answer_there_is_a_notice_and_no_grade()
    {
        using var player = new Player();
        player.Play("scenario 38");
        // Set directly, because the picker only leads to scenarios that exist. Grading must then
        // show a notice and store no best grade under this number.
        SaveSystemPLC.configurationIndex = 999;

        player.Play("click grade\nsee \"cannot be graded\"");

        Assert.False(player.World.Get<Preferences>().Has("CalificacionMaxima_999"));
    }

    /// <summary>
    /// Walks the whole tree again at each enumeration. Callers that use Single also require that
    /// exactly one such node is visible.
    /// </summary>
    static IEnumerable<T> Shown<T>(Player player) where T : Node =>
        player.World.Root.Subtree().OfType<T>().Where(node => node.IsShown);
}
