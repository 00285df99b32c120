using Ladrune.Look;
using Ladrune.Plants.Drivers.FirstSix;

namespace Ladrune.Plants.Drivers;

/// <summary>What a driver shows in front of its plant. The ladder and the Stop button stay within reach.</summary>
sealed class DriverOverlay : Stack
{
    const float CelebrationSeconds = 3;
    const float HopsPerSecond = 2;
    const float HopHeight = 10;

    /// <summary>Below the version tabs, the mode chip and the status line, which a narrow stage puts side by side with it.</summary>
    const float PanelTop = 80;

    /// <summary>When Brontel, the mascot who guides the learner everywhere else, began to celebrate.</summary>
    double celebratingSince;

    public DriverOverlay(Driver driver)
    {
        if (driver is SemaforoSencillo challenge)
            Add(ModeChip(challenge, () => challenge.IsJudging));
        if (driver is Templates.TemplateDriver { Template: { Mode: Templates.Mode.Judged, Sequence.Length: > 0 } } machine)
            Add(ModeChip(machine, () => machine.IsJudging));
        if (driver is HouseChallenge last)
        {
            var praise = Add(Panel("close-congratulations", last.PanelFelicidades, new Image(Mascot.Waving), Colors.Action,
                ("¡Felicidades!", "Congratulations!"),
                new Label(("Superaste el último de los seis retos de los primeros escenarios.",
                    "You have passed the last of the six challenges in the first scenarios."))));
            praise.When = () => last.PanelFelicidades.IsShown && !last.PanelGanador.IsShown;
        }

        var win = Add(Panel("close-win", driver.PanelGanador, new Sketch(PaintWinner), Colors.Power,
            ("¡Reto superado!", "Challenge passed!"),
            new Label(("Tu programa cumplió toda la secuencia.", "Your program met the whole sequence."))));
        win.Attach(new Hooks { Shown = _ => Animaciones() });

        Add(StatusLine(driver));

        var missing = new Label("") { Font = Fonts.Strong, When = () => driver.Missing.Length > 0 };
        var beyond = new Label("") { Font = Fonts.Strong, When = () => driver.Beyond.Length > 0 };
        Text reach = ("Esta máquina lee solo los ocho primeros renglones. Sube el renglón de:",
            "This machine reads only the first eight rungs. Move up the rung for:");
        var lose = Add(Panel("close-lose", driver.PanelPerdedor, new Image(Mascot.Sad), Colors.Stop,
            ("Faltan bobinas", "Coils are missing"),
            new Label(("Agrega un renglón para:", "Add a rung for:")) { When = missing.When }, missing,
            new Label(reach) { When = beyond.When }, beyond));
        lose.Attach(new Hooks { Shown = _ => (missing.Text, beyond.Text) = (driver.Missing, driver.Beyond) });
    }

    /// <summary>
    /// In the stage's top left corner while the run is judged, where the plants keep to their backdrop: the step that the
    /// driver has reached, its count against what wins, and its stopwatch once it has run, so that a program that stalls
    /// is seen to stall. The texts are made once for each value that comes up, and none in a frame.
    /// </summary>
    static StatusRow StatusLine(Driver driver)
    {
        var goal = driver.Goal;
        var steps = new Dictionary<int, Text>();
        var counts = new Dictionary<int, Text>();
        Text[] seconds = [.. Enumerable.Range(0, 60).Select(second => StopwatchText(driver, second))];
        var timed = false;
        Text Step()
        {
            var step = driver.Secuencia;
            if (!steps.TryGetValue(step, out var text))
                steps[step] = text = StepText(goal, step);
            return text;
        }
        Text Count()
        {
            var count = goal.Reached(driver);
            if (!counts.TryGetValue(count, out var text))
                counts[count] = text = CountText(goal, count);
            return text;
        }
        bool Timed() => timed |= driver.Stopwatch.stopwatchActive;
        bool Shown()
        {
            // A stopwatch that ran in the last run may not run in the next.
            var shown = PlantScene.Wired.Running && driver.IsJudging;
            timed &= shown;
            return shown;
        }
        Label Piece(Func<Text> text, Func<bool>? when = null) => new(text) { Font = Fonts.SmallStrong, Color = Color.White, When = when };
        return new()
        {
            Name = "driver-status",
            When = Shown,
            Gap = 12,
            Background = Colors.Bar,
            Radius = Theme.Radius,
            Padding = (8, 4),
            AlignX = Align.Start,
            AlignY = Align.Start,
            IgnoresPointer = true,
            Children =
            {
                Piece(Step, () => driver.Steps),
                Piece(Count, () => goal.Tally is Tally.Cycles or Tally.Rounds),
                Piece(() => seconds[driver.Stopwatch.Acc], Timed),
            },
        };
    }

