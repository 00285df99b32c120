using Ladrune.Exercises.Checker;
using Ladrune.Look;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Gallery.Checker;

/// <summary>The frame of a checker's example: its own controller, the machine, the task, the signals and the verdict.</summary>
sealed class CheckerBench : Row
{
    public CheckerBench(Node machine, Exercise exercise, Text task, Widget signals)
    {
        (Gap, ItemAlign) = (Theme.Gutter, Align.Stretch);
        Add(new Controller());
        machine.Attach(exercise);
        Add(new Card { Grow = 1, Children = { new Stage(960, 600) { Grow = 1, Children = { machine } } } });
        Add(new Card
        {
            Width = 360,
            Children =
            {
                new Subheading(("Tarea", "Task")),
                new Label(task),
                signals,
                new Spacer(),
                new Label(() => Verdict(exercise.CurrentState)) { Font = Fonts.Heading, TextAlign = Align.Center },
                new RunButton { Width = null },
            },
        });
    }

    /// <summary>An outlined part, for the examples' drawings.</summary>
    public static void Part(Painter painter, Rect box, Color color, float radius = 4)
    {
        painter.Fill(box, color, radius);
        painter.Stroke(box, Colors.Outline, 3, radius);
    }

    /// <summary>An animator that goes from one state to the other as its device goes on and off.</summary>
    public static Animator Follower(Node node, Motion on, Motion off) =>
        node.Attach(new Animator("base") { ["base"] = off, ["on"] = on }.OnTrigger("on", "on").OnTrigger("off", "base"));

    static Text Verdict(Exercise.ExerciseState state) => state switch
    {
        Exercise.ExerciseState.Started => ("En curso", "Under way"),
        Exercise.ExerciseState.Failed => ("Ejercicio fallido", "Exercise failed"),
        Exercise.ExerciseState.Finished => ("Ejercicio completado", "Exercise completed"),
        _ => ("Sin empezar", "Not started"),
    };
}
