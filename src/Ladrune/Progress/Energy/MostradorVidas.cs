/*
 * Shows the count of lives beside a bolt, over a fixed caption. Each time it is shown it listens
 * for count changes, has VidasController put the count at its maximum, and then displays it; a
 * later refill comes back through the same SetVidas.
 */
using Ladrune.Look;

namespace Ladrune.Progress.Energy;

/// <summary>The count of lives on a dark bar. It loads them whenever it is shown.</summary>
sealed class MostradorVidas : Row
{
    readonly Image Rayo = new(VidasUiController.Bolt) { Height = 30 };
    readonly Label Vidas = new() { Font = Fonts.Strong, Color = Color.White };

    public MostradorVidas()
    {
        (Gap, Margin) = (0, (8, 0));
        var caption = new Label(("Energía ilimitada", "Unlimited energy")) { Font = Fonts.Small, Color = Colors.BarMuted };
        Children.Add([Rayo, new Column { Children = { Vidas, caption } }]);
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                hooks.Listen(VidasController.OnVidasChanged, SetVidas);
                VidasController.CargarVidas();
                VidasController.VerificarRecargaTerminada();
                // CargarVidas raises no signal, so the count it has just set must be fetched here.
                SetVidas(VidasController.vidasActuales);
            },
        });
    }

    void SetVidas(int count) => (Vidas.Text, Rayo.Active) = ($"x{count}", count > 0);
}