    static Text StepText(Goal goal, int step) => step == Driver.Held
        ? ("Paso: en espera", "Step: on hold")
        : goal.Tally == Tally.Step
            ? ($"Paso {step} de {goal.Target}", $"Step {step} of {goal.Target}")
            : ($"Paso {step}", $"Step {step}");

    static Text CountText(Goal goal, int count) => goal.Tally == Tally.Rounds
        ? ($"Rondas {count}/{goal.Target}", $"Rounds {count}/{goal.Target}")
        : ($"Ciclos {count}/{goal.Target}", $"Cycles {count}/{goal.Target}");

    static Text StopwatchText(Driver driver, int second) => (driver.Goal, driver.Lap) switch
    {
        ({ Tally: Tally.Seconds, Target: var target }, _) => ($"Cronómetro {second} de {target} s", $"Stopwatch {second} of {target} s"),
        (_, >= 0 and var lap) => ($"Minuto {second} s: actúa a los {lap} s", $"Minute {second} s: acts at {lap} s"),
        _ => ($"Cronómetro {second} s", $"Stopwatch {second} s"),
    };

    static Card Panel(string closeName, DriverPanel panel, Widget figure, Color color, Text title, params Label[] lines)
    {
        (figure.Width, figure.Height) = (60, 76);
        var words = new Column { Grow = 1, Gap = 4, Children = { new Subheading(title) { Color = color } } };
        words.Children.Add(lines);
        var close = new IconButton(closeName, Icons.Close, panel.Close) { AlignY = Align.Start };
        return new()
        {
            When = () => panel.IsShown,
            Width = 360,
            Padding = new(12, 8, 8, 8),
            Border = color,
            BorderWidth = 2,
            // In the upper right, where the plants keep to their backdrop: clear of the machine's middle, of the
            // status line, and of the operator's controls below.
            Margin = new(Top: PanelTop, Right: 8),
            AlignX = Align.End,
            AlignY = Align.Start,
            Children = { new Row { Gap = 12, Children = { figure, words, close } } },
        };
    }

    /// <summary>Beside the version tabs: whether the run is being judged and by what time, or that it has won.</summary>
    static Label ModeChip(Driver challenge, Func<bool> judging)
    {
        Text free = ("Manual: no se juzga", "Manual: not judged");
        Text passed = ("Superado", "Passed");
        Text[] judged = [.. Enumerable.Range(0, 60).Select(second => new Text($"Juzgando: {second} s", $"Judging: {second} s"))];
        Text Mode() => judging() ? judged[challenge.Stopwatch.Acc] : free;
        return new(() => challenge.PanelGanador.WasShown ? passed : Mode())
        {
            When = () => PlantScene.Wired.Running,
            Font = Fonts.SmallStrong,
            Color = Color.White,
            Background = Colors.Bar,
            Radius = Theme.Radius,
            Padding = (8, 4),
            Margin = new(Top: 6, Right: 40),
            AlignX = Align.End,
            AlignY = Align.Start,
        };
    }

    /// <summary>A row that keeps below the plant card's version tabs.</summary>
    sealed class StatusRow : Row
    {
        const float Inset = 8;

        protected override void Refresh()
        {
            base.Refresh();
            var tabs = (Parent?.Parent as IPlantFrame)?.TabsHeight ?? 0;
            Margin = new(Top: tabs + Inset, Left: Inset);
        }
    }

    void Animaciones() => celebratingSince = World.Current.Time;

    void PaintWinner(Painter painter, Rect box)
    {
        var figure = Mascot.Happy;
        var seconds = Math.Min(CelebrationSeconds, (float)(World.Current.Time - celebratingSince));
        var hop = HopHeight * MathF.Abs(MathF.Sin(seconds * HopsPerSecond * MathF.PI));
        var size = figure.Size * ((box.Height - HopHeight) / figure.Size.Y);
        painter.Art(figure, new(box.Center.X - size.X / 2, box.Y + HopHeight - hop, size.X, size.Y));
    }
}
