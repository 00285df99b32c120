using Ladrune.Learning.Scroll;

namespace Ladrune.Tools.Play;

/// <summary>The commands that stand in for working through the learning scroll.</summary>
static class ScrollCommands
{
    /// <summary>Does every step before the given one, which is then the open step.</summary>
    [Command("scroll-at")]
    static void ScrollAt(Player player, int step)
    {
        var scroll = ScrollAprendizaje.Instance;
        if (!player.Until(() => scroll.IsLoaded, 5))
            throw new PlayException("the learning scroll's progress did not load");
        for (var id = scroll.actual; id < step; id++)
            scroll.RegistrarActualCompletado(id);
        if (!player.Until(() => scroll.actual >= step, 5))
            throw new PlayException($"the learning scroll did not reach step {step}");
    }
}
