using System.Globalization;
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Learning.Lessons;
using Ladrune.Progress;
using Ladrune.Progress.Trophies;
using Ladrune.Services;

namespace Ladrune.Learning.Scroll;

enum ScrollStepState
{
    Completado,
    Disponible,
    Bloqueado,
}

/// <summary>
/// A strict sequence of steps of which exactly one is open: the step whose id is the progress. Doing it opens the next.
/// The progress belongs to the account, and only a guest's is kept on this device, so that an account never takes up
/// what another one did on the same computer. A guest's larger progress is carried into the account that signs in.
/// </summary>
sealed class ScrollAprendizaje : AccountProgress
{
    public const string Progreso = "ProgresoScrollAprendizaje";

    /// <param name="definicion">The scroll's own storage name, for a scroll that must not share its progress.</param>
    public ScrollAprendizaje(IReadOnlyList<ScrollPart> parts, int idInicial = 0, int[]? idsASaltar = null, string? definicion = null)
    {
        (Parts, this.idInicial, this.idsASaltar, this.definicion) = (parts, idInicial, idsASaltar ?? [], definicion);
        botones = [.. parts.SelectMany(part => part.Units).SelectMany(unit => unit.Steps)];
        actual = idInicial;
    }

    readonly int idInicial;
    readonly int[] idsASaltar;
    readonly string? definicion;

    public IReadOnlyList<ScrollPart> Parts { get; }

    public IReadOnlyList<ScrollStep> botones { get; }

    /// <summary>The id of the step that is open. Until the load has succeeded it is the first step's, and nothing is open.</summary>
    public int actual { get; private set; }

    public string StorageKey => definicion is null ? Progreso : definicion + "_" + Progreso;

    public static ScrollAprendizaje Instance => World.Get<ScrollAprendizaje>();

    static Preferences Device => World.Get<Preferences>();

    /// <summary>The open step, or none once the scroll is done or while the progress is not known.</summary>
    public ScrollStep? Next => IsLoaded ? botones.FirstOrDefault(step => step.Id == actual) : null;

    public ScrollStepState Estado(ScrollStep step) =>
        !IsLoaded || step.Id > actual ? ScrollStepState.Bloqueado
        : step.Id == actual ? ScrollStepState.Disponible
        : ScrollStepState.Completado;

    /// <summary>The step with this id was done. Only the open step counts; the change waits for the load.</summary>
    public void RegistrarActualCompletado(int id) => InTurn(async () =>
    {
        if (id != actual)
            return;
        var next = idsASaltar.Contains(id + 1) ? id + 2 : id + 1;
        await GuardarProgreso(next);
        actual = next;
    });

    /// <summary>Each exam step has its marker on the quiz, for as long as the scroll exists.</summary>
    protected override void Awake()
    {
        foreach (var step in botones.Where(step => step.Kind == ScrollStepKind.Examen))
            Node.Attach(new MarcadorQuizAprendizaje(this, step.Id, step.Quiz));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(MostradorDeVideos.Instance.OnLessonEnded, lesson => Report(ScrollStepKind.Leccion,
            step => step.LessonSheet.Title.Es == lesson.Title.Es));
        Listen(Calificador.OnPerfectGrade, scenario => Report(ScrollStepKind.Ejercicio, step => step.Scenario == scenario));
    }

    /// <summary>Gives the open trophy step's trophy, once, and then counts the step as done.</summary>
    public void ReclamarTrofeo(ScrollStep step)
    {
        if (step.Kind != ScrollStepKind.Trofeo || Estado(step) != ScrollStepState.Disponible || Reclamando)
            return;
        Reclamando = true;
        TrofeoController.instance.DesbloquearTrofeoAleatorio(() =>
        {
            Reclamando = false;
            RegistrarActualCompletado(step.Id);
        });
    }

    /// <summary>A trophy step's trophy is being given.</summary>
    public bool Reclamando { get; private set; }

    protected override void Forget() => (actual, Reclamando) = (idInicial, false);

    protected override async Task LoadAsync()
    {
        actual = await ReadAsync(StorageKey, idInicial);
        await SincronizarInvitadoAUsuario();
    }

    /// <summary>For an account: a larger progress that the guest made on this device is taken up and stored.</summary>
    async Task SincronizarInvitadoAUsuario()
    {
        if (!DBController.Logued)
            return;
        var text = Device.GetString(StorageKey, idInicial.ToString(CultureInfo.InvariantCulture));
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var local) || local <= actual)
            return;
        await GuardarProgreso(local);
        actual = local;
    }

    /// <summary>Into the account, or for a guest into the preferences of this device; a failure fails the turn.</summary>
    Task GuardarProgreso(int progreso) => SaveAsync([new(StorageKey, progreso)]);

    /// <summary>Passes a step that was done, of the kind the listener hears, to the scroll.</summary>
    void Report(ScrollStepKind kind, Func<ScrollStep, bool> isIt)
    {
        foreach (var step in botones.Where(step => step.Kind == kind && isIt(step)))
            RegistrarActualCompletado(step.Id);
    }
}
