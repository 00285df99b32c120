/*
 * Builds four gallery pages on the card from Page, which also signs in a guest when there is no
 * user. Three of them make a model, hand it to the widgets that show it and attach it to the
 * finished card; as Page has run by then, the model is attached with a user in place. The test
 * page attaches nothing: its labels poll the values through functions and its buttons change them
 * directly.
 */
using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Progress.Bonus;
using Ladrune.Progress.Standalone;
using Ladrune.Scenarios;
using Ladrune.Services;

namespace Ladrune.Tools.Gallery.Progress;

/// <summary>The bonus boards and the countdown that no screen of the application carries.</summary>
static class BonusPages
{
    static World World => World.Current;

    /// <summary>A card in the middle of the page, with a user to store for.</summary>
    public static Card Page(Text title, Text remark, params IEnumerable<Widget> rows)
    {
        // A user who is already signed in is kept, so opening a page does not swap an account for
        // the guest.
        if (!DBController.instance.HasUser)
            DBController.instance.Invitado_Login();
        return new()
        {
            Width = 920,
            Padding = 24,
            AlignX = Align.Center,
            AlignY = Align.Center,
            Children = { new Heading(title), new Note(remark), rows },
        };
    }

    [GalleryPage("star-bonus")]
    static Widget StarBonus()
    {
        // Given both to the bonus and to its board, so that the two cannot disagree on the
        // amounts.
        int[] stars = [1, 1, 2, 2, 3, 3, 5];
        var bonus = new BonusDiarioV3(stars, World.Get<Clock>());
        var page = Page(
            ("Bonus de estrellas", "Star bonus"),
            ("Experiencia para reclamar cada cinco minutos.", "Experience to claim every five minutes."),
            new BonusBoard(bonus, stars, ("Premio", "Prize"), "art/experience.svg"));
        page.Attach(bonus);
        return page;
    }

    [GalleryPage("seven-day-bonus")]
    static Widget SevenDays()
    {
        // Starts hidden, and nothing on this page shows it: that is left to the bonus, which gets
        // it as Notificacion below.
        var notice = new Label(("¡Reclama aquí tus diamantes!", "Claim your diamonds here!"))
        {
            Color = Colors.Action,
            Active = false,
        };
        var bonus = new BonusDiario(BaseDatos.Week, World.Get<Clock>(), World.Get<Preferences>()) { Notificacion = notice };
        // The same purse goes into the row and into the claim handler, so the shower plays on the
        // one in view.
        var purse = new Purse(Colors.Text);
        var page = Page(
            ("Tablero de siete días", "Seven-day board"),
            ("Aquí un día dura unos segundos.", "Here a day lasts a few seconds."),
            new Row { Children = { notice, new Spacer(), purse } },
            new BonusBoard(bonus, BaseDatos.Week.Amounts, ("Día", "Day"), DiamondShower.Diamond));
        page.Attach(bonus);
        bonus.OnClaimed.Subscribe(amount =>
        {
            // A claim is answered in two steps: the reward is put away, then the shower plays with
            // the amount claimed.
            bonus.DesactivateReward();
            DiamondShower.Play(purse, amount);
        });
        return page;
    }

    [GalleryPage("anchored-countdown")]
    static Widget Countdown()
    {
        // Both handed to the countdown and placed in the row, so what the countdown writes appears
        // on the page.
        var label = new Label { Font = Fonts.Title, Grow = 1 };
        var countdown = new Tiempo(
            label, "ConteoGaleria", TimeSpan.FromSeconds(90), World.Get<Clock>(), World.Get<Preferences>());
        var page = Page(
            ("Cuenta regresiva", "Countdown"),
            ("Sigue corriendo mientras la aplicación está cerrada.", "It runs on while the application is closed."),
            new Row { Children = { label, new SoftButton(("Reiniciar", "Start again"), countdown.Reiniciar) } });
        page.Attach(countdown);
        return page;
    }

    [GalleryPage("test-diamonds")]
    static Widget TestDiamonds()
    {
        var progress = new SaveAndLoad();
        // Read before the page is built, so that the label opens on the stored value and +1 counts
        // on from it.
        progress.Load();
        return Page(
            ("Diamantes de prueba", "Test diamonds"),
            ("Se suman en memoria y se guardan con el registro.", "They are added in memory and saved with the record."),
            new Row
            {
                Children = { new Purse(Colors.Text), new Spacer(), new SoftButton($"+{Test3.Amount}", Test3.Click) { Name = "test3" } },
            },
            new Note(("Los dos valores de abajo se guardan en este equipo, aparte de la cuenta, y nada más los lee.",
                "The two values below are kept on this computer, apart from the account, and nothing else reads them.")),
            new Row
            {
                Gap = 12,
                Children =
                {
                    new LiveLabel<int>(() => GameData.Diamantes, count => ($"Diamantes del equipo: {count}", $"Computer's diamonds: {count}"))
                    {
                        Grow = 1,
                    },
                    new SoftButton("+1", () => GameData.Diamantes++) { Name = "game-data" },
                },
            },
            new Row
            {
                Gap = 12,
                Children =
                {
                    new LiveLabel<int>(() => progress.Progreso, value => ($"Progreso: {value}", $"Progress: {value}")) { Grow = 1 },
                    new SoftButton("+1", () => progress.Progreso++) { Name = "progress-up" },
                    new SoftButton(("Guardar", "Save"), progress.Save) { Name = "progress-save" },
                    new SoftButton(("Cargar", "Load"), progress.Load) { Name = "progress-load" },
                },
            });
    }
}
