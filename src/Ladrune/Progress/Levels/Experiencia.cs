using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Progress.Characters;
using Ladrune.Services;

namespace Ladrune.Progress.Levels;

/// <summary>Turns the user's experience into a level, announces a new one, and then hands over that level's character.</summary>
sealed class Experiencia(SeleccionPersonajesManager SP, TiendaPersonajes TP) : Behaviour
{
    public const float LevelUpDelay = 4.3f;

    LevelMarker? marker;

    /// <summary>This user's experience has been read once, so a target reached from now on is news.</summary>
    bool primer;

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
        Listen(Calificador.OnExperiencaCalificacionUpdated, _ => World.Run(ReadAsync()));
        Listen(DBController.OnAccountChanged, StartOver);
        StartOver();
    }

    protected override void OnDisable()
    {
        DropMarker();
        World.Withdraw(this);
    }

    void StartOver()
    {
        DropMarker();
        (primer, Exp, Level, cantidadMinObjetivo) = (false, 0, Level.All[0], 0);
        World.Run(ReadAsync());
    }

    async Task ReadAsync()
    {
        var account = DBController.instance.AccountKey;
        try
        {
            var stored = await DBController.instance.GetStoredValueAsync(Calificador.ExperienceKey, 0);
            if (!IsLive || DBController.instance.AccountKey != account)
                return;
            Exp = stored;
            if (primer)
                Actualizar();
            Arranque();
            primer = true;
        }
        catch (StoreException e)
        {
            // Taking it for 0 would reset the user's character, and celebrate an old level at the next read.
            World.Get<Log>().Warn("The experience could not be read: " + e.Message);
        }
    }

    /// <summary>The progress check: a reached target shows the marker and starts the timed level-up.</summary>
    void Actualizar()
    {
        if (Exp < cantidadObjetivo)
            return;
        World.Get<Log>().Debug($"¡Se alcanzó la cantidad objetivo!");
        if (Level.IsLast)
            return;
        DropMarker();
        marker = World.Ui.Overlay.Add(new LevelMarker(Level.Of(Exp)));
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

    void CheckAnimacion()
    {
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
