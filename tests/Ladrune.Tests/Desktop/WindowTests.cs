/*
 * Checks rules of time, keys and closing that need no display: a StepClock is fed time stamps,
 * Keys is fed SDL modifiers, and a Player's host is asked to close.
 */
using Ladrune.Desktop;
using Ladrune.Tools.Play;
using SDL;

namespace Ladrune.Tests.Desktop;

/// <summary>What the window decides without a display; .ci/window works the real one.</summary>
public sealed class WindowTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void Any_display_rate_gives_sixty_steps_a_second_and_a_stall_is_not_made_up(int framesPerSecond)
    {
        var clock = new StepClock();
        // Take gets the running time, not the length of one frame, so at each rate ten seconds of
        // frames must sum to 600 steps.
        var frames = Enumerable.Range(1, 10 * framesPerSecond)
            .Select(frame => TimeSpan.FromSeconds(frame / (double)framesPerSecond));
        Assert.Equal(600, frames.Sum(clock.Take));

        // The hour's gap yields only the cap, and the single step due next shows that the rest of
        // the hour was dropped.
        Assert.Equal(StepClock.MostAtOnce, clock.Take(TimeSpan.FromHours(1)));
        Assert.Equal(1, clock.Take(clock.After(1)));
    }

    [Fact]
    public void A_letter_typed_with_AltGr_is_no_shortcut()
    {
        var command = SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LGUI;
        Assert.Equal(Key.Paste, Keys.Translate(SDL_Keycode.SDLK_V, command));
        Assert.Null(Keys.Translate(SDL_Keycode.SDLK_V, command | SDL_Keymod.SDL_KMOD_RALT));
    }

    [Fact]
    public void Closing_the_window_asks_and_closing_it_again_while_it_asks_quits()
    {
        using var player = new Player();
        var host = player.World.Host;
        player.Play("home");
        host.RequestClose();
        player.Play("see \"Quit Ladrune\"\nclick cancel");
        // Cancelling withdrew the first request, so this one asks again instead of quitting.
        host.RequestClose();
        Assert.False(host.HasQuit);

        host.RequestClose();
        Assert.True(host.HasQuit);
    }
}
