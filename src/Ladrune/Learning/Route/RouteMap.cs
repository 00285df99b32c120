using Ladrune.Learning.Lessons;
using Ladrune.Look;

namespace Ladrune.Learning.Route;

/// <summary>
/// The horizontally scrolling map of the courses. Each course begins where the course title's limit puts it, so that
/// the title names the course at the map's left edge; its nodes wind along a path from there.
/// </summary>
sealed class RouteMap : Control
{
    /// <summary>How far the map scrolls, in pixels: enough that the shortest course's nodes fit between its limits.</summary>
    public const float Travel = 22000;

    const float Notch = 160;
    const float Lead = 80;
    const float NodeRoom = 180;

    readonly List<(RutaBoton Node, Label Caption, Vector2 At)> nodes = [];
    readonly List<(Widget Banner, float X)> banners = [];

    public RouteMap(IReadOnlyList<CourseEntry> courses, PanelBotonesRuta panel)
    {
        (Clips, Name, Background) = (true, "route-map", Colors.Page);
        foreach (var course in courses)
        {
            var from = Start(course.Index) * Travel;
            var to = course.Index + 1 < SVContentIdentifier.Limits.Length ? Start(course.Index + 1) * Travel : Travel + 1000;
            banners.Add((Add(new Column
            {
                Name = $"course-banner-{course.Index + 1}",
                Width = 300,
                Gap = 4,
                Children =
                {
                    new Label(course.Sheet.Title) { Font = Fonts.Heading, Color = Colors.Text },
                    new Label(course.Sheet.Summary) { Font = Fonts.Small, Color = Colors.Muted, MaxLines = 3 },
                },
            }), from + 24));
            var count = course.Lessons.Count;
            // A course's nodes spread over its whole stretch of the map, so that no screen of it stands empty.
            var step = count == 0 ? 0 : Math.Clamp((to - from - Lead - 40) / count, 84, 720);
            for (var i = 0; i < count; i++)
            {
                var node = Add(new RutaBoton(course, i, panel));
                var caption = Add(new Label(($"{i + 1}. {course.Lessons[i].Sheet.Title.Es}", $"{i + 1}. {course.Lessons[i].Sheet.Title.En}"))
                {
                    Font = Fonts.SmallStrong,
                    TextAlign = Align.Center,
                    MaxLines = 2,
                    IgnoresPointer = true,
                });
                nodes.Add((node, caption, new(from + Lead + step * (i + 0.5f), Row(i))));
            }
        }
    }

    /// <summary>Across the map, from 0 at the left end to 1 at the right.</summary>
    public float Scroll
    {
        get => Offset / Travel;
        set
        {
            var before = Offset;
            Offset = Math.Clamp(value, 0, 1) * Travel;
            if (Offset != before)
                OnValueChanged.Raise(Scroll);
        }
    }

    public Signal<float> OnValueChanged { get; } = new();

    public IEnumerable<RutaBoton> Nodes => nodes.Select(node => node.Node);

    float Offset { get; set => Change(ref field, value); }

    protected override Cursor Cursor => Cursor.Arrow;

    protected override bool TakesDrag => true;

    /// <summary>Where a course begins, as a position of the map.</summary>
    static float Start(int course) => course == 0 ? 0 : (float)SVContentIdentifier.Limits[course];

    /// <summary>The path's height at a node, as a share of the map's: low, high, low and so on.</summary>
    static float Row(int i) => i % 2 == 0 ? 0.72f : 0.22f;

    protected override void Arrange(Rect inside)
    {
        foreach (var (banner, x) in banners)
            banner.Place(new(x - Offset, 16, 300, 90), Align.Start, Align.Start);
        foreach (var (node, caption, at) in nodes)
        {
            var center = Place(at, inside);
            node.Place(Rect.Around(center, 64, 64));
            // A high node has its caption above it and a low one below, both clear of the path between them.
            var high = at.Y < 0.5f;
            caption.Place(new(center.X - NodeRoom / 2, high ? center.Y - 80 : center.Y + 38, NodeRoom, 40),
                Align.Stretch, high ? Align.End : Align.Start);
        }
    }

    Vector2 Place(Vector2 at, Rect inside)
    {
        var top = 120f;
        var height = Math.Max(120, inside.Height - top - 60);
        return new(at.X - Offset, top + at.Y * height - 20);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        foreach (var (banner, x) in banners)
            painter.Fill(new(x - 24 - Offset, 0, 3, Box.Height), Colors.Line);
        for (var i = 1; i < nodes.Count; i++)
        {
            if (nodes[i].Node.Course != nodes[i - 1].Node.Course)
                continue;
            var (from, to) = (Place(nodes[i - 1].At, Box), Place(nodes[i].At, Box));
            painter.Line(from, to, Colors.Track, 8);
        }
    }

    protected override bool OnWheel(float notches)
    {
        Scroll = (Offset + notches * Notch) / Travel;
        return true;
    }

    protected override void OnDrag(Vector2 point, Vector2 moved) => Scroll = (Offset - moved.X) / Travel;
}
