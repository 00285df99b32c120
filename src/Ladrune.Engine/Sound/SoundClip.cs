using NVorbis;

namespace Ladrune.Engine;

/// <summary>An Ogg Vorbis file held in memory as it is, and decoded while it plays.</summary>
public sealed class SoundClip
{
    readonly byte[] file;

    /// <summary>Reads the file at this path under content/. For a long clip, do so off the frame thread.</summary>
    public SoundClip(string name)
    {
        file = File.ReadAllBytes(Content.PathOf(name));
        using var reader = Open();
        Length = (float)reader.TotalTime.TotalSeconds;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal VorbisReader Open() => new(new MemoryStream(file, writable: false), closeOnDispose: true);
}
