using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Scroll;

/// <summary>A step of the scroll with its three looks: done, open, and locked, which cannot be pressed.</summary>
sealed class ScrollAprendizajeBoton : Button
{
    static readonly ButtonStyle completadoSprite = new(Colors.PowerTint, Colors.Text, Colors.Power, Colors.Power);
    static readonly ButtonStyle disponibleSprite = ButtonStyles.Primary;
    // Locked steps stand on white, not on the parchment's own beige, so that their names stay easy to read.
    static readonly ButtonStyle bloqueadoSprite = new(Colors.Card, Colors.Muted, Colors.Muted, Colors.Line);

    readonly Glyph state = new(Icons.Lock, 16);
    readonly Glyph kind;
    readonly Label name;
    readonly Label detail;

    /// <summary>Each look says its state, so a done trophy and a locked step do not pale as disabled buttons do.</summary>
    public ScrollAprendizajeBoton(ScrollStep step, Action open) : base(bloqueadoSprite)
    {
        Pales = false;
        (OnClick, Name, Padding, Radius) = (open, $"scroll-step-{step.Id}", (10, 8), Theme.Radius);
        // The trophy is given once: pressing it again would give another.
        deshabilitarAlCompletar = step.Kind == ScrollStepKind.Trofeo;
        kind = new Glyph(KindIcon(step.Kind), 16);
        name = new Label(KindName(step.Kind)) { Font = Fonts.SmallStrong, Grow = 1, MaxLines = 1 };
        detail = new Label(Detail(step)) { Font = Fonts.Small, MaxLines = 2 };
        Add(new Column
        {
            Gap = 4,
            Children = { new Row { Gap = 6, Children = { kind, name, state } }, detail },
        });
    }

    public bool deshabilitarAlCompletar { get; }

    public void MarcarCompletado() => Look(completadoSprite, Icons.Check, Colors.Power, !deshabilitarAlCompletar);

    public void MarcarDisponible() => Look(disponibleSprite, Icons.Forward, Color.White, true);

    public void MarcarBloqueado() => Look(bloqueadoSprite, Icons.Lock, Colors.Muted, false);

    public void Marcar(ScrollStepState estado)
    {
        switch (estado)
        {
            case ScrollStepState.Completado:
                MarcarCompletado();
                break;
            case ScrollStepState.Disponible:
                MarcarDisponible();
                break;
            default:
                MarcarBloqueado();
                break;
        }
    }

    public static Text KindName(ScrollStepKind kind) => kind switch
    {
        ScrollStepKind.Leccion => ("Lección", "Lesson"),
        ScrollStepKind.Examen => ("Examen", "Exam"),
        ScrollStepKind.Ejercicio => ("Ejercicio", "Exercise"),
        _ => ("Trofeo", "Trophy"),
    };

    static Icon KindIcon(ScrollStepKind kind) => kind switch
    {
        ScrollStepKind.Leccion => Icons.Play,
        ScrollStepKind.Examen => Icons.Help,
        ScrollStepKind.Ejercicio => Icons.Settings,
        _ => Icons.Star,
    };

    static Text Detail(ScrollStep step) => step.Kind switch
    {
        ScrollStepKind.Leccion => step.LessonSheet.Title,
        ScrollStepKind.Examen => step.Quiz.Sheet.Questions.Length is var count
            ? ($"{count} preguntas", $"{count} questions")
            : default,
        ScrollStepKind.Ejercicio => ScenarioNames.Of(step.Scenario),
        _ => ("Uno más para tu vitrina", "One more for your showcase"),
    };

    void Look(ButtonStyle style, Icon icon, Color ink, bool enabled)
    {
        (Style, Enabled, state.Icon) = (style, enabled, icon);
        (state.Color, kind.Color, name.Color) = (ink, ink, ink);
        detail.Color = style == disponibleSprite ? Color.White : Colors.Muted;
    }
}
