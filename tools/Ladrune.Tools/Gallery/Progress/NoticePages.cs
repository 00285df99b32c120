/*
 * Builds two pages: one schedules promotional notifications at a press, the other tries out the
 * news badge. The daily sender and the recorder share the world's scheduler, and the label polls
 * its pending count, so what they schedule shows up in the number. On the badge page, buttons
 * toggle six badges, and Noty_Kestrova, attached to the page, makes the menu's badge follow the
 * others.
 */
using Ladrune.Look;
using Ladrune.Progress.Reminders;
using Ladrune.Progress.Standalone;
using Ladrune.Services;

namespace Ladrune.Tools.Gallery.Progress;

/// <summary>The promotional notifications and the news badge.</summary>
static class NoticePages
{
    [GalleryPage("promotions")]
    static Widget Promotions()
    {
        var scheduler = World.Current.Get<NotificationScheduler>();
        var daily = new NotyBonus(scheduler, World.Current.Get<Log>());
        var page = BonusPages.Page(
            ("Avisos promocionales", "Promotional notifications"),
            ("Cada pulsación programa uno más.", "Every press schedules one more."),
            new HerramientasNoty(),
            new Grid(2)
            {
                Gap = 8,
                Children = { Buttons("daily", daily.Bonus), Buttons("free", Note_Diamantes_Gratis.Anunciar) },
            },
            new LiveLabel<int>(() => scheduler.Pending.Count, count => ($"Pendientes: {count}", $"Pending: {count}")));
        page.Attach(daily);
        page.Attach(new NotyRecord(scheduler, World.Current.Get<Log>()));
        return page;

        // Languages and texts are paired by position, so the texts must keep the order of the
        // enum. Zip stops at the shorter list: a fourth language would get no button until its
        // text is added.
        static Row Buttons(string name, Action<Language> send) => new()
        {
            Gap = 8,
            Children =
            {
                Enum.GetValues<Language>().Zip(["Español", "English", "Português"], (language, text) =>
                    new SoftButton(text, () => send(language)) { Name = $"{name}-{language}" }),
            },
        };
    }

    [GalleryPage("news-badge")]
    static Widget News()
    {
        (string Name, Text Title)[] sections =
        [
            ("menu", ("Menú", "Menu")), ("news", ("Noticias", "News")), ("videos", "Videos"),
            ("notes", ("Novedades", "Update notes")), ("winners", ("Ganadores", "Winners")),
            ("questions", ("Preguntas", "Questions")),
        ];
        Badge[] badges = [.. sections.Select(section => new Badge { Name = $"{section.Name}-badge", Active = false })];
        var buttons = sections.Zip(badges, (section, badge) => new Stack
        {
            Children = { new PlainButton(section.Title, () => badge.Active = !badge.Active), badge },
        });
        var page = BonusPages.Page(
            ("Aviso de noticias", "News badge"),
            ("Pulsa una sección para marcarla: el menú la sigue.", "Press a section to mark it: the menu follows."),
            new Grid(sections.Length) { Gap = 12, Children = { buttons } });
        // Goes by position: menu, news and videos, then notes, winners and questions as the rest.
        // Reordering the sections would wire the wrong badges.
        page.Attach(new Noty_Kestrova(badges[0], badges[1], badges[2], badges[3..]));
        return page;
    }
}
