using Ladrune.Learning.Scroll;
using Ladrune.Look;
using Ladrune.Progress.Goals;

namespace Ladrune.Progress.Trophies;

/// <summary>The showcase: shelves on which every trophy has its place. An empty one offers the welcome trophy to a learner who has not begun the learning scroll.</summary>
sealed class TallerTrofeoController : GoalCard
{
    const int PerShelf = 3;

    static readonly Color Wood = Color.Hex(0xA9713F);
    static readonly Color Backboard = Color.Hex(0xF7EEDF);

    readonly TrofeoController controller = TrofeoController.instance;

    public TallerTrofeoController() : base(("Trofeos", "Trophies"), ("La vitrina de tu taller.", "Your workshop's showcase."))
    {
        Add(new Column
        {
            Grow = 1,
            Padding = new(6, 6, 6, 0),
            Background = Wood,
            Radius = Theme.Radius,
            Children = { Trofeo.All.Chunk(PerShelf).Select(Shelf) },
        });
        Add(new PrimaryButton(("Recibir mi trofeo de bienvenida", "Get my welcome trophy"), controller.DesbloquearTrofeoPrimerizo)
        {
            Name = "welcome-trophy",
            // It is for a learner who has not yet begun the learning scroll, whose trophy steps give the others.
            When = () => controller is { IsLoaded: true, UnlockedCount: 0 } && ScrollAprendizaje.Instance is { IsLoaded: true, actual: < 1 },
        });
    }

    Column Shelf(Trofeo[] trofeos) => new()
    {
        Grow = 1,
        Children =
        {
            new Row
            {
                Grow = 1,
                ItemAlign = Align.Stretch,
                Padding = new(Top: 8),
                Background = Backboard,
                Radius = 3,
                Children = { trofeos.Select(Slot) },
            },
            new Row { Height = 24, Children = { trofeos.Select(Plate) } },
        },
    };

    Widget Slot(Trofeo trofeo)
    {
        var art = Art.Load(trofeo.trofeoSprite);
        return new Sketch((painter, box) =>
        {
            var size = art.Size * Math.Min(box.Width / art.Size.X, box.Height / art.Size.Y);

            // The picture has a margin below the trophy's foot, which sinks into the shelf.
            var place = new Rect(box.Center.X - size.X / 2, box.Bottom - size.Y * 0.95f, size.X, size.Y);
            painter.Art(art, place, controller.IsUnlocked(trofeo) ? null : Color.Black.Fade(0.1f));
        })
        { Grow = 1 };
    }

    Label Plate(Trofeo trofeo) => new(() => controller.IsUnlocked(trofeo) ? trofeo.Title : default)
    {
        Grow = 1,
        Font = Fonts.SmallStrong,
        Color = Color.White,
        TextAlign = Align.Center,
    };
}
