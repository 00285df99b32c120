using Ladrune.Services;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// The steps of a guide and which one is on show: each step's box grows once it is started, its text is typed (or
/// shown whole), its continue goes on through a one-second transition or the sheet's pause, and a step goes on by
/// itself when the learner clicks its control or its control goes away. The guide's widget drives it once a frame and
/// draws what it reads here.
/// </summary>
sealed class GuideSteps
{
    const double TransitionSeconds = 1;
    const double PhrasePause = 1;

    /// <summary>How long a step's control may be away before it is taken as done and the guide goes on.</summary>
    const double MissingSeconds = 0.3;

    readonly DialogueSheet sheet;
    readonly Step[] steps;
    readonly Behaviour runner;
    readonly Func<string, bool> onShow;
    Routine? transition;
    Routine? pause;

    /// <summary>The typing is a hundred times faster after a double click, until the next step.</summary>
    bool fast;

    /// <summary>Where the shown step's control was last seen, for a click that takes it away, such as a dialog's Aceptar.</summary>
    Rect? lastSeen;

    /// <summary>The step whose control the learner has clicked, to go on from as soon as the transition allows; 0 for none.</summary>
    int clicked;

    /// <summary>How long the shown step's control has been away.</summary>
    double missing;

    /// <param name="runner">Runs the typing, the transitions and the pause, and stops them all on a jump.</param>
    /// <param name="onShow">Whether the control of a name is on show now.</param>
    public GuideSteps(DialogueSheet sheet, Behaviour runner, Func<string, bool> onShow)
    {
        (this.sheet, this.runner, this.onShow) = (sheet, runner, onShow);
        steps = [.. sheet.Steps.Select(step => new Step(step) { Scale = sheet.BoxStart })];
        Delay = sheet.LetterDelay;
    }

    /// <summary>The number of the step on show, from 1.</summary>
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

    /// <summary>Called when the guide moves to another step, or the same one again, so that its card is placed anew.</summary>
    public Action? Moved { get; set; }

    /// <summary>Called when the text of the step on show starts, to be shown at once.</summary>
    public Action? Spoke { get; set; }

    public int Count => steps.Length;

    /// <summary>The step on show.</summary>
    public Step Shown => steps[Current - 1];

    /// <summary>The step after the one on show; none on the last.</summary>
    public Step? Next => Current < steps.Length ? steps[Current] : null;

    /// <summary>Step n, from 1; none outside the list.</summary>
    public Step? this[int n] => n >= 1 && n <= steps.Length ? steps[n - 1] : null;

    /// <summary>The delay after each typed letter at this moment; a double click shortens it.</summary>
    public float Delay { get; private set; }

    /// <summary>The mascot has grown, and step 1 with him.</summary>
    public bool Grown { get; private set; }

    public bool Transitioning => transition is { IsRunning: true };

    public bool Paused => pause is { IsRunning: true };

    /// <summary>Whether the shown step's text is complete and its button is up.</summary>
    public bool Ready => Shown.Ready && !Transitioning && !Paused;

    /// <summary>The continue button of step n: on to step n + 1, through the transition or the sheet's pause.</summary>
    public void Click(int n)
    {
        if (n < 1 || n >= steps.Length || n != Current || Transitioning || Paused)
            return;
        if (fast)
        {
            Delay *= 100;
            fast = false;
        }
        steps[n].Started = true;
        if (n == sheet.PauseAfter)
            pause = runner.Run(PauseThenShow(n + 1));
        else
            transition = runner.Run(TransitionTo(n + 1));
    }

    /// <summary>A double click: the current step's text starts again, typed a hundred times faster.</summary>
    public void Faster()
    {
        var step = Shown;
        if (!step.Started || !step.Spoken)
            return;
        if (sheet.Typing)
        {
            Delay /= 100;
            fast = true;
        }
        step.Typing?.Stop();
        Speak(step);
    }

