using Ladrune.Exercises;
using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;
using Ladrune.Progress.Achievements;
using Ladrune.Scenarios;
using Ladrune.Services;

namespace Ladrune.Learning.Tutorials.Instructions;

/// <summary>
/// The tutorial of one instruction, inside the editor: it loads its program less what the learner is to place, and the
/// mascot takes the learner through its steps, each one beside the palette button, rung or operand editor it is about.
/// A step that asks for an element goes on by itself once a cell reports that the rung holds it. It keeps its step
/// between openings, and every opening starts again from step 0.
/// </summary>
sealed class TutorialController
{
    public TutorialController(CasillaElemento instruccionTutorial, IReadOnlyList<Paso> pasos)
    {
        (this.instruccionTutorial, this.pasos) = (instruccionTutorial, pasos);
        sheet = new DialogueSheet([.. pasos.Select(paso => paso.obj_paso)]);
    }

    readonly DialogueSheet sheet;
    DialogueTutorial? card;
    Driver? driver;
    Routine? reveal;

    public CasillaElemento instruccionTutorial { get; }

    /// <summary>Opening loads the instruction's program into the editor.</summary>
    public bool tieneConfiguracionInicial { get; init; } = true;

    /// <summary>The rung and cells of the program that the learner places; the program is loaded without them.</summary>
    public PasoMeta? Omitido { get; init; }

    public IReadOnlyList<Paso> pasos { get; }

    public int pasoActual { get; private set; }

    public bool pasoActualBloqueaScrollLineas { get; private set; }

    /// <summary>The card on show while the tutorial is open.</summary>
    public DialogueTutorial? Card => card is { IsDestroyed: false } ? card : null;

    public bool IsOpen => Card is not null;

    /// <summary>Raised by the editor's cells when the learner has changed one; every open tutorial hears it.</summary>
    public static Signal OnSiguientePaso => EditorEvents.Instance.OnCellChanged;

    /// <summary>Called by a cell of the editor once it holds what the learner placed or wrote there.</summary>
    public static void SiguientePasoCasilla() => OnSiguientePaso.Raise();

    /// <summary>Opens the tutorial in front of the editor: back to step 0 in full, then its program.</summary>
    public void Abrir()
    {
        Card?.Destroy();
        card = new DialogueTutorial($"tutorial-{instruccionTutorial}", sheet);
        card.OnFinished = Finish;

        // The card's continue button, or a click on the control that a step asks for, moves it on.
        card.StepChanged = shown => SiguientePaso(shown - 1);
        driver = card.Attach(new Driver(this));
        World.Current.Ui.Overlay.Add(card);
        Desarmar();

        // The scenario's task speaks of another program: the plant and the switches show in its place.
        foreach (var side in World.Current.Ui.Screen.Subtree().OfType<PlantSide>())
            side.Instructions.Active = false;
        ReinicioCompleto();
        if (tieneConfiguracionInicial)
            World.Current.Run(LoadStart());
    }

    public void Cerrar() => Card?.Destroy();

    /// <summary>
    /// Puts down whatever the palette holds, so that a tool picked up in one tutorial places nothing in the next one
    /// nor in the learner's own program after it.
    /// </summary>
    static void Desarmar() => World.Current.Get<Selectorelemento>().Reaparecer();

    /// <summary>Goes to the step after the current one.</summary>
    public void SiguientePaso() => SiguientePaso(pasoActual + 1);

    public void SiguientePaso(int siguientePaso) => Go(siguientePaso, force: false);

    /// <summary>Rewinds to step 0 and applies all of it, even where step 0 is current already.</summary>
    public void ReinicioCompleto()
    {
        ReiniciarScrollBasicas();
        Go(0, force: true);
    }

    /// <summary>Shows the palette's page of the instruction taught.</summary>
    public void BajarScrollBasicas() => Palette()?.ShowPageOf(instruccionTutorial);

    /// <summary>The palette as at rest, on its first page.</summary>
    public void ReiniciarScrollBasicas() => Palette()?.ShowPageOf(CasillaElemento.NONE);

    public void AjustarcrollLineas(PosicionScroll pos)
    {
        if (Rungs() is not { } rungs)
            return;
        switch (pos)
        {
            case PosicionScroll.Arriba:
                rungs.Offset = 0;
                break;
            case PosicionScroll.Medio:
                rungs.Offset = rungs.MaxOffset / 2;
                break;
            case PosicionScroll.Abajo:
                rungs.Offset = rungs.MaxOffset;
                break;
        }
    }

    /// <summary>Hides the current step's hint until its wait has passed.</summary>
    public void DesactivarElementos()
    {
        if (Card is { } shown)
            shown.Hint = default;
    }

