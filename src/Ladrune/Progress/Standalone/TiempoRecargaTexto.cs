/*
 * Each enabling reads the refill's start once, then a loop rewrites the label from that same start
 * every second, with no end of its own.
 */
using Ladrune.Progress.Energy;

namespace Ladrune.Progress.Standalone;

/// <summary>Keeps a label counting down the refill period.</summary>
sealed class TiempoRecargaTexto(Label textoTiempo) : Behaviour
{
    protected override void OnEnable() => World.Run(BeginAsync());

    async Task BeginAsync() => Run(CountFrom(await VidasController.InicioDeRecargaAsync()));

    IEnumerable<Wait> CountFrom(DateTime start)
    {
        while (true)
        {
            textoTiempo.Text = VidasController.TiempoRestanteString(start);
            yield return Wait.Seconds(1);
        }
    }
}
