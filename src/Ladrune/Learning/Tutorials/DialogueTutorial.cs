using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// The mascot walking the learner through a screen: a numbered step at a time, he stands beside the control the step
/// explains and points at it. A step's text is typed (or shown whole); then its continue button appears, and pressing
/// it plays a one-second transition and shows the next step. It does not hold the pointer, so the learner can do what
/// a step asks.
/// </summary>
sealed class DialogueTutorial : Stack
{
    public const string TutorialTag = "Tutorial";
    const float MaskAlpha = 0.35f;
    const float MaskRate = 1;
    const float GrowthRate = 0.1f;
    const double DoubleClick = 0.3;
    const double TransitionSeconds = 1;
    const double PhrasePause = 1;
    const float CardWidth = 440;
    const float Gap = 28;

    /// <summary>How long a step's control may be away before the mascot takes it as done and goes on.</summary>
    const double MissingSeconds = 0.3;

    /// <summary>How much of a machine's stage a part is taken to cover when the mascot points at it.</summary>
    const float StagePartSize = 70;

    readonly DialogueSheet sheet;
    readonly Action? finished;
    readonly Step[] steps;
    readonly Card card;
    readonly Image figure;
    readonly Image figureLeft;
    readonly Image picture;
    readonly Label words = new("") { Font = Fonts.Body, Grow = 1 };
    readonly Label hint = new("") { Font = Fonts.Small, Color = Colors.Action, Active = false };
    readonly Row buttons = new() { Gap = 8, Justify = Align.End };
    readonly Engine engine;
    Rect? target;
    Rect? effect;

    /// <summary>Where what the shown step explains was at the last placing of the card.</summary>
    Rect? explained;

    /// <summary>Where the shown step's control was last seen, for a click that takes it away, such as a dialog's Aceptar.</summary>
    Rect? lastSeen;

    /// <summary>The step whose control the learner has clicked, to go on from as soon as the transition allows; 0 for none.</summary>
    int clicked;
    int revealed;

    public DialogueTutorial(string name, DialogueSheet sheet, Action? finished = null)
    {
        (this.sheet, this.finished) = (sheet, finished);
        (Name, Tag) = (name, TutorialTag);
        steps = [.. sheet.Steps.Select(step => new Step(step))];
        Delay = sheet.LetterDelay;
        figure = new Image(Mascot.Waving) { Width = 96, Height = 120, AlignY = Align.End };
        figureLeft = new Image(Mascot.Waving) { Width = 96, Height = 120, AlignY = Align.End, Active = false };
        picture = new Image(Mascot.Happy) { Width = 48, Height = 60, AlignY = Align.Start, Active = false };
        var next = new PrimaryButton(("Continuar", "Continue"), () => Click(Current)) { Name = "tutorial-continue" };
        var last = new PrimaryButton(("Terminar", "Finish"), Finish) { Name = "tutorial-finish" };
        next.When = () => Current < steps.Length && steps[Current - 1].Ready && !steps[Current - 1].Sheet.Waits &&
            !Transitioning && !Paused;
        last.When = () => Current == steps.Length && steps[Current - 1].Ready && !Paused;
        buttons.Children.Add([next, last]);
        var skip = new IconButton("tutorial-skip", Icons.Close, Skip) { AlignY = Align.Start };
        card = new Card
        {
            Width = CardWidth,
            Padding = 12,
            BorderWidth = 2,
            Border = Colors.Action,

            // Up once its step has words to show: an empty box says nothing, and covers what lies below it.
            When = () => !Paused && steps[Current - 1] is { Spoken: true, Text.Length: > 0 },
            Children =
            {
                new Row
                {
                    Gap = 10,
                    ItemAlign = Align.Stretch,
                    Children =
                    {
                        picture,
                        figureLeft,
                        new Column { Grow = 1, Gap = 10, Children = { words, hint, buttons } },
                        new Column { Children = { skip, figure } },
                    },
                },
            },
        };
        Add(new Sketch(PaintPointer) { IgnoresPointer = true });
        Add(card);

        // Enter presses the step's Continue or Finish, as a dialog's default button, where nothing else took the key.
        Attach(new Hooks
        {
            Shown = self => self.Listen(World.Current.Ui.Keyboard.Unhandled, key =>
            {
                if (key != Key.Enter || !card.IsShown || buttons.Children.OfType<Button>().FirstOrDefault(b => b.IsShown) is not { } shown)
                    return;
                World.Current.Ui.Keyboard.Claim();
                shown.Click();
            }),
        });
        engine = Attach(new Engine(this));
        figure.Scale = figureLeft.Scale = new(sheet.FigureStart);
        foreach (var step in steps)
            step.Scale = sheet.BoxStart;
    }

