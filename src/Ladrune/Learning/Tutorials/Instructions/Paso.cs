namespace Ladrune.Learning.Tutorials.Instructions;

/// <summary>Where entering a step scrolls the rungs.</summary>
enum PosicionScroll
{
    SinCambio,
    Arriba,
    Medio,
    Abajo,
}

/// <summary>
/// One step of an instruction tutorial: what the mascot says and points at, which side of his card he stands on, how the
/// palette and the rungs are set while it is shown, a hint that comes after a while, and what the learner must have
/// placed for the tutorial to go on by itself.
/// </summary>
/// <param name="obj_paso">The step's card: its text and the control it points at.</param>
sealed record Paso(DialogueStep obj_paso)
{
    /// <summary>The mascot stands on the card's right; false: on its left.</summary>
    public bool brontel_derecha { get; init; } = true;

    /// <summary>Entering the step shows the palette's page of the instruction taught, in place of the page at rest.</summary>
    public bool bajarScroll_Basicas { get; init; }

    public PosicionScroll posicionScroll_Lineas { get; init; }

    /// <summary>The rungs' scroll offset that the step holds while <see cref="bloquearScrollLineas"/> is set.</summary>
    public float scrollPosicionBloqueoLineas { get; init; }

    /// <summary>The rungs cannot be scrolled away while the step is shown.</summary>
    public bool bloquearScrollLineas { get; init; }

    /// <summary>Seconds after which <see cref="activarDespuesDeEspera"/> is shown; 0 or less: never.</summary>
    public float tiempoEspera { get; init; }

    /// <summary>A hint, hidden on entering the step and shown after <see cref="tiempoEspera"/>.</summary>
    public Text activarDespuesDeEspera { get; init; }

    /// <summary>
    /// What the editor must hold for the step to be done: the cells of one rung. A step with a goal goes on when a cell
    /// reports a change and the rung holds them; one without goes on from its button or its control.
    /// </summary>
    public PasoMeta? Meta { get; init; }

    /// <summary>The step goes on when the program starts running, and only then.</summary>
    public bool AvanzaAlEjecutar { get; init; }
}

/// <summary>The cells that one rung must hold; of each, only the element where <paramref name="ElementOnly"/> is set.</summary>
sealed record PasoMeta(int Rung, IReadOnlyList<Ladder.Editor.Base_SavedCell> Cells, bool ElementOnly);
