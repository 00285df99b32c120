using Ladrune.Learning.Tutorials;

namespace Ladrune.Tests.Learning;

/// <summary>Where the guide's card goes, from the rectangles of the window alone, in the large window and the small one.</summary>
public sealed class GuidePlacementTests
{
    static readonly Vector2 Card = new(440, 160);

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 640)];

    /// <summary>The cases the guide meets, and the side of its control that the card takes in either window.</summary>
    [Theory]
    [InlineData("a palette down the left edge", "right")]
    [InlineData("a panel down the right edge", "left")]
    [InlineData("a toolbar across the top", "below")]
    [InlineData("a bar across the bottom", "above")]
    [InlineData("a button in the top left corner", "below")]
    [InlineData("a button in the bottom right corner", "above")]
    [InlineData("a part of a machine", "below")]
    [InlineData("a control above what it explains", "above")]
    public void The_card_stands_beside_its_control_inside_the_window(string name, string side)
    {
        foreach (var (w, h) in Windows)
        {
            var scene = Scene(name, w, h);
            var card = GuidePlacement.Place(scene);
            var t = scene.Target!.Value;
            Assert.True(Inside(card, scene.Stage.Inset(12)), $"{name}, {w}x{h}: {card} leaves the window");
            Assert.Equal((w, h, side), (w, h, SideOf(card, t)));
            foreach (var clear in (Rect?[])[scene.Machine, scene.Explained])
                Assert.False(clear is { } r && card.Overlaps(r), $"{name}, {w}x{h}: {card} covers {clear}");
        }
    }

    static GuideScene Scene(string name, int w, int h)
    {
        var scene = new GuideScene(new(0, 0, w, h), Card);
        return name switch
        {
            "a palette down the left edge" => scene with { Target = new(0, 60, 180, h - 120) },
            "a panel down the right edge" => scene with { Target = new(w - 180, 60, 180, h - 120) },
            "a toolbar across the top" => scene with { Target = new(0, 0, w, 56) },
            "a bar across the bottom" => scene with { Target = new(0, h - 72, w, 72) },
            "a button in the top left corner" => scene with { Target = new(12, 12, 40, 40) },
            "a button in the bottom right corner" => scene with { Target = new(w - 52, h - 52, 40, 40) },

            // The card stands clear of the whole stage, not only of the part.
            "a part of a machine" => scene with { Target = new(w / 2f, 250, 50, 50), Machine = new(w / 2f - 140, 150, 330, 300) },

            // Below the control is nearest, but that is what the step explains.
            "a control above what it explains" => scene with { Target = new(w / 2f - 40, 300, 80, 40), Explained = new(w / 2f - 240, 360, 480, 200) },
            _ => throw new ArgumentException(name),
        };
    }

    /// <summary>A control that fills the window leaves no room beside it: the card goes below its middle, kept in the window.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 640)]
    public void A_control_too_large_to_avoid_has_the_card_at_the_foot_of_the_window(int w, int h)
    {
        var card = GuidePlacement.Place(new(new(0, 0, w, h), Card, Target: new(0, 0, w, h)));
        Assert.Equal(new Rect(w / 2f - Card.X / 2, h - 12 - Card.Y, Card.X, Card.Y), card);
    }

    /// <summary>
    /// A field of a dialog: below it is as near as above it, and first, but it covers the dialog's buttons, which the
    /// learner needs next; the card steps aside for them.
    /// </summary>
    [Fact]
    public void The_card_steps_aside_for_the_buttons_of_the_dialog_that_holds_its_control()
    {
        var field = new Rect(420, 300, 440, 40);
        Rect[] buttons = [new(690, 470, 80, 36), new(780, 470, 80, 36)];
        var scene = new GuideScene(new(0, 0, 1280, 720), Card, Target: field);
        Assert.Contains(buttons, b => GuidePlacement.Place(scene).Overlaps(b));

        var card = GuidePlacement.Place(scene with { Beside = buttons });
        Assert.DoesNotContain(buttons, b => card.Overlaps(b));
        Assert.Equal("above", SideOf(card, field));
    }

    /// <summary>Words of the screen cost the card as they are covered: it takes the free side.</summary>
    [Fact]
    public void The_card_leaves_the_screen_s_words_readable()
    {
        var target = new Rect(600, 300, 80, 40);
        var scene = new GuideScene(new(0, 0, 1280, 720), Card, Target: target, Readable: [new(420, 360, 440, 100)]);
        Assert.Equal("above", SideOf(GuidePlacement.Place(scene), target));
        Assert.Equal("below", SideOf(GuidePlacement.Place(scene with { Readable = [new(420, 100, 440, 180)] }), target));
    }

    /// <summary>
    /// With nothing to point at, the card keeps to the area its step names, or to the middle of the window; a banner
    /// across the top pushes it down where the card fits below it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, false)]
    [InlineData(1024, 640, 0, false)]
    [InlineData(1280, 720, 120, false)]
    [InlineData(1024, 640, 120, false)]
    [InlineData(1024, 640, 500, false)]
    [InlineData(1280, 720, 0, true)]
    [InlineData(1024, 640, 0, true)]
    public void Without_a_control_the_card_keeps_to_its_area_or_the_middle_clear_of_a_banner(int w, int h, float banner, bool area)
    {
        var within = new Rect(100, 80, 600, 400);
        var scene = new GuideScene(new(0, 0, w, h), Card, BannerBottom: banner, Within: area ? within : null);
        var card = GuidePlacement.Place(scene);
        if (area)
        {
            Assert.Equal(new Rect(within.Center.X - Card.X / 2, within.Bottom - 28 - Card.Y, Card.X, Card.Y), card);
            return;
        }
        var top = banner > 12 && h - 12 - banner - 12 >= Card.Y ? banner + 12 : 12;
        Assert.Equal(new Rect(w / 2f - Card.X / 2, (top + h - 12) / 2 - Card.Y / 2, Card.X, Card.Y), card);
    }

    static bool Inside(Rect r, Rect room) => r.X >= room.X && r.Y >= room.Y && r.Right <= room.Right && r.Bottom <= room.Bottom;

    static string SideOf(Rect card, Rect target) =>
        card.X >= target.Right ? "right" :
        card.Right <= target.X ? "left" :
        card.Y >= target.Bottom ? "below" :
        card.Bottom <= target.Y ? "above" : "over";
}
