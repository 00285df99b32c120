using Ladrune.Learning.Quizzes;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// Draws a lesson at the clip's time: the slide's heading and paragraphs on the left, its picture with the numbered
/// callouts on the right. It is rebuilt only when a cue is passed, in either direction.
/// </summary>
sealed class LessonStage : Row
{
    const float FigureHeight = 320;

    /// <summary>A rung on a slide is drawn up to this much larger than in a quiz, to fill the stage.</summary>
    const float RungEnlargement = 1.7f;

    readonly IClipPlayer clip;
    readonly LessonSheet lesson;
    readonly Column words = new() { Grow = 1, Gap = 14 };
    /// <summary>Of one height whatever it shows, so that the figure keeps its place from one moment to the next.</summary>
    readonly Stack picture = new() { Height = FigureHeight };
    readonly Column notes = new() { Gap = 8 };
    LessonMoment? shown;

    public LessonStage(LessonSheet lesson, IClipPlayer clip)
    {
        (this.lesson, this.clip) = (lesson, clip);
        (Gap, Padding, ItemAlign) = (32, (40, 28), Align.Stretch);
        Children.Add(
        [
            words,
            new Column { Grow = 1.4f, Gap = 24, Justify = Align.Start, Padding = new(Top: 24), Children = { picture, notes }, When = () => Figure is not null || shown?.Callouts.Length > 0 },
        ]);
        Attach(new Hooks { Shown = _ => Follow(), EveryFrame = Follow });
    }

    /// <summary>The picture of the slide on show, for the tests: a rung, a plant, or nothing.</summary>
    public Widget? Figure { get; private set; }

    void Follow()
    {
        var moment = lesson.At(clip.time);
        if (moment.Cues == shown?.Cues)
            return;
        // A rung shows its tags by where power flows; a plant is drawn anew with its outputs on.
        var samePicture = shown is not null && moment.Rung == shown.Rung && moment.Plant == shown.Plant &&
            moment.Heading == shown.Heading && (moment.Plant is null || moment.On.SequenceEqual(shown.On));
        shown = moment;
        words.DestroyChildren();
        words.Add(new Label(moment.Heading) { Font = Fonts.Title with { Size = 26 } });
        foreach (var (index, paragraph) in moment.Paragraphs.Index())
        {
            words.Add(new Label(paragraph)
            {
                Font = Fonts.Lead with { Size = 17 },
                Color = index == moment.Paragraphs.Length - 1 ? Colors.Text : Colors.Muted,
            });
        }
        if (!samePicture)
            ShowPicture(moment);
        if (Figure is RungFigure rung)
            rung.Energised = moment.On;

        // Words alone take the width a picture would have had, but no more than reads comfortably.
        words.MaxWidth = Figure is null && moment.Callouts.Length == 0 ? 760 : 520;
        notes.DestroyChildren();
        foreach (var (index, callout) in moment.Callouts.Index())
        {
            notes.Add(new Row
            {
                Gap = 10,
                ItemAlign = Align.Start,
                Children =
                {
                    new Label($"{index + 1}")
                    {
                        Font = Fonts.Strong,
                        Color = Color.White,
                        Background = Colors.Input,
                        TextAlign = Align.Center,
                        Width = 26,
                        Height = 26,
                        Padding = (0, 3),
                        Radius = 13,
                    },
                    new Label(callout.Text) { Grow = 1, Font = Fonts.Lead },
                },
            });
        }
    }

    void ShowPicture(LessonMoment moment)
    {
        picture.DestroyChildren();
        Figure = null;
        if (moment.Rung is { } rung)
        {
            Figure = picture.Add(new RungFigure(rung) { Largest = RungEnlargement, AlignX = Align.Center, AlignY = Align.Center });
        }
        else if (moment.Plant is { } plant)
        {
            var view = new ScenarioPicture { Height = FigureHeight, Covers = false, Surround = Colors.Page };
            view.Show(plant, moment.On);
            Figure = picture.Add(view);
            picture.Add(new Spinner { AlignX = Align.Center, AlignY = Align.Center, When = () => view.Art is null });
        }
        picture.Add(new Sketch(PaintMarks) { IgnoresPointer = true });
    }

    /// <summary>A point of a plant picture, which is drawn whole and centred in the figure.</summary>
    Vector2 OnArt(Art art, float x, float y)
    {
        var figure = Figure!.ScreenBounds;
        var fit = figure.Size / art.Size;
        var size = art.Size * Math.Min(fit.X, fit.Y);
        var corner = figure.Center - size / 2 - picture.ScreenBounds.Origin;
        return corner + new Vector2(x * size.X, y * size.Y);
    }

    /// <summary>The callouts' numbers on the points they are about.</summary>
    void PaintMarks(Painter painter, Rect box)
    {
        if (shown is null || Figure is null)
            return;
        var figure = Figure.ScreenBounds;
        var origin = picture.ScreenBounds.Origin;
        foreach (var (index, callout) in shown.Callouts.Index())
        {
            Vector2? at = Figure switch
            {
                RungFigure rung when callout.Element is { } element => rung.PlaceOf(element) is { } place
                    ? figure.Origin - origin + place : null,
                ScenarioPicture { Art: { } art } when callout is { X: { } x, Y: { } y } => OnArt(art, x, y),
                _ => null,
            };
            if (at is not { } point)
                continue;
            painter.Circle(point, 15, Color.White);
            painter.Circle(point, 13, Colors.Input);
            painter.Text($"{index + 1}", Rect.Around(point, 26, 26), Fonts.Strong, Color.White);
        }
    }
}
