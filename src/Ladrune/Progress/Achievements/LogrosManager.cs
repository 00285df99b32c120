using Ladrune.App.Accounts;

namespace Ladrune.Progress.Achievements;

/// <summary>The account's achievements, and for each kind the count of different things completed.</summary>
sealed partial class LogrosManager : AccountProgress
{
    /// <summary>The experience for each achievement.</summary>
    public const int Reward = 75;

    /// <summary>With its index, the name under which a scenario is counted.</summary>
    public const string ExercisePrefix = "Ejercicio_";

    const string CountField = "Cantidad_Completados";
    const string MarkPrefix = "Elementos_Completados_";

    public static readonly string[] Paths = ["Logros/Simulaciones", "Logros/Examenes", "Logros/Videos", "Logros/Tutoriales"];

    /// <summary>In the order of <see cref="TipoLogro"/>.</summary>
    Tally[] tallies = [];

    public static LogrosManager Instance => World.Get<LogrosManager>();

    /// <summary>The lists of achievements are other ones.</summary>
    public Signal LogroDataUpdated { get; } = new();

    /// <summary>Empty until the achievements are loaded.</summary>
    public IReadOnlyList<Logro> Logros(TipoLogro tipo) => IsLoaded ? tallies[(int)tipo].Logros : [];

    public int CantidadCompletada(TipoLogro tipo) => IsLoaded ? tallies[(int)tipo].Count : 0;

    /// <summary>How many more the next achievement needs: 0 or less once the last is reached, and -1 if there are none.</summary>
    public int ObtenerCantidadPorCompletarLogro(TipoLogro tipo)
    {
        var (logros, count) = (Logros(tipo), CantidadCompletada(tipo));
        if (logros.Count == 0)
            return -1;
        return logros[Math.Clamp(count / Logro.Step, 0, logros.Count - 1)].cantidadParaDesbloquear - count;
    }

    /// <summary>Some achievement has been reached and waits for its claim.</summary>
    public bool HasClaim() => Array.Exists(tallies, static tally => tally.HasClaim);

    /// <summary>Some achievement, reached or not, is still unclaimed: what the header's star stands for.</summary>
    public bool HasPendingAchievements() => IsLoaded && Array.Exists(tallies, static tally => tally.HasUnclaimed);

    /// <inheritdoc cref="HasClaim()"/>
    public bool HasClaim(TipoLogro tipo) => IsLoaded && tallies[(int)tipo].HasClaim;

    /// <summary>Counts the element, unless it has been counted before.</summary>
    public void RegistrarElementoAvanceLogro(string elemento, TipoLogro tipo) =>
        InTurn(() => CountAsync(tallies[(int)tipo], [elemento]));

    public void RegistrarLogroComoReclamado(Logro logro) => InTurn(async () =>
    {
        if (logro.IsDueAt(CantidadCompletada(logro.tipoLogro)))
            logro.reclamado = await PayAsync(Reward, Paths[(int)logro.tipoLogro], ClaimField(logro));
    });

    protected override void Forget()
    {
        tallies = [];
        LogroDataUpdated.Raise();
    }

    protected override async Task LoadAsync()
    {
        Tally[] read = [.. Enum.GetValues<TipoLogro>().Select(tipo => new Tally(tipo))];
        foreach (var tally in read)
        {
            tally.Count = await ReadAsync(tally.Path, CountField, 0);
            foreach (var logro in tally.Logros)
                logro.reclamado = await ReadAsync(tally.Path, ClaimField(logro), false);
        }
        await ChecarExamenesAnteriores(read[(int)TipoLogro.Examen]);
        await ChecarSimulacionesAnteriores(read[(int)TipoLogro.Simulacion]);
        tallies = read;
    }

    protected override void OnLoaded() => LogroDataUpdated.Raise();

    static string ClaimField(Logro logro) => logro.nombreLogro.Es + "_Reclamado";

    /// <summary>Stores the new elements' marks with the count they make, and anything else that must go with them.</summary>
    async Task CountAsync(Tally tally, IEnumerable<string> elements, params StoredValue[] alongside)
    {
        List<StoredValue> changes = [];
        foreach (var element in elements)
        {
            if (!await IsCountedAsync(tally, element))
                changes.Add(new(MarkPrefix + element, true, tally.Path));
        }
        var count = tally.Count + changes.Count;
        if (changes.Count > 0)
        {
            changes.Add(new(CountField, count, tally.Path));
            foreach (var logro in tally.Logros.Where(logro => logro.cantidadParaDesbloquear <= count))
                changes.Add(new(logro.nombreLogro.Es + "_Desbloqueado", true, tally.Path));
        }
        changes.AddRange(alongside);
        if (changes.Count > 0)
            await SaveAsync(changes);
        tally.Count = count;
    }

    /// <summary>A scenario taken over from an earlier grade is marked by its bare index, and is the same scenario.</summary>
    async Task<bool> IsCountedAsync(Tally tally, string element)
    {
        if (tally.Tipo != TipoLogro.Simulacion)
            return await IsMarked(element);
        var index = element.Replace(ExercisePrefix, "");
        return await IsMarked(index) || await IsMarked(ExercisePrefix + index);

        Task<bool> IsMarked(string name) => ReadAsync(tally.Path, MarkPrefix + name, false);
    }

    sealed class Tally(TipoLogro tipo)
    {
        public TipoLogro Tipo => tipo;

        public string Path => Paths[(int)tipo];

        public List<Logro> Logros { get; } = Logro.Offered(tipo);

        public int Count { get; set; }

        /// <summary>The thresholds rise, so only the first unclaimed one need be asked.</summary>
        public bool HasClaim => Logros.Find(static logro => !logro.reclamado)?.IsDueAt(Count) ?? false;

        public bool HasUnclaimed => Logros.Exists(static logro => !logro.reclamado);
    }
}
