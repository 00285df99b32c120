/*
 * Checks where widgets end up, how text breaks, which flaws a picture lists and when it counts as
 * new. Each test builds a small tree, hands it to Show, which composes it once, and then reads
 * frames or the picture. After a later change a test must lay out or compose again before it
 * reads. Here Y grows downwards from the top of the window.
 */
using SkiaSharp;

namespace Ladrune.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_row_shares_what_its_fixed_children_leave_and_closes_up_when_one_is_hidden()
    {
        Widget side = new() { Width = 100, Height = 40 }, one = new() { Grow = 1 }, two = new() { Grow = 2, Height = 20 };
        Show(new Row { Width = 440, Height = 100, Padding = 10, Gap = 10, Children = { side, one, two } });
        Assert.Equal(new Rect(10, 30, 100, 40), side.Frame);
        // Of 440, padding takes 20, gaps 20 and the fixed child 100. The remaining 300 is shared 1
        // to 2, so the last child is 200 wide and starts at 10 + 100 + 10 + 100 + 10 = 230.
        // Heights are centred: (100 - 20) / 2 = 40.
        Assert.Equal(new Rect(230, 40, 200, 20), two.Frame);

        side.Active = false;
        world.Ui.Layout();
        Assert.Equal(10, one.Frame.X);
        // The hidden child gives up its gap as well as its width, so the first starts at the
        // padding and the last still ends at 430.
        Assert.Equal(430, two.Frame.Right, 1.0);
    }

    [Theory]
    [InlineData(1280, 720, 1, 1280, 720)]
    [InlineData(1920, 1080, 1.5, 1280, 720)]
    [InlineData(2560, 720, 1, 2560, 720)]
    [InlineData(1024, 640, 1, 1024, 640)]
    [InlineData(1152, 720, 1, 1152, 720)]
    [InlineData(640, 720, 0.625, 1024, 1152)]
    public void A_window_of_any_shape_has_at_least_the_least_size_and_keeps_its_type_down_to_it(int width, int height, float scale, float across, float down)
    {
        Widget[] cells = [new(), new(), new()];
        Show(new Column { Children = { new Widget { Height = 120 }, new Grid(2) { Grow = 1, Children = { cells } } } });
        world.Ui.Resize(width, height);
        world.Ui.Layout();
        // Above 1280 by 720 the tighter side sets the scale, so 2560 by 720 stays at 1. Below that
        // it stays at 1 down to 1024 by 640, and only then shrinks: 640 / 1024 = 0.625, which
        // makes the height 720 / 0.625 = 1152.
        Assert.Equal(scale, world.Ui.Scale);
        // The third cell opens the second row. At 1280 by 720 the grid has 600 left under the 120
        // header, so each row is 300 and this one starts at 420.
        Assert.Equal(new Rect(0, (down + 120) / 2, across / 2, (down - 120) / 2), cells[2].ScreenBounds);
    }

    [Theory]
    [InlineData("uno dos tres", "uno dos tres", 1)]
    [InlineData("uno dos tres", "uno dos t", 2)]
    [InlineData("uno\n\ndos", "uno dos tres", 3)]
    [InlineData("mmmmmmm", "mmm", 3)]
    [InlineData("<color=#FF0000>uno</color> dos", "uno dos", 1)]
    [InlineData("<b>uno dos</b>", "uno dos", 2)]
    public void Text_breaks_at_spaces_and_line_ends_and_inside_a_word_only_if_it_must(string text, string room, int lines)
    {
        var label = new Label(text) { Rich = true };
        // The room is measured in the label's plain font and rounded up so that an exact fit does
        // not break. Bold text is wider, so the same words need two lines there, while colour tags
        // take no room.
        Show(new Column { Width = MathF.Ceiling(label.Font.Measure(room)), Children = { label } });
        Assert.Equal(lines * label.Font.LineHeight, label.Frame.Height);
    }

    [Fact]
    public void A_longer_language_pushes_what_follows_down_and_a_text_without_room_is_a_flaw()
    {
        var label = new Label(("¿Cuántos años tiene la máquina? Ω µ ² °", "Age?"));
        var below = new Widget();
        world.Language = Language.English;
        Show(new Column { Width = 100, Children = { label, below } });
        // A text pair holds Spanish first and English second; the short English one takes a single
        // line.
        Assert.Equal(label.Font.LineHeight, below.Frame.Y);

        world.Language = Language.Spanish;
        world.Ui.Compose();
        Assert.True(below.Frame.Y > 2 * label.Font.LineHeight);
        Assert.Empty(world.Ui.Picture.Flaws);

        // With its height fixed at one line the label can no longer grow, so the same Spanish text
        // becomes a flaw.
        label.Height = label.Font.LineHeight;
        world.Ui.Compose();
        Assert.StartsWith("does not fit", Assert.Single(world.Ui.Picture.Flaws));
    }

    /// <summary>A title too narrow for a word is a flaw, unless a smaller font given to it keeps the word whole.</summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_word_broken_inside_a_title_is_a_flaw(bool smaller, bool plain, bool flawed)
    {
        var big = new Font(20, Face.Bold);
        var label = new Label(("Banda desviadora", "Box diverter")) { Font = plain ? new Font(14) : big };
        if (smaller)
            label.Smaller = [new Font(12, Face.SemiBold)];
        world.Language = Language.Spanish;
        // The column just holds the longest word at size 12, so the size 20 title must break it
        // unless it may fall back to the smaller font. The plain size 14 label is not a title, so
        // this flaw does not apply to it.
        Show(new Column { Width = MathF.Ceiling(new Font(12, Face.SemiBold).Measure("desviadora")) + 1, Children = { label } });
        Assert.Equal(flawed, world.Ui.Picture.Flaws.Any(flaw => flaw.StartsWith("a word of a title is broken")));
        Assert.Equal(smaller || !plain, label.IsTitle);
    }

    [Fact]
    public void A_frame_is_new_only_when_it_looks_different()
    {
        var count = 0;
        var input = new TextInput();
        Show(new Column { Children = { new Label(() => $"{count} boxes"), input } });
        world.Advance(1);
        Assert.False(world.Ui.Compose());

        // Three ways to look different: a label that reads its text from a function, a pointer
        // over the input, and a new window size. Each must give one new picture and then none.
        Action[] changes =
            [() => count++, () => world.Ui.Pointer.Move(input.ScreenBounds.Center), () => world.Ui.Resize(1500, 720)];
        foreach (var change in changes)
        {
            change();
            Assert.True(world.Ui.Compose());
            Assert.False(world.Ui.Compose());
        }
    }

    /// <summary>A dialog stands below a notice in the banner, and stays where it is when the notice goes.</summary>
    [Fact]
    public void A_dialog_does_not_move_when_the_banner_empties()
    {
        Show(new Widget());
        var notice = world.Ui.Banner.Add(new Widget { Height = 76 });
        var panel = new Widget { Width = 300, Height = 400 };
        var dialog = new Dialog { Children = { panel } };
        dialog.Open();
        world.Ui.Compose();
        var before = panel.ScreenBounds;
        Assert.True(before.Y >= 76);
        notice.Active = false;
        // Asking for a fresh layout makes the check mean something: the dialog must keep its place
        // even when it is laid out with the banner empty.
        dialog.Relayout();
        world.Ui.Compose();
        Assert.Equal(before, panel.ScreenBounds);

        dialog.Close();
        var later = new Widget { Width = 300, Height = 400 };
        new Dialog { Children = { later } }.Open();
        world.Ui.Compose();
        // A dialog opened after the notice has gone takes no room for it and stands higher.
        Assert.True(later.ScreenBounds.Y < before.Y);
    }

    /// <summary>
    /// A notice in the banner is drawn in front of a dialog too tall to stand below it, neither hidden nor dimmed by its
    /// backdrop, while the scene still makes room for it.
    /// </summary>
    [Fact]
    public void A_notice_in_the_banner_stays_in_front_of_a_tall_dialog()
    {
        var scene = new Widget();
        Show(scene);
        var red = Color.Hex(0xD03030);
        var notice = world.Ui.Banner.Add(new Widget { Height = 76, Width = 400, Background = red });
        var panel = new Widget { Width = 800, Height = 680, Background = Color.White };
        new Dialog { Children = { panel } }.Open();
        world.Ui.Compose();
        Assert.Equal(76, scene.ScreenBounds.Y);
        Assert.True(panel.ScreenBounds.Y < notice.ScreenBounds.Bottom, "the dialog stands in front of the banner");

        using var window = SKBitmap.Decode(world.Ui.Capture());
        // The second point lies just above the notice's lower edge at 76, where the panel reaches
        // in. An exact match of the red rules out both covering and dimming. Layout points serve
        // as pixels here, which holds at a scale of 1.
        foreach (var point in new[] { notice.ScreenBounds.Center, new Vector2(notice.ScreenBounds.Center.X, 70) })
            Assert.Equal(new SKColor(red.R, red.G, red.B), window.GetPixel((int)point.X, (int)point.Y));
    }

    void Show(Widget scene)
    {
        world.Scenes.Show(() => scene);
        world.Ui.Compose();
    }
}
