using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>A task as a lab sheet: the situation, the numbered requirements and a hint.</summary>
sealed class TaskPage : ScrollView
{
    readonly Column sheet;

    public TaskPage() : this(new Column { Gap = 8 })
    {
    }

    TaskPage(Column sheet) : base(sheet) => this.sheet = sheet;

    /// <summary>Without a task the page is left empty: a scenario without a second task hides that tab.</summary>
    public void Show(TaskSheet? task, Text footnote = default)
    {
        sheet.DestroyChildren();
        Offset = 0;
        if (task is null)
            return;
        sheet.Add(new Label(task.Situation) { Rich = true });
        sheet.Children.Add(task.Requirements.Select(Requirement));
        if (!task.Hint.IsEmpty)
            sheet.Add(new Remark(new Text("<b>Pista:</b> ", "<b>Hint:</b> ") + task.Hint));
        if (!footnote.IsEmpty)
            sheet.Add(new Note(footnote) { Font = Fonts.Small });
    }

    static Row Requirement(Text text, int index) => new()
    {
        Gap = 8,
        ItemAlign = Align.Start,
        Children =
        {
            new Label($"{index + 1}")
            {
                Font = Fonts.SmallStrong,
                Color = Color.White,
                Background = Colors.Action,
                TextAlign = Align.Center,
                Width = 20,
                Height = 20,
                Radius = 10,
            },
            new Label(text) { Rich = true, Grow = 1 },
        },
    };
}

/// <summary>A few lines of rich text set off on a tint.</summary>
sealed class Remark : Label
{
    public Remark(Text text) : base(text) =>
        (Rich, Background, Radius, Padding) = (true, Colors.ActionTint, Theme.Radius, (12, 8));
}
