using Ladrune.Learning.Lessons;
using Ladrune.Learning.Route;

namespace Ladrune.Tools.Play;

/// <summary>The commands that move about the learning route and look at its nodes.</summary>
static class RouteCommands
{
    /// <summary>Scrolls the route's map to a position from 0 (left end) to 1 (right end).</summary>
    [Command("route")]
    static void Scroll(Player player, float position)
    {
        Map(player).Scroll = position;
        player.Step();
    }

    /// <summary>Fails unless the node has that look and shows that many stars, which may take a few seconds to load.</summary>
    [Command("node")]
    static void Node(Player player, string name, RutaBotonState state, int stars)
    {
        RutaBoton? Find() => Map(player).Nodes.FirstOrDefault(node => node.Name == name);
        if (Find() is null)
            throw new PlayException($"the route has no node {name}");
        if (!player.Until(() => Find() is { } node && node.State == state && node.ShownStars == stars, 3))
            throw new PlayException($"it is {Find()!.State} with {Find()!.ShownStars} stars");
    }

    /// <summary>Pauses the lesson on screen at that many seconds from its start.</summary>
    [Command("lesson-at")]
    static void LessonAt(Player player, double seconds)
    {
        var clip = (MostradorDeVideos.Instance.Active ?? throw new PlayException("no lesson is open")).Clip;
        clip.Pause();
        clip.Seek((long)Math.Round(seconds * LessonClip.FramesPerSecond));
        player.Step();
    }

    static RouteMap Map(Player player) =>
        player.World.Root.Subtree().OfType<RouteMap>().FirstOrDefault(map => map.IsShown)
            ?? throw new PlayException("the learning route is not shown");
}