    /// <summary>Back to step 1, whose text is shown again at once; the intro is not replayed.</summary>
    public void Restart()
    {
        runner.StopRoutines();
        foreach (var step in steps)
            (step.Started, step.Spoken, step.Ready, step.Phrase, step.Letters, step.Typing) = (false, false, false, 0, 0, null);
        steps[0].Started = Grown;
        Current = 1;
        Moved?.Invoke();
    }

    /// <summary>Shows the step of a record number, from 0; a number outside the list is refused.</summary>
    public void GoTo(int record)
    {
        if (record < 0 || record >= steps.Length)
        {
            World.Current.Get<Log>().Warn($"El paso {record} no existe");
            return;
        }
        if (record == Current - 1)
            return;
        runner.StopRoutines();
        Current = record + 1;
        steps[record].Started = true;
        if (!steps[record].Spoken)
            steps[record].Scale = 1;
        Moved?.Invoke();
    }

    /// <summary>Where the shown step's control is now, when it is on show.</summary>
    public void Saw(Rect? control)
    {
        if (control is not null)
            lastSeen = control;
    }

    /// <summary>
    /// A press in the window: on the control of a step that asks for that click, the step goes on by itself once the
    /// click has done its work; a press on the next step's control during the transition counts for that step.
    /// </summary>
    public void Pressed(Vector2 at, Rect? control, Rect? nextControl)
    {
        if (Paused)
            return;
        if (Transitioning)
        {
            if (nextControl is { } next && next.Inset(-5).Contains(at) && Next is { Sheet.Advance: true })
                clicked = Current + 1;
            return;
        }
        if ((control ?? lastSeen) is { } t && t.Inset(-5).Contains(at) && Shown.Sheet.Advance)
            clicked = Current;
    }

    /// <summary>
    /// The step goes on by itself when the learner has clicked its control, and when its control has gone after being
    /// shown (the learner did what it asked, or more): on to the first later step whose control is on show.
    /// </summary>
    public void GoOn(bool controlShown, double delta)
    {
        if (!Grown || Transitioning || Paused)
            return;
        if (clicked != 0)
        {
            var n = clicked;
            clicked = 0;
            if (n == Current)
            {
                Click(n);
                return;
            }
        }
        var step = Shown.Sheet;
        var outOfReach = step.While.Length > 0 && !onShow(step.While);
        if (!outOfReach && (controlShown || lastSeen is null || !Shown.Spoken || step.Waits))
        {
            missing = 0;
            return;
        }
        missing += delta;
        if (missing < MissingSeconds || Ahead() is not { } ahead)
            return;
        missing = 0;
        GoTo(ahead - 1);
    }

    /// <summary>The first step after the shown one whose control is on show (or that needs none), from 1.</summary>
    int? Ahead()
    {
        for (var n = Current + 1; n <= steps.Length; n++)
        {
            if (steps[n - 1].Sheet.Target.Length == 0 || onShow(steps[n - 1].Sheet.Target))
                return n;
        }
        return null;
    }

    /// <summary>The mascot has grown: step 1 starts.</summary>
    public void Begin()
    {
        Grown = true;
        steps[0].Started = true;
    }

    /// <summary>Each started box grows, and speaks once it is whole.</summary>
    public void Grow(float rate)
    {
        foreach (var step in steps)
        {
            if (!step.Started || step.Spoken)
                continue;
            step.Scale = Math.Min(1, step.Scale + rate);
            if (step.Scale >= 1)
                Speak(step);
        }
    }

    void Speak(Step step)
    {
        step.Spoken = true;
        if (sheet.Typing)
            step.Typing = runner.Run(Type(step));
        else
            (step.Phrase, step.Letters, step.Ready) = (0, Step.Whole, true);
        if (step == Shown)
            Spoke?.Invoke();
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
        Moved?.Invoke();
    }

    IEnumerable<Wait> PauseThenShow(int next)
    {
        yield return Wait.Seconds(sheet.PauseSeconds);
        Current = next;
        Moved?.Invoke();
    }

    /// <summary>One step of the sheet and how far it has come.</summary>
    public sealed class Step(DialogueStep sheet)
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
}
