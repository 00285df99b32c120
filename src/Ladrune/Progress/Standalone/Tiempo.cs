using System.Globalization;
using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>
/// A countdown whose deadline is fixed on the clock service and kept in a preference, so it runs on through restarts.
/// </summary>
sealed class Tiempo(Label tiempoText, string contenedorConteo, TimeSpan wait, Clock clock, Preferences preferences) : Behaviour
{
    const double Ended = -1;

    /// <summary>The deadline, in seconds since the year 1; null until it is fixed.</summary>
    double? totalSegs;
    long shown = -1;

    double Now => clock.Now.Ticks / TimeSpan.TicksPerMillisecond / 1000.0;

    public void Reiniciar() => (totalSegs, shown) = (null, -1);

    protected override void Awake()
    {
        tiempoText.Text = new("Cargando...", "Loading...", "Carregando...");
        if (double.TryParse(preferences.GetString(contenedorConteo), CultureInfo.InvariantCulture, out var stored))
            totalSegs = stored;
        if (totalSegs < 0)
            End();
    }

    protected override void Update()
    {
        if (totalSegs < 0 || !clock.Ready.IsCompleted)
            return;
        var left = (totalSegs ?? Store(Now + wait.TotalSeconds)) - Now;
        if (left < 0)
        {
            End();
        }
        else if ((long)Math.Ceiling(left) is var seconds && seconds != shown)
        {
            shown = seconds;
            tiempoText.Text = $"{seconds / 3600}h{seconds / 60 % 60:00}m{seconds % 60:00}s";
        }
    }

    void End()
    {
        Store(Ended);
        tiempoText.Text = new("Listo", "Ready", "Pronto");
    }

    double Store(double deadline)
    {
        totalSegs = deadline;
        preferences.Set(contenedorConteo, deadline.ToString(CultureInfo.InvariantCulture));
        return deadline;
    }
}
