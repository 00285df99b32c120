using System.Globalization;
using Ladrune.App.Accounts;
using Ladrune.Progress.Energy.Refill;
using Ladrune.Progress.GoalReminders;
using Ladrune.Services;

namespace Ladrune.Progress.Energy;

/// <summary>The learner's lives. Every load and every spend puts them at the maximum, so they never run out.</summary>
static class VidasController
{
    public const int maxVidas = 5;

    static readonly TimeSpan tiempoRecarga = TimeSpan.FromHours(1);

    public static int vidasActuales => Current.Count;

    public static bool TieneVida => vidasActuales > 0;

    /// <summary>A refill changed the count; loads and spends are not announced.</summary>
    public static Signal<int> OnVidasChanged => Current.OnVidasChanged;

    public static Signal OnVidasReiniciadas => Current.OnVidasReiniciadas;

    static Lives Current => World.Current.Shared<Lives>();

    static Log Log => World.Current.Get<Log>();

    public static void CargarVidas() => Hold();

    /// <summary>What a wrong answer costs.</summary>
    public static void RestarVida() => Hold();

    /// <summary>Always true: lives never run out, so no refill period ever starts.</summary>
    public static bool VerificarRecargaTerminada()
    {
        Log.Debug($"[VidasController] Verificando Si La Recarga Terminó");
        return true;
    }

    public static void ShowRewardedAd() => Log.Debug($"[VidasController] Mostrando Anuncio");

    /// <summary>When the user's refill period began, in UTC; now, if none is stored. A failed read throws.</summary>
    public static async Task<DateTime> InicioDeRecargaAsync()
    {
        var clock = World.Current.Get<Clock>();
        await clock.Ready;
        var stored = await DBController.instance.GetStoredValueAsync("InicioRecarga", clock.Now.ToBinary());
        return DateTime.FromBinary(stored).ToUniversalTime();
    }

    /// <summary>What is left of the refill period, without whole days.</summary>
    public static string TiempoRestanteString(DateTime inicioDeRecarga)
    {
        var left = tiempoRecarga - (World.Current.Get<Clock>().Now - inicioDeRecarga);
        return (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    static void Hold()
    {
        Current.Count = maxVidas;
        GuardarVidas();
    }

    static void GuardarVidas()
    {
        if (DBController.instance.HasUser)
            World.Current.Run(DBController.instance.SaveAsync(new("Vidas", vidasActuales), new("RecargaTerminada", true)));
    }

    static void ReiniciarVida()
    {
        Log.Debug($"[VidasController] Vidas Reiniciadas");
        Current.Count += maxVidas;
        OnVidasChanged.Raise(vidasActuales);
        GuardarVidas();
        OnVidasReiniciadas.Raise();
        World.Current.Get<NotificationScheduler>().Cancel(NotificacionesLogrosMisiones.FirstId);
    }

    sealed class Lives
    {
        public Lives() => AnuncioVideo.Instance.OnAnuncioEnd.Subscribe(ReiniciarVida);

        public int Count { get; set; } = maxVidas;

        public Signal<int> OnVidasChanged { get; } = new();

        public Signal OnVidasReiniciadas { get; } = new();
    }
}
