using Ladrune.Learning.Quizzes;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// Draws a lesson at the clip's time: the slide's heading and paragraphs at the top left, a plant picture or the callouts
/// beside them, and a rung in a band across the whole width below them. The band keeps its size and place for the whole
/// slide, and is rebuilt only when a cue is passed, in either direction, so the figure never moves as the words grow.
/// </summary>
sealed class LessonStage : Column
{
    const float FigureHeight = 320;

    /// <summary>A rung on a slide is drawn up to this much larger than in a quiz, to fill its band.</summary>
    const float RungEnlargement = 2.6f;

    const float Gutter = 24;

    readonly IClipPlayer clip;
    readonly LessonSheet lesson;
    readonly Column words = new() { Grow = 1, Gap = 14, AlignX = Align.Start };
    readonly Column side;
    /// <summary>Of one height whatever plant it shows, so that the picture keeps its place from one moment to the next.</summary>
    readonly Stack plantPicture = new() { Height = FigureHeight };
    /// <summary>The room under the slide's words, which the rung fills across the width.</summary>
    readonly Stack band = new() { AlignX = Align.Stretch, Grow = 1 };
    readonly Column notes = new() { Gap = 8 };
    LessonMoment? shown;

    /// <summary>The slide on show as it will stand at its last cue: its room is laid out for all that is still to come.</summary>
    LessonMoment slide = LessonMoment.Blank;

    public LessonStage(LessonSheet lesson, IClipPlayer clip)
    {
        (this.lesson, this.clip) = (lesson, clip);
        (Gap, Padding, ItemAlign) = (Gutter, (40, 28), Align.Stretch);
        plantPicture.When = () => Figure is ScenarioPicture;
        band.When = () => Figure is RungFigure;
        Children.Add(
        [
            new Row
            {
                Gap = 32,
                ItemAlign = Align.Stretch,
                Children =
                {
                    words,
                    (side = new Column
                    { Gap = 24, Justify = Align.Start, Padding = new(Top: 24), Children = { plantPicture, notes },
                        When = () => Figure is ScenarioPicture || slide.Callouts.Length > 0,
                    }),
                },
            },
            band,
        ]);
        Attach(new Hooks { Shown = _ => Follow(), EveryFrame = Follow });
    }

    /// <summary>The picture of the slide on show, for the tests: a rung, a plant, or nothing.</summary>
    public Widget? Figure { get; private set; }

    /// <summary>Where the picture on show is drawn, with the callouts' marks over it.</summary>
    Stack Holder => Figure is RungFigure ? band : plantPicture;

    void Follow()
    {
        var moment = lesson.At(clip.time);
        if (moment.Cues != shown?.Cues)
            Show(moment);
    }

    void Show(LessonMoment moment)
    {
        // A rung shows its tags by where power flows; a plant is drawn anew with its outputs on.
        var samePicture = shown is not null && moment.Rung == shown.Rung && moment.Plant == shown.Plant &&
            moment.Heading == shown.Heading && (moment.Plant is null || moment.On.SequenceEqual(shown.On));
        shown = moment;
        slide = lesson.SlideOf(moment);
        Write(moment);
        if (!samePicture)
            ShowPicture(moment);
        if (Figure is RungFigure rung)
            rung.Energised = moment.On;

        // Words alone, or over a rung, take the width a picture would have had, but no more than reads comfortably.
        // Beside a plant the picture has the larger share; beside a rung's callouts, which are short, the words have it.
        words.MaxWidth = slide.Plant is not null || slide.Callouts.Length > 0 ? 560 : slide.Rung is not null ? 880 : 760;
        side.Grow = slide.Plant is not null ? 1.4f : 0.8f;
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

    /// <summary>
    /// The heading and every paragraph of the slide, the newest said in the text's colour and those still to come unseen:
    /// the words hold from the start the room they will have at the slide's end, so nothing under them moves.
    /// </summary>
    void Write(LessonMoment moment)
    {
        words.DestroyChildren();
        words.Add(new Label(moment.Heading) { Font = Fonts.Title with { Size = 26 } });
        foreach (var (index, paragraph) in slide.Paragraphs.Index())
        {
            words.Add(new Label(paragraph)
            {
                Font = Fonts.Lead with { Size = 17 },
                Color = index == moment.Paragraphs.Length - 1 ? Colors.Text : Colors.Muted,
                Opacity = index < moment.Paragraphs.Length ? 1 : 0,
            });
        }
    }

    void ShowPicture(LessonMoment moment)
    {
        plantPicture.DestroyChildren();
        band.DestroyChildren();
        Figure = null;
        if (moment.Rung is { } rung)
        {
            Figure = band.Add(new RungFigure(rung) { Largest = RungEnlargement, FillsRoom = true, AlignX = Align.Stretch, AlignY = Align.Stretch });
        }
        else if (moment.Plant is { } plant)
        {
            var view = new ScenarioPicture { Height = FigureHeight, Covers = false, Surround = Colors.Page };
            view.Show(plant, moment.On);
            Figure = plantPicture.Add(view);
            plantPicture.Add(new Spinner { AlignX = Align.Center, AlignY = Align.Center, When = () => view.Art is null });
        }
        Holder.Add(new Sketch(PaintMarks) { IgnoresPointer = true });
    }

    /// <summary>A point of a plant picture, which is drawn whole and centred in the figure.</summary>
    Vector2 OnArt(Art art, float x, float y)
    {
        var figure = Figure!.ScreenBounds;
        var fit = figure.Size / art.Size;
        var size = art.Size * Math.Min(fit.X, fit.Y);
        var corner = figure.Center - size / 2 - Holder.ScreenBounds.Origin;
        return corner + new Vector2(x * size.X, y * size.Y);
    }

    /// <summary>The callouts' numbers on the points they are about.</summary>
    void PaintMarks(Painter painter, Rect box)
    {
        if (shown is null || Figure is null)
            return;
        var figure = Figure.ScreenBounds;
        var origin = Holder.ScreenBounds.Origin;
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
