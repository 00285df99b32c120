using Ladrune.Exercises;
using Ladrune.Progress.Characters;

namespace Ladrune.Progress.Levels;

/// <summary>Turns the user's experience into a level, announces a new one, and then hands over that level's character.</summary>
sealed class Experiencia(SeleccionPersonajesManager SP, TiendaPersonajes TP) : AccountProgress
{
    public const float LevelUpDelay = 4.3f;

    LevelMarker? marker;

    /// <summary>Null outside the main scene.</summary>
    public static Experiencia? instance => World.Find<Experiencia>();

    public int Exp { get; private set; }

    /// <summary>The number of the present level.</summary>
    public int NA => Level.Number;

    public Level Level { get; private set; } = Level.All[0];

    public int cantidadObjetivo => Level.Target;

    /// <summary>Where the level's bar starts.</summary>
    public int cantidadMinObjetivo { get; private set; }

    /// <summary>How full the level's bar is, from 0 to 1.</summary>
    public float Fraction => Math.Clamp((Exp - cantidadMinObjetivo) / (float)(cantidadObjetivo - cantidadMinObjetivo), 0, 1);

    protected override void OnEnable()
    {
        World.Provide(this);
        Listen(Calificador.OnExperiencaCalificacionUpdated, _ => InTurn(FollowChangeAsync));
        Listen(World.Host.Quitting, CheckAnimacion);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        CheckAnimacion();
        World.Withdraw(this);
        base.OnDisable();
    }

    protected override void Forget()
    {
        DropMarker();
        (Exp, Level, cantidadMinObjetivo) = (0, Level.All[0], 0);
    }

    protected override async Task LoadAsync() => Exp = await ReadAsync(Calificador.ExperienceKey, 0);

    protected override void OnLoaded() => Arranque();

    /// <summary>Unlike the level that is found on loading, one that a change reaches is news.</summary>
    async Task FollowChangeAsync()
    {
        await LoadAsync();
        Actualizar();
        Arranque();
    }

    /// <summary>The progress check: a reached target shows the marker and starts the timed level-up.</summary>
    void Actualizar()
    {
        if (Exp < cantidadObjetivo)
            return;
        Log.Debug($"¡Se alcanzó la cantidad objetivo!");
        if (Level.IsLast)
            return;
        DropMarker();
        marker = World.Ui.Banner.Add(new LevelMarker(Level.Of(Exp)));
        After(LevelUpDelay, CheckAnimacion);
    }

    /// <summary>Shows the level of the present experience.</summary>
    void Arranque()
    {
        if (Exp < 0)
            return;
        Level = Level.Of(Exp);
        cantidadMinObjetivo = Level.Minimum;
        if (NA > 0)
            return;

        // A beginner is shown with the first character, while the record already holds the one that comes next.
        if (SeleccionPersonajesManager.Stored != Character.Exclusive)
        {
            SP.Mostrar(0);
            SeleccionPersonajesManager.Stored = 1;
        }
        TP.Icono(0);
    }

    /// <summary>Completes the level-up that is being announced: when its marker has had its time, or the user leaves.</summary>
    void CheckAnimacion()
    {
        if (marker is null)
            return;
        DropMarker();
        cantidadMinObjetivo = Level.IsLast ? Level.Minimum : Level.Minimum + 1;
        SP.Seleccionar(NA);
    }

    void DropMarker()
    {
        StopRoutines();
        marker?.Destroy();
        marker = null;
    }
}
