/*
 * Builds the diamonds sheet, with the purse at the end of the tab bar so that both tabs share it.
 * The bonus tab draws on BonusDiarioV2: the board claims through it, while the message and the
 * countdown read its state. The free tab counts the scenario flags in the account's data, and
 * offers a way to the simulator or a reminder. A claim comes back as the OnClaimed signal, which
 * starts the diamond shower over the purse.
 */
using System.Globalization;
using Ladrune.App.Accounts;
using Ladrune.App.Menu;
using Ladrune.Look;
using Ladrune.Progress.Reminders;
using Ladrune.Scenarios;

namespace Ladrune.Progress.Bonus;

/// <summary>Where diamonds come from, on two tabs: the daily bonus, and the free ones that scenarios give.</summary>
sealed class ControladorTienda : Sheet
{
    public ControladorTienda(BonusDiarioV2 bonus) : base(("Diamantes", "Diamonds"), 920)
    {
        var purse = new Purse(Colors.Text);
        var tabs = Body.Add(new Tabs(
            new Tab(("Bonus diario", "Daily bonus"), PanelBonus(bonus), "bonus-tab"),
            new Tab(("Gratis", "Free"), PanelGratis(), "free-tab"))
        { Height = 344, Gap = 16 });
        tabs.Bar.Children.Add([new Spacer(), purse]);
        // OnClaimed is raised only after the claim has been saved, so a claim that fails to save
        // plays no shower. The purse is kept in a variable because the shower needs that very
        // element.
        Attach(new Hooks { Shown = hooks => hooks.Listen(bonus.OnClaimed, amount => DiamondShower.Play(purse, amount)) });
    }

    /// <summary>
    /// The message and the countdown are passed as functions because the bonus may still be loading
    /// when the panel is built. Until it is known, Remaining is null and the countdown shows
    /// dashes; the failure message appears only once HasFailed is true, so dashes alone do not mean
    /// an error.
    /// </summary>
    static Column PanelBonus(BonusDiarioV2 bonus) => new()
    {
        Gap = 16,
        Children =
        {
            new BonusBoard(bonus, bonus.Rewards.Amounts, ("Día", "Day"), DiamondShower.Diamond),
            new Row
            {
                Grow = 1,
                Gap = 12,
                Padding = (20, 0),
                Background = Colors.Bar,
                Radius = Theme.CardRadius,
                Children =
                {
                    new Label(() => bonus.HasFailed
                        ? ("No se pudo leer tu bonus. Vuelve a intentarlo más tarde.",
                            "Your bonus could not be read. Try again later.")
                        : ("Una recompensa cada 24 horas. Si faltas un día, te espera.",
                            "One reward every 24 hours. If you miss a day, it waits for you."))
                    {
                        Grow = 1,
                        Color = Color.White,
                    },
                    new Label(("Próxima recompensa", "Next reward")) { Color = Colors.BarMuted },
                    new LiveLabel<double?>(() => WholeSeconds(bonus.Remaining), Countdown)
                    {
                        Font = Fonts.Heading,
                        Color = Colors.Star,
                        Width = 88,
                    },
                },
            },
        },
    };

    /// <summary>
    /// The seconds still to wait, a part of one counting whole: the last second reads 00:00:01 until the reward is ready,
    /// and a wait that is over reads 0.
    /// </summary>
    public static double? WholeSeconds(TimeSpan? wait) => wait is { } left ? Math.Max(0, Math.Ceiling(left.TotalSeconds)) : null;

    /// <summary>
    /// Expects the result of WholeSeconds, which is whole and not negative; that is why matching
    /// exactly 0 is enough for the ready text. A wait of 3725.2 seconds arrives as 3726 and reads
    /// 01:02:06: one hour, 126 seconds left over that make two minutes, and 6 seconds. A full day
    /// reads 24:00:00, since hours do not wrap into days.
    /// </summary>
    public static Text Countdown(double? seconds) => seconds switch
    {
        null => "--:--:--",
        0 => ("Lista", "Ready"),
        { } left => string.Create(
            CultureInfo.InvariantCulture, $"{(int)(left / 3600):00}:{(int)(left % 3600 / 60):00}:{(int)(left % 60):00}"),
    };

    Row PanelGratis()
    {
        var flags = DBController.instance.EscenarioE;
        // Scenario flags are numbered from 1 to Count, and only the value 1 counts as claimed. The
        // total is taken once, when the panel is built, so the bar and the label agree with each
        // other but do not follow later changes. With 10 of 40 flags set, the bar stands at 0.25.
        var (claimed, each) = (Enumerable.Range(1, flags.Count).Count(flag => flags[flag] == 1), EscenariosUsados.Reward);
        var details = new Column
        {
            Grow = 1,
            Gap = 12,
            Children =
            {
                new Heading(($"{each} diamantes por cada escenario nuevo", $"{each} diamonds for every new scenario")),
                new Note((
                    "Abre un escenario que no hayas usado y reclama su recompensa de primer uso.",
                    "Open a scenario that you have not used yet and claim its first-use reward.")),
                new ProgressBar(() => claimed / (float)flags.Count) { Background = Colors.Track, Margin = new(Top: 8) },
                new Label(($"Reclamadas: {claimed} de {flags.Count}", $"Claimed: {claimed} of {flags.Count}"))
                {
                    Font = Fonts.Strong,
                },
                new Row
                {
                    Gap = 8,
                    Margin = new(Top: 8),
                    Children =
                    {
                        new PrimaryButton(("Ir al simulador", "Go to the simulator"), ToSimulator),
                        new TextButton(ButtonStyles.Outlined, ("Recordármelo en 30 minutos", "Remind me in 30 minutes"), Remind)
                        {
                            Icon = Icons.Clock,
                            When = () => !HerramientasNoty.NotyGratis.IsSilenced,
                        },
                    },
                },
            },
        };
        return new()
        {
            Gap = 32,
            Padding = (40, 0),
            Background = Colors.Page,
            Radius = Theme.CardRadius,
            Children = { new Image("art/mascot/pointing-right.svg") { Height = 232 }, details },
        };
    }

    void ToSimulator()
    {
        Close();
        MainScene.Instance.Open(AreaOpener.Area.Simulador);
    }

    /// <summary>
    /// The reminder is announced in the language in use at the click. The button's When condition
    /// reads the same silencing setting that belongs to this kind of notice.
    /// </summary>
    static void Remind()
    {
        Note_Diamantes_Gratis.Anunciar(World.Current.Language);
        Toast.Show(("Te avisaremos si Ladrune sigue abierto.", "You will be reminded if Ladrune is still open."));
    }
}