    /// <summary>The number of the step whose panel is shown, from 1.</summary>
    public int Current
    {
        get;
        private set
        {
            if (field == value)
                return;
            lastSeen = null;
            field = value;
            StepChanged?.Invoke(value);
        }
    } = 1;

    /// <summary>Called with the new step's number, from 1, whenever another step is shown.</summary>
    public Action<int>? StepChanged { get; set; }

    public int Count => steps.Length;

    /// <summary>The delay after each typed letter at this moment; a double click shortens it.</summary>
    public float Delay { get; private set; }

    /// <summary>The text of the shown step as it stands.</summary>
    public string Shown => steps[Current - 1].Text;

    public bool Transitioning => engine.Transition is { IsRunning: true };

    /// <summary>The mascot stands on the card's left rather than on its right.</summary>
    public bool MascotOnLeft { get; set; }

    /// <summary>A line shown under the step's text, such as a hint that comes after a while; none while empty.</summary>
    public Text Hint { get; set; }

    public bool Paused => engine.Pause is { IsRunning: true };

    /// <summary>Whether the shown step's text is complete and its button is up.</summary>
    public bool Ready => steps[Current - 1].Ready && !Transitioning && !Paused;

    public string Target => steps[Current - 1].Sheet.Target;

    /// <summary>The shown step's target is on show, so that the mascot points at it.</summary>
    public bool PointsAtTarget => target is not null;

    /// <summary>Whether a guide is on show, so that the screen's own hints and prompts wait for it.</summary>
    public static bool OnShow => World.Current.Ui.Overlay.Children.OfType<DialogueTutorial>().Any(t => !t.IsDestroyed);

    /// <summary>The card's place in the window.</summary>
    public Rect CardFrame => card.Frame;

    /// <summary>
    /// The names of what the card on show lies over of its own step: the control it points at and what it explains.
    /// The learner has to see both, so any is a fault in the step's placing.
    /// </summary>
    public IEnumerable<string> Hidden
    {
        get
        {
            if (!card.IsShown || Paused || Transitioning)
                yield break;
            var over = card.ScreenBounds.Inset(2);
            var step = steps[Current - 1].Sheet;
            if (Find(step.Target) is { } target && over.Overlaps(target))
                yield return step.Target;
            if (Explained(step.Explains) is { } explained && over.Overlaps(explained))
                yield return step.Explains;
        }
    }

    /// <summary>The card is up, its box grown, with no word in it.</summary>
    public bool ShowsEmpty => card.IsShown && words.Text.IsEmpty;

    /// <summary>
    /// A press in the window: on the control of a step that asks for that click, the step goes on by itself once the
    /// click has done its work; a press on the next step's control during the transition counts for that step.
    /// </summary>
    void Pressed(Vector2 at)
    {
        if (Paused)
            return;
        if (Transitioning)
        {
            if (effect is { } next && next.Inset(-5).Contains(at) && Current < steps.Length && steps[Current].Sheet.Advance)
                clicked = Current + 1;
            return;
        }
        if ((target ?? lastSeen) is { } t && t.Inset(-5).Contains(at) && steps[Current - 1].Sheet.Advance)
            clicked = Current;
    }

