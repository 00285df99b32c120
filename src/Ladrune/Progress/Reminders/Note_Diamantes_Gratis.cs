/*
 * Schedules a one-line promotion half an hour ahead, in the caller's language.
 */
namespace Ladrune.Progress.Reminders;

/// <summary>The notification about free diamonds.</summary>
static class Note_Diamantes_Gratis
{
    static readonly Text Body = new("¡Diamantes gratis!", "Free diamonds!", "Coletar diamantes grátis");

    public static void Anunciar(Language language)
    {
        // This switch silences only this notice; Notices.Send then checks the general permission.
        if (!HerramientasNoty.NotyGratis.IsSilenced)
            Notices.Send(Notices.Promotions, Body, TimeSpan.FromMinutes(30), language);
    }
}
