using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Feedback;

/// <summary>
/// Says where the learner's last answer went. Only an answer that the form took, or that waits on this computer, is
/// thanked for; one that is still on its way is said to be, and one that went nowhere is said to be lost.
/// </summary>
sealed class DeliveryNote : Label
{
    public DeliveryNote()
    {
        (Name, Padding, Radius, Font) = ("delivery", (12, 8), Theme.Radius, Fonts.Small);
        When = () => !Text.IsEmpty;
    }

    /// <summary>
    /// Holds its room, two lines, while it has nothing to say, so that the panel round it does not grow under the
    /// pointer when an answer goes out.
    /// </summary>
    public bool KeepsRoom
    {
        init
        {
            if (!value)
                return;
            When = null;
            MinHeight = (2 * Font.LineHeight) + Padding.Top + Padding.Bottom;
        }
    }

    /// <summary>Posts the answer and tells what became of it; the answer is the delivery, or Lost if it failed.</summary>
    public async Task<Delivery> Post(FormAnswer answer)
    {
        (Text, Color, Background) = (("Enviando…", "Sending…"), Colors.Muted, Colors.Page);
        var delivery = await World.Current.Get<WebForms>().PostAsync(answer);
        Show(delivery);
        return delivery;
    }

    public void Show(Delivery delivery) => (Text, Color, Background) = delivery switch
    {
        Delivery.Sent => (new Text("Enviado. ¡Gracias!", "Sent. Thank you!"), Colors.Power, Colors.PowerTint),
        Delivery.Kept => (new Text(
            "Guardado en esta computadora, no enviado: aún no hay un formulario al que mandarlo. ¡Gracias!",
            "Kept on this computer, not sent: no form to send it to has been set up yet. Thank you!"),
            Colors.Text, Colors.InputTint),
        Delivery.Waiting => (new Text(
            "No se pudo enviar. Queda guardado en esta computadora y se enviará en el próximo inicio. ¡Gracias!",
            "It could not be sent. It is kept on this computer and will be sent at the next start. Thank you!"),
            Colors.Text, Colors.InputTint),
        _ => (new Text(
            "No se pudo enviar ni guardar en esta computadora.",
            "It could neither be sent nor kept on this computer."), Colors.Stop, Colors.StopTint),
    };

    public void Clear() => (Text, Background) = (default, Color.Clear);
}
