using Ladrune.Look;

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
    const float CardWidth = 440;

    /// <summary>How much of a machine's stage a part is taken to cover when the mascot points at it.</summary>
    const float StagePartSize = 70;

    readonly DialogueSheet sheet;
    readonly Action? finished;
    readonly GuideSteps steps;
    readonly Card card;
    readonly Image figure;
    readonly Image figureLeft;
    readonly Image picture;
    readonly Label words = new("") { Font = Fonts.Body, Grow = 1 };
    readonly Label hint = new("") { Font = Fonts.Small, Color = Colors.Action, Active = false };
    readonly Row buttons = new() { Gap = 8, Justify = Align.End };
    Rect? target;
    Rect? effect;

    /// <summary>Where what the shown step explains was at the last placing of the card.</summary>
    Rect? explained;

    /// <summary>The step whose control has been scrolled into view.</summary>
    int revealed;

    /// <summary>How dark the window behind the guide is, from 0.</summary>
    float mask;

    public DialogueTutorial(string name, DialogueSheet sheet, Action? finished = null)
    {
        (this.sheet, this.finished) = (sheet, finished);
        (Name, Tag) = (name, TutorialTag);
        var driver = new FrameDriver(this);
        steps = new GuideSteps(sheet, driver, name => Find(name) is not null);
        figure = new Image(Mascot.Waving) { Width = 96, Height = 120, AlignY = Align.End };
        figureLeft = new Image(Mascot.Waving) { Width = 96, Height = 120, AlignY = Align.End, Active = false };
        picture = new Image(Mascot.Happy) { Width = 48, Height = 60, AlignY = Align.Start, Active = false };
        var next = new PrimaryButton(("Continuar", "Continue"), () => Click(Current)) { Name = "tutorial-continue" };
        var last = new PrimaryButton(("Terminar", "Finish"), Finish) { Name = "tutorial-finish" };
        next.When = () => Current < Count && steps.Shown.Ready && !steps.Shown.Sheet.Waits && !Transitioning && !Paused;
        last.When = () => Current == Count && steps.Shown.Ready && !Paused;
        buttons.Children.Add([next, last]);
        var skip = new IconButton("tutorial-skip", Icons.Close, Skip) { AlignY = Align.Start };
        card = new Card
        {
            Width = CardWidth,
            Padding = 12,
            BorderWidth = 2,
            Border = Colors.Action,

            // Up once its step has words to show: an empty box says nothing, and covers what lies below it.
            When = () => !Paused && steps.Shown is { Spoken: true, Text.Length: > 0 },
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
        Attach(driver);
        (steps.Moved, steps.Spoke) = (Relayout, () => words.Text = steps.Shown.Text);
        figure.Scale = figureLeft.Scale = new(sheet.FigureStart);
    }

    /// <summary>The number of the step whose panel is shown, from 1.</summary>
    public int Current => steps.Current;

    /// <summary>Called with the new step's number, from 1, whenever another step is shown.</summary>
    public Action<int>? StepChanged
    {
        get => steps.StepChanged;
        set => steps.StepChanged = value;
    }

    public int Count => steps.Count;

    /// <summary>The delay after each typed letter at this moment; a double click shortens it.</summary>
    public float Delay => steps.Delay;

    /// <summary>The text of the shown step as it stands.</summary>
    public string Shown => steps.Shown.Text;

    public bool Transitioning => steps.Transitioning;

    /// <summary>The mascot stands on the card's left rather than on its right.</summary>
    public bool MascotOnLeft { get; set; }

    /// <summary>A line shown under the step's text, such as a hint that comes after a while; none while empty.</summary>
    public Text Hint { get; set; }

    public bool Paused => steps.Paused;

    /// <summary>Whether the shown step's text is complete and its button is up.</summary>
    public bool Ready => steps.Ready;

    public string Target => steps.Shown.Sheet.Target;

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
            var step = steps.Shown.Sheet;
            if (Find(step.Target) is { } target && over.Overlaps(target))
                yield return step.Target;
            if (Explained(step.Explains) is { } explained && over.Overlaps(explained))
                yield return step.Explains;
        }
    }

    /// <summary>The card is up, its box grown, with no word in it.</summary>
    public bool ShowsEmpty => card.IsShown && words.Text.IsEmpty;

    /// <summary>The continue button of step n: on to step n + 1, through the transition or the sheet's pause.</summary>
    public void Click(int n) => steps.Click(n);

    /// <summary>A double click: the current step's text starts again, typed a hundred times faster.</summary>
    public void Aumentar_Velocidad() => steps.Faster();

    /// <summary>Back to step 1, whose text is shown again at once; the intro is not replayed.</summary>
    public void Reinicio() => steps.Restart();

    /// <summary>Shows the step of a record number, from 0; a number outside the list is refused.</summary>
    public void SiguientePaso(int record) => steps.GoTo(record);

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
        steps[n]?.Sheet.Target is { Length: > 0 } name &&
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
        var step = steps.Shown;
        words.Text = step.Text;
        picture.Active = step.Sheet.Picture;
        figure.Active = !step.Sheet.Picture && !MascotOnLeft;
        figureLeft.Active = !step.Sheet.Picture && MascotOnLeft;
        hint.Text = Hint;
        hint.Active = !Hint.IsEmpty;
        Track();
    }

    /// <summary>
    /// One frame of the guide: it scrolls the step's control into view, follows it, lets the step go on, darkens the
    /// window, grows the mascot and then each started box.
    /// </summary>
    void Tick(float delta)
    {
        if (revealed != Current && Reveal(Target))
            revealed = Current;
        Track();
        if (IsShown)
            steps.GoOn(target is not null, delta);

        var darkest = sheet.Mask ? MaskAlpha : 0;
        mask = Math.Min(darkest, mask + MaskRate * delta);
        if (mask < darkest)
            return;
        if (!steps.Grown)
        {
            var scale = Math.Min(1, figure.Scale.Y + GrowthRate * delta);
            figure.Scale = figureLeft.Scale = new(scale);
            if (scale < 1)
                return;
            steps.Begin();
        }
        steps.Grow(GrowthRate * delta);
        card.Scale = new(steps.Shown.Spoken ? 1 : steps.Shown.Scale);
    }

    /// <summary>Follows the step's control, and the next one's during a transition, wherever they are now.</summary>
    void Track()
    {
        var (now, next) = Targets();
        steps.Saw(now);
        var about = Explained(steps.Shown.Sheet.Explains);
        if (now != target || next != effect || about != explained)
        {
            (target, effect, explained) = (now, next, about);
            Relayout();
        }
    }

    (Rect? Now, Rect? Next) Targets() =>
        (Find(steps.Shown.Sheet.Target), Transitioning && steps.Next is { } next ? Find(next.Sheet.Target) : null);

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

    /// <summary>The card goes where the window as it is now leaves room for it beside the step's control.</summary>
    protected override void Arrange(Rect inside)
    {
        // The screen below has just been laid out, so its controls are where they will be drawn.
        (target, effect) = Targets();
        ((Widget)Children[0]).Place(inside);
        var step = steps.Shown.Sheet;
        var scene = new GuideScene(inside, card.Measure(CardWidth), World.Current.Ui.Banner.Frame.Bottom, target, Find(step.Within));
        if (target is not null)
        {
            List<Rect> keep = [];
            foreach (var name in (string[])[steps.Next?.Sheet.Target ?? "", step.Explains, .. step.Keep])
            {
                if (name != Target && Find(name) is { } other)
                    keep.Add(other);
            }
            scene = scene with
            {
                Machine = MachineOf(Target),
                Explained = Explained(step.Explains),
                Beside = ButtonsBeside(Target),
                Keep = keep,
                Readable = Readable(),
            };
        }
        card.Place(GuidePlacement.Place(scene));
    }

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

    /// <summary>The darkening, a ring round the target and the hand's line from the mascot to it.</summary>
    void PaintPointer(Painter painter, Rect box)
    {
        if (mask > 0)
            painter.Fill(box, Color.Black.Fade(mask));
        if (effect is { } next)
            painter.Stroke(next.Inset(-6), Colors.Action.Fade(0.6f), 3, 8);
        if (Paused || target is not { } t)
            return;
        var ring = t.Inset(-5);
        painter.Stroke(ring, Colors.Action, 3, 8);
        if (!steps.Shown.Ready)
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

    /// <summary>Drives the guide once a frame: tells it of a press in the window and of a double click, then moves it on.</summary>
    sealed class FrameDriver(DialogueTutorial owner) : Behaviour
    {
        long presses = -1;
        double lastPress = double.NegativeInfinity;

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
            owner.Tick(Delta);
        }
    }

    /// <summary>A press in the window, for the step that asks for a click on its control.</summary>
    void Pressed(Vector2 at) => steps.Pressed(at, target, effect);
}
