/*
 * Passes announced totals straight to the given action, but answers the ReadFromStore marker by
 * fetching the stored total asynchronously.
 */
namespace Ladrune.Exercises.Results;

/// <summary>Keeps a label of the experience in step with what the grader announces.</summary>
sealed class CalificacionExperienciaUI(Action<int> show) : Behaviour
{
    public void UpdateCalificacion(int calification)
    {
        if (calification == Calificador.ReadFromStore)
            World.Run(ShowStoredAsync());
        else
            show(calification);
    }

    protected override void OnEnable()
    {
        Listen(Calificador.OnExperiencaCalificacionUpdated, UpdateCalificacion);
        // Fills the label at once, without waiting for an announcement.
        UpdateCalificacion(Calificador.ReadFromStore);
    }

    async Task ShowStoredAsync()
    {
        var experience = await Calificador.GetCalificacionExperienciaAsync();
        // The label may have gone while the total was being fetched.
        if (IsLive)
            show(experience);
    }
}
