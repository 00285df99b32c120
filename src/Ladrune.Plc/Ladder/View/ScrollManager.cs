using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.View;

/// <summary>The scrolling list of rungs, as tall as they are. A program that has just been loaded shows from its top.</summary>
sealed class ScrollManager : ScrollView
{
    readonly LadderProgram program;
    readonly Column list;

    public ScrollManager(LadderProgram program) : this(program, new Column())
    {
    }

    ScrollManager(LadderProgram program, Column list) : base(list)
    {
        (this.program, this.list, Name) = (program, list, "ladder");
        Attach(new Hooks
        {
            Shown = self =>
            {
                self.Listen(program.Rungs.OnNumFilasUpdated, _ => ShowRungs());
                self.Listen(SaveSystemPLC.DeleteParalelos, () => Offset = 0);
                ShowRungs();
            },
        });
    }

    /// <summary>It is nearer to the first rung than to the last.</summary>
    public bool arriba => Offset <= MaxOffset / 2;

    /// <summary>Jumps to the other end of the program.</summary>
    public void SubiBaja()
    {
        if (arriba)
            Bajar();
        else
            Offset = 0;
    }

    public void Bajar() => ScrollToEnd();

    void ShowRungs()
    {
        var views = list.Children.OfType<RungView>().ToList();
        foreach (var gone in views.Where(view => view.Rung.Index < 0))
            gone.Destroy();
        foreach (var rung in program.Rungs.Renglones)
            (views.Find(view => view.Rung == rung) ?? Show(rung)).Renumber();
    }

    RungView Show(Renglon rung) => list.Add(new RungView(rung, program));
}
