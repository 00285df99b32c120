/*
 * Plays the instruction tutorials in scenario 25 and checks how they move on, reset and end. Open
 * runs the tutorial's opening routine and returns the controller, on which tests jump to a step
 * with SiguientePaso(index) or report a cell change with SiguientePasoCasilla. Steps are found by
 * their properties, such as Meta or AvanzaAlEjecutar, and seldom by number, so most tests survive
 * a change in the order of steps. The ladder program lives in the shared SaveSystemPLC, which the
 * tests load and query directly.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Learning.Tutorials.Instructions;
using Ladrune.Progress.Achievements;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Learning;

public sealed class InstructionTutorialTests : IDisposable
{
    readonly Player player = new();

    public InstructionTutorialTests() => player.Play("scenario 25");

    public void Dispose() => player.Dispose();

    static SaveSystemPLC Store => SaveSystemPLC.Instance;

    /// <summary>
    /// The cases come from the enum and the palette's offer, so an instruction newly offered there
    /// is tested without a change here, and fails until it has a tutorial.
    /// </summary>
    public static TheoryData<string> Taught() => [.. Enum.GetValues<CasillaElemento>().Where(Placeable).Select(e => $"{e}")];

    /// <summary>What the palette offers and a cell can hold: a jump has a button but no cell takes it.</summary>
    static bool Placeable(CasillaElemento element) =>
        AparicióndeHerramientas.Offered.Contains(element) && element != CasillaElemento.JUM;

    /// <summary>
    /// The opening is a routine that the world runs over time, so the wait must come before Open is
    /// read. Calling this again starts the tutorial afresh and gives the controller that is open
    /// now; keep the returned one, not an earlier one.
    /// </summary>
    TutorialController Open(CasillaElemento instruction)
    {
        player.World.Run(InstructionTutorials.Instance.Abrir(instruction));
        player.Wait(0.1);
        var tutorial = InstructionTutorials.Instance.Open;
        Assert.NotNull(tutorial);
        return tutorial;
    }

    bool Shown(string name) => player.Ui.Screen.FindByName(name) is not null;

    /// <summary>
    /// Each tutorial's program starts without its instruction, and the finished program, as the editor records it,
    /// meets both the placing step and the operands step, so a learner who does what they ask can finish.
    /// </summary>
    [Theory]
    [MemberData(nameof(Taught))]
    public void Every_placeable_instruction_has_a_tutorial_that_its_finished_program_completes(string code)
    {
        var instruction = Enum.Parse<CasillaElemento>(code);
        var tutorial = Open(instruction);
        var finished = Store.TutorialPreset(instruction)!;
        // Omitido holds the rung and the cells that the tutorial leaves out of its starting
        // program. With elementOnly the operands are ignored, so this check fails even if the
        // right instruction is there with wrong values.
        var meta = tutorial.Omitido!;
        Assert.False(SaveSystemPLC.Holds(meta.Rung, meta.Cells, elementOnly: true));
        Assert.Equal(instruction, tutorial.instruccionTutorial);

        // The steps with a Meta are the two goals: the placing of the element, then its operands.
        var goals = tutorial.pasos.Index().Where(paso => paso.Item.Meta is not null).Select(paso => paso.Index).ToList();
        Assert.Equal(2, goals.Count);
        foreach (var goal in goals)
        {
            // Reopening puts back the unfinished program, which the previous goal's pass replaced
            // with the finished one. The first report of a cell change must therefore leave the
            // step where it is, and the second, after the load, must move it on by exactly one.
            tutorial = Open(instruction);
            tutorial.SiguientePaso(goal);
            TutorialController.SiguientePasoCasilla();
            Assert.Equal(goal, tutorial.pasoActual);
            Store.LoadPreset(finished);
            TutorialController.SiguientePasoCasilla();
            Assert.Equal(goal + 1, tutorial.pasoActual);
        }
        tutorial.Cerrar();
    }

    [Fact]
    public void A_hint_waiting_for_its_step_is_dropped_when_the_step_changes()
    {
        var tutorial = Open(CasillaElemento.TON);
        var placing = tutorial.pasos.Index().First(paso => paso.Item.Meta is { ElementOnly: true }).Index;
        tutorial.SiguientePaso(placing);
        // Half the wait here and a whole one on the next step make 1.5 times the hint's delay, so
        // a hint still pending from the placing step would have shown by now.
        player.Wait(tutorial.pasos[placing].tiempoEspera / 2);
        tutorial.SiguientePaso(placing + 1);
        player.Wait(tutorial.pasos[placing].tiempoEspera);
        Assert.True(tutorial.Card!.Hint.IsEmpty);

        // Back on the step, its own wait starts again and ends with its own hint.
        tutorial.SiguientePaso(placing);
        player.Wait(tutorial.pasos[placing].tiempoEspera + 0.1);
        Assert.Equal(tutorial.pasos[placing].activarDespuesDeEspera, tutorial.Card.Hint);
    }

    [Fact]
    public void Every_opening_applies_step_0_in_full_and_reloads_the_program()
    {
        // Leaves the editor on another tab with the instructions panel open, so that the opening
        // has something to undo.
        player.Play("click tab-timers\nclick instructions");
        Assert.True(player.Ui.Screen.Subtree().OfType<Ladrune.Scenarios.PlantSide>().Single().Instructions.Active);
        var tutorial = Open(CasillaElemento.TON);
        Assert.False(player.Ui.Screen.Subtree().OfType<Ladrune.Scenarios.PlantSide>().Single().Instructions.Active);
        Assert.Equal(0, tutorial.pasoActual);
        Assert.Equal(1, tutorial.Card!.Current);
        // Step 0 hides the TON button and step 1 shows it, which makes the button a sign of
        // whether step 0 was applied again.
        Assert.False(Shown("palette-TON"));

        tutorial.SiguientePaso(1);
        Assert.True(Shown("palette-TON"));
        // Step 2 moves the mascot to the left and locks the scrolling of the rungs. Closing from
        // here leaves the most state behind for the next opening to reset.
        tutorial.SiguientePaso(2);
        Assert.True(tutorial.Card.MascotOnLeft && tutorial.pasoActualBloqueaScrollLineas);

        tutorial.Cerrar();
        tutorial = Open(CasillaElemento.TON);
        Assert.Equal(0, tutorial.pasoActual);
        Assert.False(Shown("palette-TON") || tutorial.Card!.MascotOnLeft || tutorial.pasoActualBloqueaScrollLineas);
        Assert.False(SaveSystemPLC.Holds(tutorial.Omitido!.Rung, tutorial.Omitido.Cells, elementOnly: true));
    }

    [Fact]
    public void A_cell_change_moves_on_only_a_step_that_asks_for_it_and_no_step_lies_past_the_ends()
    {
        var tutorial = Open(CasillaElemento.INO);
        // Even the finished program does not move step 0 on, since that step has no goal to meet.
        Store.LoadPreset(Store.TutorialPreset(CasillaElemento.INO)!);
        TutorialController.SiguientePasoCasilla();
        Assert.Equal(0, tutorial.pasoActual);

        tutorial.SiguientePaso(tutorial.pasos.Count - 1);
        // From the last step, neither the next step nor index -1 is taken: both calls leave
        // pasoActual unchanged.
        tutorial.SiguientePaso();
        tutorial.SiguientePaso(-1);
        Assert.Equal(tutorial.pasos.Count - 1, tutorial.pasoActual);
    }

    /// <summary>A palette tool picked up in one tutorial places nothing in the next one nor after it.</summary>
    [Fact]
    public void Opening_or_closing_a_tutorial_puts_down_the_palette_tool()
    {
        var palette = player.World.Get<Selectorelemento>();
        var tutorial = Open(CasillaElemento.CTU);
        palette.Arm(CasillaElemento.CTU);

        // The guide's card comes up once its first words are there to read.
        player.Wait(0.6);
        player.Play("click tutorial-skip");
        Assert.False(tutorial.IsOpen);
        Assert.False(palette.isElementSelected);

        // The tool is armed with no tutorial open, so this time it is the opening that has to put
        // it down. The click on the box then proves it on the rung, where no CTU may appear.
        palette.Arm(CasillaElemento.CTU);
        tutorial = Open(CasillaElemento.TON);
        Assert.False(palette.isElementSelected);
        player.Play($"click rung{tutorial.Omitido!.Rung}.box");
        Assert.DoesNotContain(SaveSystemPLC.DrawnIn(tutorial.Omitido.Rung), cell => cell.cellType == CasillaElemento.CTU);

        palette.Arm(CasillaElemento.TON);
        // The finish button takes a moment to come up on the last step, hence the wait before the
        // click.
        tutorial.SiguientePaso(tutorial.pasos.Count - 1);
        player.Wait(2);
        player.Play("click tutorial-finish");
        Assert.False(palette.isElementSelected);
    }

    /// <summary>The step that asks for a run has no continue button and goes on only when the program starts.</summary>
    [Fact]
    public void The_run_step_goes_on_only_when_the_program_runs()
    {
        var tutorial = Open(CasillaElemento.CTU);
        var running = tutorial.pasos.Index().Single(paso => paso.Item.AvanzaAlEjecutar).Index;
        tutorial.SiguientePaso(running);
        // The wait gives a continue button ample time to appear, so its absence is not just a
        // matter of delay.
        player.Wait(2);
        Assert.False(Shown("tutorial-continue"));
        TutorialController.SiguientePasoCasilla();
        player.Wait(0.5);
        Assert.Equal(running, tutorial.pasoActual);

        player.Play("run");
        Assert.Equal(running + 1, tutorial.pasoActual);
    }

    /// <summary>Values left by another program would contradict what the tutorial says its program does.</summary>
    [Fact]
    public void A_tutorial_starts_from_a_clean_memory()
    {
        // One value in each of three memory areas, all of which must read 0 once the tutorial is
        // open.
        player.Play("set F:0 12\nset B:3 5\nset AO:0 4");
        Open(CasillaElemento.FLL);
        player.Play("expect F:0 0\nexpect B:3 0\nexpect AO:0 0");
    }

    /// <summary>A set operand that differs from the one asked for is named with what it should be.</summary>
    [Fact]
    public void A_wrong_operand_is_named_with_the_value_it_should_have()
    {
        var tutorial = Open(CasillaElemento.TON);
        var operands = tutorial.pasos.Single(paso => paso.Meta is { ElementOnly: false }).Meta!;
        var asked = (CounterTimerSavedCell)operands.Cells[0];
        // An operand not yet set, or a cell not yet placed, is unfinished and not wrong, so there
        // is no message for either.
        Assert.Null(InstructionTutorials.Wrong(operands, [asked with { preset = LadderLabel.Unset }]));
        Assert.Null(InstructionTutorials.Wrong(operands, []));
        // The message quotes the learner's 5 and takes the right value from the step's own goal,
        // in both languages.
        var wrong = InstructionTutorials.Wrong(operands, [asked with { preset = "5" }])!.Value;
        Assert.Equal($"«Preset (segundos)» es 5; debe ser {asked.preset}. Haz clic en el TON y corrígelo.", wrong.Es);
        Assert.Equal($"“Preset (seconds)” is 5; it should be {asked.preset}. Click the TON and fix it.", wrong.En);
    }

    [Fact]
    public void Leaving_the_simulator_puts_the_tutorial_away()
    {
        var tutorial = Open(CasillaElemento.TON);
        // Going home must both close the controller and clear Open, or the next visit would find a
        // tutorial that is no longer on the screen.
        player.Play("home");
        Assert.False(tutorial.IsOpen);
        Assert.Null(InstructionTutorials.Instance.Open);
    }

    [Fact]
    public void A_finished_tutorial_counts_once_towards_the_tutorial_achievements()
    {
        var manager = LogrosManager.Instance;
        Assert.Equal(7, manager.Logros(TipoLogro.Tutorial).Count);
        // TON is finished twice and CTU once: three finishes, but two different instructions, so
        // the count below is 2.
        foreach (var instruction in (CasillaElemento[])[CasillaElemento.TON, CasillaElemento.TON, CasillaElemento.CTU])
        {
            var tutorial = Open(instruction);
            tutorial.SiguientePaso(tutorial.pasos.Count - 1);
            player.Wait(2);
            player.Play("click tutorial-finish");
            Assert.False(tutorial.IsOpen);
        }
        player.Wait(0.5);
        Assert.Equal(2, manager.CantidadCompletada(TipoLogro.Tutorial));
        Assert.Equal(3, manager.ObtenerCantidadPorCompletarLogro(TipoLogro.Tutorial));
    }
}
