/*
 * Exercises single widgets and behaviours, each shown alone as a scene in a Player. A test builds
 * the widget, puts it up with Show, moves the pointer or lets the player's time pass, and compares
 * offsets, indexes or texts. Most thresholds are probed on both sides, so the distances and times
 * are part of the contract. Pages labels each page with its own index, which lets a shown text
 * tell which page is up.
 */
using Ladrune.App.Standalone;
using Ladrune.App.Standalone.Paging;
using Ladrune.App.Standalone.Staging;
using Ladrune.App.Standalone.Timing;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.App;

public sealed class ComponentTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The test framework makes a new instance for each test, so no test inherits another's scene
    /// or clock.
    /// </summary>
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_carousel_hidden_in_mid_glide_goes_on_when_shown_again()
    {
        var carousel = Show(new AutoScroll { Children = { Pages(3) } });
        // At 2.25 seconds the first glide is between pages 0 and 1, which the range check confirms
        // before the carousel is hidden.
        player.Wait(2.25);
        Assert.InRange(carousel.Offset, 0.2, 0.8);
        carousel.Active = false;
        carousel.Active = true;
        // Each page must be reached in turn, ending with the wrap from the last to the first, so
        // the glide was neither stuck nor left halfway.
        foreach (var page in (int[])[1, 2, 0])
            Assert.True(player.Until(() => carousel.Offset == page, 2.6));
    }

    /// <summary>
    /// Fifty units up the y axis go forward and fifty along x go back; 49.9 is too short. Going
    /// back from page 0 wraps by each set's own length, to 2 of three and to 1 of two.
    /// </summary>
    [Theory]
    [InlineData(0, 50, "1 1")]
    [InlineData(-49.9f, 0, "0 0")]
    [InlineData(50, 0, "2 1")]
    public void A_swipe_steps_every_set_by_its_own_length(float x, float y, string shown)
    {
        var (three, two) = (new Stack { Children = { Pages(3) } }, new Stack { Children = { Pages(2) } });
        Show(new ImageScroll(three, two) { Children = { three, two } });
        player.Drag(Middle, Middle + new Vector2(x, y));
        Assert.Equal(shown, string.Join(' ', player.ShownTexts().Select(text => text.Text)));
    }

    [Fact]
    public void The_rotator_waits_while_it_is_held()
    {
        var set = new Stack { Children = { Pages(3) } };
        Show(new ImageScroll(set) { Children = { set } });
        player.Ui.Pointer.Down(Middle);
        // Longer than a whole turn, so a rotator that ran on under the pointer would have moved.
        // The time held does not count: page 0 is still up 6.9 seconds after release and page 1
        // follows within 0.2.
        player.Wait(10);
        player.Ui.Pointer.Up(Middle);
        player.Play("wait 6.9\nsee \"0\"\nsee \"1\" 0.2");
    }

    [Fact]
    public void Slides_turn_beyond_a_fifth_of_the_width_and_do_not_wrap()
    {
        var slider = Show(new ImageSlider(Pages(2)));
        // Each drag starts from the slide the last one left. A fifth of 1280 is 256, which is not
        // enough, while 257 is. Dragging right goes forward here, and the long drags at either end
        // change nothing.
        foreach (var (distance, slide) in new[] { (256, 0), (-300, 0), (257, 1), (300, 1), (-257, 0) })
        {
            player.Drag(Middle, Middle + new Vector2(distance, 0));
            Assert.Equal(slide, slider.currentSlideIndex);
        }
    }

    [Fact]
    public void Pages_snap_from_a_fifth_of_the_width_and_glide_back_at_the_ends()
    {
        var pages = Show(new ScrollSnapRect { Children = { Pages(2) } });
        // Here 256 itself is enough and 255 is not, and dragging left goes forward, unlike in the
        // slider above.
        foreach (var (distance, offset) in new[] { (300, 0), (-255, 0), (-256, 1), (-300, 1), (256, 0) })
        {
            player.Drag(Middle, Middle + new Vector2(distance, 0));
            // The offset is compared exactly, so the glide has to end first.
            player.Wait(0.6);
            Assert.Equal(offset, pages.Offset);
        }
    }

    [Fact]
    public void The_magnifying_list_settles_on_the_nearest_entry()
    {
        var bar = new Slider();
        var list = Show(new Manager_Sw(bar) { Children = { Pages(3) } });
        player.Drag(Middle, Middle - new Vector2(300, 0));
        player.Wait(1);
        // The middle one of three entries lies halfway along the bar; it has full size and its
        // neighbours 0.8.
        Assert.Equal(0.5, bar.Value, 3);
        Assert.Equal([0.8, 1, 0.8], list.Children.Select(entry => Math.Round(entry.Scale.X, 2)));
    }

    [Fact]
    public void A_zone_seats_its_object()
    {
        player.Play("gallery placement\nclick \"Bring near\"\nwait 0.1");
        // Single also demands that the scene holds exactly one draggable object.
        var piece = player.World.Root.Subtree().Select(node => node.Find<DraggableObject>()).Single(found => found is not null)!;
        Assert.Equal((new Vector2(100, 0), false), (piece.Node.Position, piece.Enabled));
    }

    [Fact]
    public void Typing_starts_over_when_shown_again()
    {
        var label = new Label("abcdefghij");
        var typewriter = label.Attach(new TypewriterEffectLabel(label));
        Show(label);
        player.Wait(0.2);
        Assert.Equal(5, label.VisibleCharacters);
        label.Active = false;
        label.Active = true;
        // No time has passed since it was shown again, so the first character appears at once and
        // the five from before are gone.
        Assert.Equal(1, label.VisibleCharacters);
        player.Wait(0.5);
        Assert.False(typewriter.isTyping);
    }

    [Fact]
    public void The_lasting_countdown_runs_on_while_the_application_is_closed()
    {
        var clock = new SetClock();
        // The countdown is a minute long. At 30.5 seconds, 29.5 remain and show as 00:29; at 90 it
        // has run out. The label and its behaviour are new in each round, so only the preferences
        // can carry the start across.
        foreach (var (seconds, shown) in new[] { (0, "01:00"), (30.5, "00:29"), (90, "over") })
        {
            clock.Seconds = seconds;
            player.Restart();
            var label = Show(new Label("over"));
            label.Attach(new Temporizador(label, player.World.Get<Preferences>(), clock));
            player.Step();
            Assert.Equal(shown, label.Text.ToString());
        }
    }

    static IEnumerable<Widget> Pages(int count) => Enumerable.Range(0, count).Select(page => new Label($"{page}"));

    T Show<T>(T widget) where T : Widget => player.World.Scenes.Show(() => widget);

    /// <summary>
    /// Stands still until a test sets Seconds, so time can pass between two runs of the
    /// application.
    /// </summary>
    sealed class SetClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Seconds);
    }
}