    void Go(int number, bool force)
    {
        if (number < 0 || number >= pasos.Count)
        {
            World.Current.Get<Log>().Warn($"El paso {number} no existe");
            return;
        }
        if (number == pasoActual && !force)
            return;
        var paso = pasos[number];
        pasoActual = number;
        pasoActualBloqueaScrollLineas = paso.bloquearScrollLineas;
        if (Card is { } shown)
        {
            shown.SiguientePaso(number);
            shown.MascotOnLeft = !paso.brontel_derecha;
        }
        DesactivarElementos();

        // A hint still waiting belongs to the step that is being left.
        reveal?.Stop();
        reveal = null;
        if (paso.tiempoEspera > 0 && driver is { } owner)
            reveal = owner.After(paso.tiempoEspera, () => Card?.Hint = paso.activarDespuesDeEspera);
        if (paso.bajarScroll_Basicas)
            BajarScrollBasicas();
        if (paso.posicionScroll_Lineas != PosicionScroll.SinCambio)
            AjustarcrollLineas(paso.posicionScroll_Lineas);
        driver?.CheckSoon();
    }

    /// <summary>
    /// A cell changed: the current step goes on if what it asks for is there; where the element is there with an
    /// operand that differs from the one asked for, the hint line says which and what it should be.
    /// </summary>
    void OnCellChanged()
    {
        if (!IsOpen || pasos[pasoActual].Meta is not { } meta)
            return;
        if (SaveSystemPLC.Holds(meta.Rung, meta.Cells, meta.ElementOnly))
            SiguientePaso();
        else if (!meta.ElementOnly && Card is { } shown && InstructionTutorials.Wrong(meta, SaveSystemPLC.DrawnIn(meta.Rung)) is { } wrong)
        {
            reveal?.Stop();
            shown.Hint = wrong;
        }
    }

    /// <summary>The program started: a step that asks for a run goes on.</summary>
    void OnRun()
    {
        if (IsOpen && pasos[pasoActual].AvanzaAlEjecutar)
            SiguientePaso();
    }

    async Task LoadStart()
    {
        var store = SaveSystemPLC.Instance;
        await store.Ready;
        if (!IsOpen)
            return;
        if (store.TutorialPreset(instruccionTutorial) is not { } finished)
        {
            store.LoadTutorialInstruccionPreset(instruccionTutorial);
            return;
        }
        store.LoadPreset(Without(finished, Omitido));

        // Values left by another tutorial or program would make this one's readings wrong.
        World.Current.Get<MemoriesManager>().Clear();
    }

    /// <summary>A copy of the program without the cells that the learner is to place.</summary>
    static SavedPreset Without(SavedPreset finished, PasoMeta? left)
    {
        var start = new SavedPreset(finished.presetName) { linesCount = finished.linesCount };
        foreach (var (index, line) in finished.lines.Index())
        {
            start.lines.Add(new SavedLine
            {
                cells = [.. line.cells.Where(cell => left is null || index != left.Rung ||
                    !left.Cells.Any(gone => gone.cellIndex == cell.cellIndex && gone.cellType == cell.cellType))],
            });
        }
        return start;
    }

    /// <summary>The last step's button: the tutorial counts towards the achievements once per instruction.</summary>
    void Finish() => LogrosManager.Instance.RegistrarElementoAvanceLogro($"{instruccionTutorial}", TipoLogro.Tutorial);

    static AparicióndeHerramientas? Palette() =>
        World.Current.Ui.Screen.Subtree().OfType<AparicióndeHerramientas>().FirstOrDefault(palette => palette.IsShown);

    static ScrollView? Rungs() => World.Current.Ui.Screen.FindByName("ladder") as ScrollView;

    /// <summary>Lives on the card: it hears the cells, holds the rungs where a step says, and follows the card's own buttons.</summary>
    sealed class Driver(TutorialController owner) : Behaviour
    {
        bool check;

        public void CheckSoon() => check = true;

        protected override void OnEnable()
        {
            Listen(OnSiguientePaso, owner.OnCellChanged);
            Listen(World.Current.Get<ExerciseController>().OnExerciseRun, owner.OnRun);
        }

        // However the card goes, by its close button, its last step or leaving the editor, the palette is put down.
        protected override void OnDisable() => Desarmar();

        protected override void Update()
        {
            if (owner.Card is null)
                return;
            if (owner.pasoActualBloqueaScrollLineas && Rungs() is { } rungs)
                rungs.Offset = owner.pasos[owner.pasoActual].scrollPosicionBloqueoLineas;

            // The learner may have placed it, or started the program, before being asked.
            if (check)
            {
                check = false;
                owner.OnCellChanged();
                if (Plc.Run.Instance.Rn)
                    owner.OnRun();
            }
        }
    }
}
