/*
 * Drives a focused TextInput through the world's keyboard, clipboard and clock, and checks
 * pasting, caret blinking and the end of its scene. The constructor gives the input the value "ab"
 * and a limit of 4, then focuses it.
 */
namespace Ladrune.Tests.Engine;

public sealed class TextInputTests : IDisposable
{
    readonly World world = new();
    readonly TextInput input;

    public TextInputTests()
    {
        input = world.Scenes.Show(() => new TextInput { Value = "ab", MaxLength = 4 });
        input.Focus();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The limit counts UTF-16 units and the emoji takes two: "xyz" leaves room for one, so the
    /// emoji is dropped whole, while "xy" leaves room for it.
    /// </summary>
    [Theory]
    [InlineData("", "ab")]
    [InlineData("\n", "ab")]
    [InlineData("año\r\nmás", "añom")]
    [InlineData("xyz😀", "xyz")]
    [InlineData("xy😀", "xy😀")]
    public void Pasting_over_the_selection_takes_the_whole_characters_that_fit(string clipboard, string expected)
    {
        world.Host.Clipboard = clipboard;
        world.Ui.Keyboard.Press(Key.Paste);
        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void The_caret_blinks_after_a_key_and_then_stays_lit()
    {
        world.Ui.Keyboard.Press(Key.End);
        var lit = world.Ui.Capture();
        world.Advance(0.8);
        Assert.NotEqual(lit, world.Ui.Capture());

        // Three looks 0.4 s apart would catch a caret that still blinks.
        world.Advance(5);
        for (var look = 0; look < 3; look++)
        {
            Assert.Equal(lit, world.Ui.Capture());
            world.Advance(0.4);
        }
    }

    [Fact]
    public void An_input_that_went_with_its_scene_reports_no_edit_in_the_next()
    {
        input.OnEndEdit = _ => Assert.Fail("It is gone.");
        world.Scenes.Show(() => new TextInput()).Focus();
    }
}
