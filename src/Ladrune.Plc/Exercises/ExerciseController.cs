using Ladrune.Plc;

namespace Ladrune.Exercises;

/// <summary>
/// Tells plants and checkers of run, stop and changes of the outputs 1 ("O:0.0") to 16. The changes wait in a queue
/// until the scan is over, so no listener runs inside it. The events of one output alternate, starting with "on". Plants
/// hear them through their <see cref="IPlantLink"/>, which counts the outputs as they do.
/// </summary>
sealed class ExerciseController(MemoriesManager memory) : Behaviour
{
    readonly HashSet<int> activatedNs = [];
    readonly List<Petition> petitions = [];

    enum PetitionType
    {
        Activate,
        Deactivate,
    }

    public static ExerciseController Singleton => World.Get<ExerciseController>();

    public override Phase Phase => Phase.Early;

    public Signal OnExerciseRun { get; } = new();

    /// <summary>Outputs that were on go off with it, without events of their own.</summary>
    public Signal OnExerciseStop { get; } = new();

    public Signal<int> OnActivateNumeroSalida { get; } = new();

    public Signal<int> OnDeactivateNumeroSalida { get; } = new();

    /// <summary>Follows either of the two events above.</summary>
    public Signal<int, bool> OnNumeroSalidaChanged { get; } = new();

    public void ExerciseRun(bool run)
    {
        if (run)
        {
            OnExerciseRun.Raise();
            return;
        }
        activatedNs.Clear();
        petitions.Clear();
        OnExerciseStop.Raise();
    }

    public void AddActivationNumeroSalidaPetition(int nsActivated) => Add(new(PetitionType.Activate, nsActivated));

    public void AddDeactivationNumeroSalidaPetition(int nsDeactivated) => Add(new(PetitionType.Deactivate, nsDeactivated));

    protected override void Update()
    {
        while (petitions.Count > 0)
        {
            var (type, ns) = petitions[0];
            petitions.RemoveAt(0);
            if (type == PetitionType.Activate)
                ActivateNS(ns);
            else
                DeactivateNS(ns);
        }
    }

    /// <summary>A petition for the state that listeners already know withdraws the opposite one, if that still waits.</summary>
    void Add(Petition petition)
    {
        var activates = petition.Type == PetitionType.Activate;
        if (activates == activatedNs.Contains(petition.ns))
            petitions.Remove(petition with { Type = activates ? PetitionType.Deactivate : PetitionType.Activate });
        else if (!petitions.Contains(petition))
            petitions.Add(petition);
    }

    void ActivateNS(int ns)
    {
        activatedNs.Add(ns);
        OnActivateNumeroSalida.Raise(ns);
        OnNumeroSalidaChanged.Raise(ns, true);
    }

    void DeactivateNS(int ns)
    {
        activatedNs.Remove(ns);
        OnDeactivateNumeroSalida.Raise(ns);
        OnNumeroSalidaChanged.Raise(ns, false);
        memory.VirtualOutput[0].WriteBit(ns - 1, false);
    }

    readonly record struct Petition(PetitionType Type, int ns);
}
