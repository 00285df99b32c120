using Ladrune.Look;
using Ladrune.Plants;

namespace Ladrune.Scenarios;

/// <summary>The labels that name a plant's inputs and outputs, made from its I/O table.</summary>
sealed class Callouts(IReadOnlyList<CalloutPlace> places, IReadOnlyList<IoRow> table) : Node
{
    /// <summary>The type's size in stage units where the stage is smallest, beside the ladder.</summary>
    public const float Largest = 24;

    const float Smallest = 14;

    /// <summary>The type's size in the window, which a larger stage keeps instead of enlarging the labels with it.</summary>
    const float OnScreen = 12.5f;

    readonly (CalloutPlace Place, IoRow Row)[] labels =
        [.. places.Join(table, place => place.Tag, row => row.Tag, (place, row) => (place, row))];

    /// <summary>Where each label lies on the stage at a size of type, in the current language.</summary>
    public IEnumerable<(CalloutPlace Place, Rect Box)> Boxes(float size) =>
        labels.Select(label => (label.Place, BoxOf(label.Place, label.Row, size)));

    /// <summary>The type's size in stage units on a stage drawn at a zoom of layout units to a stage unit.</summary>
    public static float SizeAt(float zoom) => MathF.Round(Math.Clamp(OnScreen / zoom, Smallest, Largest));

    /// <summary>The radius of a label's point, the white ring round its dot, at a size of type.</summary>
    public static float PointRadius(float size) => size * 0.34f;

    protected override void Paint(Painter painter)
    {
        var size = SizeAt(Closest<Stage>()!.Zoom);
        foreach (var (place, row) in labels)
        {
            painter.Line(place.Label, place.Target, InkOf(row), size / 10);
            painter.Circle(place.Target, PointRadius(size), Color.White);
            painter.Circle(place.Target, size * 0.22f, InkOf(row));
        }
        foreach (var (place, row) in labels)
        {
            var box = BoxOf(place, row, size);
            painter.Fill(box, Colors.Card, box.Height / 2);
            painter.Stroke(box, InkOf(row), size / 10, box.Height / 2);
            painter.Text(row.Tag, new Vector2(box.X + size * 0.6f, box.Center.Y), new(size, Face.Bold), InkOf(row), Align.Start);
            painter.Text(
                row.Name.ToString(), new Vector2(box.Right - size * 0.6f, box.Center.Y), new(size), Colors.Text, Align.End);
        }
    }

    static Color InkOf(IoRow row) => row.IsInput ? Colors.InputInk : Colors.Action;

    /// <summary>Centred on its place, but never over the edge of the stage.</summary>
    static Rect BoxOf(CalloutPlace place, IoRow row, float size)
    {
        var extent = new Vector2(
            new Font(size, Face.Bold).Measure(row.Tag) + new Font(size).Measure(row.Name.ToString()) + size * 1.6f, size * 1.65f);
        var limit = (new Vector2(PlantScene.Width, PlantScene.Height) - extent) / 2 - new Vector2(8);
        return Rect.Around(Vector2.Clamp(place.Label, -limit, limit), extent.X, extent.Y);
    }
}
