using Ladrune.Look;
using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// A machine of a rule table drawn on the coil-following board. Where the table works several machines on the same coils,
/// the board shows one of them and the others run unseen. In the modes in which it follows its coils, each plate has a
/// green light for its coil.
/// </summary>
abstract class TemplateBoard : BoardScene
{
    /// <param name="first">The table's number for the first part on show.</param>
    protected TemplateBoard(Part backdrop, Template template, Kind[] kinds, int first = 1)
        : base(backdrop, shown => new TemplateDriver(template, kinds.Length, PartsOf(template, shown, first)), template.Senses, kinds)
    {
        Machine = (TemplateDriver)Driver;
        if (!template.HasLamps)
            return;
        foreach (var (i, station) in Stations.Index())
            Add(new Plants.Lamp(Plants.Lamp.Green, 8, () => Machine.IsLit(i + 1)) { Position = station.Position + new Vector2(-96, -32) });
    }

    protected TemplateDriver Machine { get; }

    /// <summary>Those on show, and the others of the table unseen.</summary>
    public static Animator[] PartsOf(Template template, Animator[] shown, int first)
    {
        var count = template.Sequence.Concat(template.Follow).Max(row => Math.Max(row.Start, Math.Max(row.Stop, row.Also)));
        return [.. Enumerable.Range(1, count).Select(part => part - first is var i && i >= 0 && i < shown.Length ? shown[i] : new Animator("Parar"))];
    }
}

/// <summary>A button of the machine's own, with its name under it, that stays down once pressed.</summary>
sealed class LatchingButton : Node
{
    /// <param name="icon">What it shows; a round arrow, for a cycle, if not given.</param>
    public LatchingButton(string name, Text text, Action press, Func<bool> pressed, Action<Painter>? icon = null)
    {
        Add(new MachineButton(name, press, painter =>
        {
            var down = pressed();
            if (down)
                painter.Fill(Rect.Around(default, 38, 38), Colors.Star, 8);
            if (icon is not null)
            {
                icon(painter);
                return;
            }

            // A round arrow: the machine goes round its cycle.
            for (var step = 0; step < 10; step++)
            {
                var (from, to) = (Angle(step), Angle(step + 1));
                painter.Line(from, to, Colors.Bar, 3);
            }
            var tip = Angle(10);
            painter.Line(tip, tip + new Vector2(-7, 1), Colors.Bar, 3);
            painter.Line(tip, tip + new Vector2(-1, -7), Colors.Bar, 3);
        }));
        Add(new Caption(text) { Font = new Font(24, Face.SemiBold), Color = Colors.Text }.At(0, -44));
    }

    /// <summary>A gauge whose needle points into the low end: a vacuum drawn down.</summary>
    public static void GaugeIcon(Painter painter)
    {
        painter.Circle(default, 12, Colors.Bar, 2.5f);
        painter.Line(default, new(-7, 5), Colors.Bar, 3);
        painter.Circle(default, 3, Colors.Bar);
    }

    /// <summary>A suction cup with the air drawn up out of it.</summary>
    public static void SuctionIcon(Painter painter)
    {
        painter.Line(new(-11, -9), new(11, -9), Colors.Bar, 3);
        painter.Line(new(-11, -9), new(-5, -2), Colors.Bar, 3);
        painter.Line(new(11, -9), new(5, -2), Colors.Bar, 3);
        painter.Line(new(0, -2), new(0, 12), Colors.Bar, 3);
        painter.Line(new(0, 12), new(-5, 7), Colors.Bar, 3);
        painter.Line(new(0, 12), new(5, 7), Colors.Bar, 3);
    }

    /// <summary>A point of the arrow, which goes three quarters of the way round from the top.</summary>
    static Vector2 Angle(int step)
    {
        var angle = MathF.PI / 2 - step * MathF.PI * 1.5f / 10;
        return new(11 * MathF.Cos(angle), 11 * MathF.Sin(angle));
    }
}