    /// <summary>The first step after the shown one whose control is on show (or that needs none), from 1.</summary>
    int? Ahead()
    {
        for (var n = Current + 1; n <= steps.Length; n++)
        {
            if (steps[n - 1].Sheet.Target.Length == 0 || Find(steps[n - 1].Sheet.Target) is not null)
                return n;
        }
        return null;
    }

    /// <summary>The continue button of step n: on to step n + 1, through the transition or the sheet's pause.</summary>
    public void Click(int n)
    {
        if (n < 1 || n >= steps.Length || n != Current || Transitioning || Paused)
            return;
        if (engine.Fast)
        {
            Delay *= 100;
            engine.Fast = false;
        }
        steps[n].Started = true;
        if (n == sheet.PauseAfter)
            engine.Pause = engine.Run(PauseThenShow(n + 1));
        else
            engine.Transition = engine.Run(TransitionTo(n + 1));
    }

    /// <summary>A double click: the current step's text starts again, typed a hundred times faster.</summary>
    public void Aumentar_Velocidad()
    {
        var step = steps[Current - 1];
        if (!step.Started || !step.Spoken)
            return;
        if (sheet.Typing)
        {
            Delay /= 100;
            engine.Fast = true;
        }
        step.Typing?.Stop();
        Speak(step);
    }

    /// <summary>Back to step 1, whose text is shown again at once; the intro is not replayed.</summary>
    public void Reinicio()
    {
        engine.StopRoutines();
        foreach (var step in steps)
            (step.Started, step.Spoken, step.Ready, step.Phrase, step.Letters, step.Typing) = (false, false, false, 0, 0, null);
        steps[0].Started = engine.Grown;
        Current = 1;
        Relayout();
    }

    /// <summary>Shows the step of a record number, from 0; a number outside the list is refused.</summary>
    public void SiguientePaso(int record)
    {
        if (record < 0 || record >= steps.Length)
        {
            World.Current.Get<Log>().Warn($"El paso {record} no existe");
            return;
        }
        if (record == Current - 1)
            return;
        engine.StopRoutines();
        Current = record + 1;
        steps[record].Started = true;
        if (!steps[record].Spoken)
            steps[record].Scale = 1;
        Relayout();
    }

    /// <summary>Called when the learner finishes the last step or skips the rest, before <c>finished</c>.</summary>
    public Action? OnFinished { get; set; }

    public Action? OnSkipped { get; set; }

    /// <summary>The last step's button.</summary>
    public void Finish() => Close(OnFinished);

    /// <summary>The close button on every step: the tutorial counts as seen all the same.</summary>
    public void Skip() => Close(OnSkipped);

    void Close(Action? report)
    {
        if (IsDestroyed)
            return;
        Destroy();
        report?.Invoke();
        finished?.Invoke();
    }

    /// <summary>
    /// Steps aside while a dialog opened after it covers its screen, such as a course's lessons over the route, and comes
    /// back when that dialog closes. A dialog it explains is another matter: when the step on show, or the one it leads
    /// to, points at something in the dialog in front (the learner opened it because a step asked), it stays in front.
    /// </summary>
    public DialogueTutorial BelowLaterDialogs()
    {
        var open = World.Current.Ui.OpenDialogs;
        When = () => World.Current.Ui.OpenDialogs <= open || Explains(World.Current.Ui.FrontDialog);
        return this;
    }

    bool Explains(Node? dialog) => dialog is not null && (PointsInto(dialog, Current) || PointsInto(dialog, Current + 1));

    /// <summary>Step n points at something in this dialog.</summary>
    bool PointsInto(Node dialog, int n) =>
        n <= steps.Length && steps[n - 1].Sheet.Target is { Length: > 0 } name &&
        World.Current.Ui.Screen.FindByName(name)?.IsWithin(dialog) == true;

