using Ladrune.Exercises;
using Ladrune.Ladder.Editor.Operands;

namespace Ladrune.Ladder.Editor;

/// <summary>
/// Lies over the ladder and shows the operand editor beside the cell that was clicked. It is not a dialog, so that the
/// learner can look up the task and the I/O list while choosing a tag.
/// </summary>
sealed class OperandLayer : Widget
{
    /// <summary>From the click to the panel: enough to leave the cell in sight.</summary>
    const float Clearance = 44;

    readonly DropDown editor = DropDown.instance;
    readonly Widget? keptOver;
    IReadOnlyList<OperandRow>? page;
    OperandPanel? panel;
    Vector2 clicked;

    /// <param name="keptOver">Where the panel stays when it fits there, such as the ladder, so that it leaves the palette clear.</param>
    public OperandLayer(Selectorelemento palette, Widget? keptOver = null)
    {
        (Padding, this.keptOver) = (4, keptOver);
        Attach(new Hooks { Shown = Subscribe, EveryFrame = () => CloseIf(palette.isElementSelected), Hidden = editor.Close });
    }

    protected override Vector2 MeasureContent(float width) => Vector2.Zero;

    protected override void Arrange(Rect inside)
    {
        if (panel is null)
            return;
        // As wide as the panel may be, or as the layer is where that is less.
        var width = Math.Min(inside.Width, panel.MaxWidth);
        var size = new Vector2(width, panel.Measure(width).Y);
        if (keptOver is { IsShown: true } && Within(keptOver) is { } over && over.Height >= size.Y && over.Width >= size.X)
            inside = over;
        var at = new Vector2(clicked.X - size.X / 2, clicked.Y + Clearance);
        if (at.Y + size.Y > inside.Bottom && clicked.Y > inside.Center.Y)
            at.Y = clicked.Y - Clearance - size.Y;

        // With too little room on either hand it goes to the far side, unless it would cover the cell there too.
        var fits = at.Y >= inside.Y && at.Y + size.Y <= inside.Bottom;
        var roomBeside = Math.Max(clicked.X - inside.X, inside.Right - clicked.X);
        if (!fits && roomBeside > size.X + Clearance / 2)
            at = new(clicked.X < inside.Center.X ? inside.Right : inside.X, clicked.Y - size.Y / 2);
        at = Vector2.Max(inside.Origin, Vector2.Min(at, inside.Origin + inside.Size - size));
        panel.Place(new(at.X, at.Y, size.X, size.Y));
    }

    /// <summary>The part of the layer that the widget covers, in the layer's own terms; null where they do not meet.</summary>
    Rect? Within(Widget widget)
    {
        var (bounds, mine) = (widget.ScreenBounds, ScreenBounds);
        var both = bounds.Intersect(mine);
        if (both.IsEmpty)
            return null;
        var origin = ToLocal(both.Origin);
        return new Rect(origin.X, origin.Y, both.Width, both.Height).Inset(Padding);
    }

    void Subscribe(Behaviour self)
    {
        self.Listen(editor.Changed, Follow);
        self.Listen(ExerciseController.Singleton.OnExerciseRun, editor.Close);
        self.Listen(SaveSystemPLC.DeleteParalelos, editor.Close);
        self.Listen(World.Current.Ui.Keyboard.Unhandled, OnKey);
        Follow();
    }

    void OnKey(Key key)
    {
        if (key != Key.Escape || !editor.IsOpen)
            return;
        World.Current.Ui.Keyboard.Claim();
        editor.Close();
    }

    void CloseIf(bool condition)
    {
        if (condition && editor.IsOpen)
            editor.Close();
    }

    void Follow()
    {
        var wanted = editor.IsOpen ? editor.Rows : null;
        if (wanted == page)
        {
            panel?.Follow();
            return;
        }
        page = wanted;
        clicked = ToLocal(World.Current.Ui.Pointer.Position);
        panel?.Destroy();
        panel = page is null ? null : Add(new OperandPanel(editor));
    }
}
