using Ladrune.Services;

namespace Ladrune.App.Standalone;

/// <summary>A development aid that logs every object with a speaker.</summary>
sealed class EncontrarAudioSources : Behaviour
{
    protected override void Start()
    {
        foreach (var node in World.Root.Subtree())
        {
            foreach (var speaker in node.Behaviours.OfType<Speaker>())
                World.Get<Log>().Info($"Audio: {node.GetType().Name} {node.Name}, {(speaker.IsPlaying ? "playing" : "silent")}");
        }
    }
}