    /// <summary>Opens a tutorial in front of the current screen. It speaks the language of the moment.</summary>
    public static DialogueTutorial Open(string name, Action? finished = null)
    {
        var tutorial = new DialogueTutorial(name, DialogueSheet.Read(name), finished);
        World.Current.Ui.Overlay.Add(tutorial);
        return tutorial;
    }

    protected override void Refresh()
    {
        var step = steps[Current - 1];
        words.Text = step.Text;
        picture.Active = step.Sheet.Picture;
        figure.Active = !step.Sheet.Picture && !MascotOnLeft;
        figureLeft.Active = !step.Sheet.Picture && MascotOnLeft;
        hint.Text = Hint;
        hint.Active = !Hint.IsEmpty;
        Track();
    }

    /// <summary>Follows the step's control, and the next one's during a transition, wherever they are now.</summary>
    void Track()
    {
        var (now, next) = Targets();
        if (now is not null)
            lastSeen = now;
        var about = Explained(steps[Current - 1].Sheet.Explains);
        if (now != target || next != effect || about != explained)
        {
            (target, effect, explained) = (now, next, about);
            Relayout();
        }
    }

    (Rect? Now, Rect? Next) Targets() =>
        (Find(steps[Current - 1].Sheet.Target), Transitioning && Current < steps.Length ? Find(steps[Current].Sheet.Target) : null);

    /// <summary>Scrolls a step's control into view once, when it is there to be scrolled to.</summary>
    static bool Reveal(string name)
    {
        if (name.Length == 0 || World.Current.Ui.Screen.FindByName(name) is not Widget { IsShown: true } widget)
            return false;
        widget.Parent?.Closest<ScrollView>()?.Reveal(widget);
        return true;
    }

    /// <summary>
    /// What a step explains, in the window: a widget's children where it has any, such as the rows of a list that fills
    /// its scroller, else the widget or part itself.
    /// </summary>
    static Rect? Explained(string name)
    {
        if (name.Length > 0 && World.Current.Ui.Screen.FindByName(name) is Widget { IsShown: true } widget &&
            widget.Children.OfType<Widget>().Where(child => child.IsShown).Select(child => child.ScreenBounds).ToList() is [var first, .. var rest])
            return rest.Aggregate(first, (a, b) => Rect.Between(new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), new(Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom))));
        return Find(name);
    }

    /// <summary>Where a named control is in the window: a widget, or a part of a machine on its stage.</summary>
    static Rect? Find(string name)
    {
        var node = name.Length > 0 ? World.Current.Ui.Screen.FindByName(name) : null;
        if (node is Widget widget)
            return widget is { IsShown: true, ScreenBounds: { IsEmpty: false } bounds } ? bounds : null;
        if (node?.Closest<Stage>() is not { } stage)
            return null;
        var at = Vector2.Transform(node.WorldPosition, stage.View * stage.ScreenMatrix);
        var size = Math.Max(32, StagePartSize * stage.Zoom);
        return Rect.Around(at, size, size);
    }

    /// <summary>Beside the target where there is room: to its right, its left, below it or above it.</summary>
    protected override void Arrange(Rect inside)
    {
        // The screen below has just been laid out, so its controls are where they will be drawn.
        (target, effect) = Targets();
        ((Widget)Children[0]).Place(inside);
        var size = card.Measure(CardWidth);
        var room = inside.Inset(12);

        // Clear of a banner at the top of the window, such as the level just reached, where the card fits below it.
        var banner = World.Current.Ui.Banner.Frame.Bottom;
        if (banner > room.Y && room.Bottom - banner - 12 >= size.Y)
            room = room with { Y = banner + 12, Height = room.Bottom - banner - 12 };
        var place = Rect.Around(room.Center, size.X, size.Y);
        var sheetStep = steps[Current - 1].Sheet;
        Rect? within = sheetStep.Within.Length > 0 && Find(sheetStep.Within) is { } area
            ? Clamp(new(area.Center.X - size.X / 2, area.Bottom - Gap - size.Y, size.X, size.Y), room)
            : null;
        if (target is null && within is { } alone)
            place = alone;
        if (target is { } t)
        {
            // A part of a machine is explained with the machine round it in view: beside the part first, else beside
            // the whole stage.
            var machine = MachineOf(Target);
            Rect[] around =
            [
                .. within is { } w ? [w] : (Rect[])[],
                new(t.Right + Gap, t.Center.Y - size.Y / 2, size.X, size.Y),
                new(t.X - Gap - size.X, t.Center.Y - size.Y / 2, size.X, size.Y),
                new(t.Center.X - size.X / 2, t.Bottom + Gap, size.X, size.Y),
                new(t.Center.X - size.X / 2, t.Y - Gap - size.Y, size.X, size.Y),
                .. machine is { } m
                    ?
                    [
                        new(m.X - Gap - size.X, t.Center.Y - size.Y / 2, size.X, size.Y),
                        new(m.Right + Gap, t.Center.Y - size.Y / 2, size.X, size.Y),
                        new(t.Center.X - size.X / 2, m.Bottom + Gap, size.X, size.Y),
                    ]
                    : (Rect[])[],
            ];

            // Where nothing beside the control is free, anywhere in the window that is.
            var spots = from x in Spread
                        from y in Spread
                        select new Rect(room.X + x * (room.Width - size.X), room.Y + y * (room.Height - size.Y), size.X, size.Y);
            var places = around.Select(r => Clamp(r, room)).Concat(spots).Where(r => !r.Overlaps(t)).ToList();

            // Never over what the step explains, where the window has room for that.
            if (Explained(sheetStep.Explains) is { } about &&
                places.Where(r => !r.Overlaps(about)).ToList() is [_, ..] clear)
                places = clear;

            // Clear of what the learner needs next where there is room: the buttons of the panel that holds the
            // control, the next step's control and what the step explains; then of the screen's words and buttons,
            // near the control.
            var keep = ButtonsBeside(Target);
            if (machine is { } stage)
                keep.Add(stage);
            foreach (var name in (string[])[Current < steps.Length ? steps[Current].Sheet.Target : "", sheetStep.Explains, .. sheetStep.Keep])
            {
                if (name != Target && Find(name) is { } other)
                    keep.Add(other);
            }
            var read = Readable();
            place = places.Count == 0
                ? Clamp(around[within is null ? 2 : 3], room)
                : places.MinBy(r => (keep.Sum(k => Covered(r, k)) * KeepWeight) + read.Sum(k => Covered(r, k)) +
                    (Vector2.Distance(r.Center, t.Center) * DistanceWeight));
        }
        card.Place(place);
    }

    /// <summary>The places tried across the window, as fractions of the room the card can move in.</summary>
    static readonly float[] Spread = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>How much more covering what the step keeps in view counts than covering the same area of other words.</summary>
    const float KeepWeight = 100;

    /// <summary>What a pixel further from the control costs, in pixels of words covered.</summary>
    const float DistanceWeight = 10;

    /// <summary>The words and buttons of the dialog in front, or of the screen: what a card costs to cover.</summary>
    List<Rect> Readable()
    {
        var front = World.Current.Ui.FrontDialog as Widget ?? World.Current.Ui.Screen;
        return
        [
            .. front.Subtree().OfType<Widget>()
                .Where(widget => widget is Label or Button && !widget.IsWithin(this) && widget.IsShown)
                .Select(widget => widget.ScreenBounds).Where(bounds => !bounds.IsEmpty),
        ];
    }

    /// <summary>
    /// The buttons of the dialog or panel that holds a control, such as a dialog's Aceptar or the operand panel's
    /// files, which the card leaves free where it can.
    /// </summary>
    static List<Rect> ButtonsBeside(string name)
    {
        var node = name.Length > 0 ? World.Current.Ui.Screen.FindByName(name) : null;
        return ((Widget?)node?.Closest<Dialog>() ?? node?.Closest<Card>()) is { } holder
            ? [.. holder.Subtree().OfType<Button>().Where(button => button.IsShown).Select(button => button.ScreenBounds)]
            : [];
    }

    /// <summary>The stage a named machine part stands on, in the window; none for a widget.</summary>
    static Rect? MachineOf(string name) =>
        name.Length > 0 && World.Current.Ui.Screen.FindByName(name) is { } node and not Widget &&
        node.Closest<Stage>() is { ScreenBounds: { IsEmpty: false } bounds }
            ? bounds
            : null;

    static float Covered(Rect r, Rect k) => r.Overlaps(k) ? Math.Max(1, r.Intersect(k).Width * r.Intersect(k).Height) : 0;

    static Rect Clamp(Rect r, Rect room) => r with
    {
        X = Math.Clamp(r.X, room.X, Math.Max(room.X, room.Right - r.Width)),
        Y = Math.Clamp(r.Y, room.Y, Math.Max(room.Y, room.Bottom - r.Height)),
    };

    /// <summary>The darkening, a ring round the target and the hand's line from the mascot to it.</summary>
    void PaintPointer(Painter painter, Rect box)
    {
        if (engine.Mask > 0)
            painter.Fill(box, Color.Black.Fade(engine.Mask));
        if (effect is { } next)
            painter.Stroke(next.Inset(-6), Colors.Action.Fade(0.6f), 3, 8);
        if (Paused || target is not { } t)
            return;
        var ring = t.Inset(-5);
        painter.Stroke(ring, Colors.Action, 3, 8);
        if (!steps[Current - 1].Ready)
            return;
        var from = card.Frame.Center;
        var to = new Vector2(Math.Clamp(from.X, ring.X, ring.Right), Math.Clamp(from.Y, ring.Y, ring.Bottom));
        var start = new Vector2(Math.Clamp(to.X, card.Frame.X, card.Frame.Right), Math.Clamp(to.Y, card.Frame.Y, card.Frame.Bottom));
        if (Vector2.Distance(start, to) < 4)
            return;
        painter.Line(start, to, Colors.Action, 3);
        var along = Vector2.Normalize(to - start);
        var side = new Vector2(-along.Y, along.X);
        painter.Line(to, to - along * 14 + side * 8, Colors.Action, 3);
        painter.Line(to, to - along * 14 - side * 8, Colors.Action, 3);
        painter.Circle(to, 5, Colors.Action);
    }

    void Speak(Step step)
    {
        step.Spoken = true;
        if (sheet.Typing)
            step.Typing = engine.Run(Type(step));
        else
            (step.Phrase, step.Letters, step.Ready) = (0, Step.Whole, true);
        if (step == steps[Current - 1])
            words.Text = step.Text;
    }

    IEnumerable<Wait> Type(Step step)
    {
        step.Ready = false;
        var phrases = step.Sheet.Phrases;
        var delay = Delay;
        for (var i = 0; i < phrases.Length; i++)
        {
            step.Phrase = i;
            for (var k = 1; k <= phrases[i].ToString().Length; k++)
            {
                step.Letters = k;
                yield return Wait.Seconds(delay);
            }
            if (i < phrases.Length - 1)
                yield return Wait.Seconds(PhrasePause);
        }
        step.Ready = true;
    }

    IEnumerable<Wait> TransitionTo(int next)
    {
        yield return Wait.Seconds(TransitionSeconds);
        Current = next;
        Relayout();
    }

    IEnumerable<Wait> PauseThenShow(int next)
    {
        yield return Wait.Seconds(sheet.PauseSeconds);
        Current = next;
        Relayout();
    }

    sealed class Step(DialogueStep sheet)
    {
        public DialogueStep Sheet { get; } = sheet;

        /// <summary>Its box has been asked to grow: step 1 after the intro, step n after the button of step n - 1.</summary>
        public bool Started { get; set; }

        public float Scale { get; set; }

        /// <summary>Its text has been started.</summary>
        public bool Spoken { get; set; }

        public bool Ready { get; set; }

        public const int Whole = -1;

        /// <summary>The phrase being typed, and how many of its letters are shown (<see cref="Whole"/>: every phrase, whole).</summary>
        public int Phrase { get; set; }

        public int Letters { get; set; }

        /// <summary>In the language of the moment, so that a change of language reaches a step being read.</summary>
        public string Text
        {
            get
            {
                if (Letters == Whole)
                    return string.Join(" ", Sheet.Phrases.Select(phrase => phrase.ToString()));
                if (Sheet.Phrases.Length == 0 || !Spoken)
                    return "";
                var phrase = Sheet.Phrases[Phrase].ToString();

                // Typed to its end, a phrase stays whole in another language, whatever its length.
                if (Ready)
                    return phrase;
                return phrase[..Math.Min(Letters, phrase.Length)];
            }
        }

        public Routine? Typing { get; set; }
    }

    /// <summary>The frame step: the double click, the mask, the mascot's growth, then each started box and its text.</summary>
    sealed class Engine(DialogueTutorial owner) : Behaviour
    {
        long presses = -1;
        double lastPress = double.NegativeInfinity;

        public float Mask { get; private set; }

        public bool Grown { get; private set; }

        public bool Fast { get; set; }

        public Routine? Transition { get; set; }

        public Routine? Pause { get; set; }

        double missing;

        /// <summary>
        /// The step goes on by itself when the learner has clicked its control, and when its control has gone after
        /// being shown (the learner did what it asked, or more): on to the first later step whose control is on show.
        /// </summary>
        void GoOn()
        {
            if (!Grown || owner.Transitioning || owner.Paused || !owner.IsShown)
                return;
            if (owner.clicked != 0)
            {
                var n = owner.clicked;
                owner.clicked = 0;
                if (n == owner.Current)
                {
                    owner.Click(n);
                    return;
                }
            }
            var sheet = owner.steps[owner.Current - 1].Sheet;
            var outOfReach = sheet.While.Length > 0 && Find(sheet.While) is null;
            if (!outOfReach && (owner.target is not null || owner.lastSeen is null || !owner.steps[owner.Current - 1].Spoken ||
                sheet.Waits))
            {
                missing = 0;
                return;
            }
            missing += Delta;
            if (missing < MissingSeconds || owner.Ahead() is not { } ahead)
                return;
            missing = 0;
            owner.SiguientePaso(ahead - 1);
        }

        protected override void Update()
        {
            var pointer = World.Ui.Pointer;
            if (presses < 0)
                presses = pointer.Presses;
            if (pointer.Presses != presses)
            {
                presses = pointer.Presses;
                var now = World.Time;
                var twice = now - lastPress <= DoubleClick + 1e-6;
                lastPress = now;
                if (twice)
                    owner.Aumentar_Velocidad();
                owner.Pressed(pointer.Position);
            }

            if (owner.revealed != owner.Current && Reveal(owner.Target))
                owner.revealed = owner.Current;
            owner.Track();
            GoOn();

            var target = owner.sheet.Mask ? MaskAlpha : 0;
            Mask = Math.Min(target, Mask + MaskRate * Delta);
            if (Mask < target)
                return;
            var figure = owner.figure;
            if (!Grown)
            {
                var scale = Math.Min(1, figure.Scale.Y + GrowthRate * Delta);
                figure.Scale = owner.figureLeft.Scale = new(scale);
                if (scale < 1)
                    return;
                Grown = true;
                owner.steps[0].Started = true;
            }
            foreach (var step in owner.steps)
            {
                if (!step.Started || step.Spoken)
                    continue;
                step.Scale = Math.Min(1, step.Scale + GrowthRate * Delta);
                if (step.Scale >= 1)
                    owner.Speak(step);
            }
            var shown = owner.steps[owner.Current - 1];
            owner.card.Scale = new(shown.Spoken ? 1 : shown.Scale);
        }
    }
}
