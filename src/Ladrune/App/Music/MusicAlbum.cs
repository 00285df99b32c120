namespace Ladrune.App.Music;

/// <summary>A song. Its name is the key of its like and, with ".ogg", its file in content/music/.</summary>
sealed class Song(string name, Text title)
{
    readonly Lazy<SoundClip> clip = new(() => new($"music/{name}.ogg"));

    public string Name => name;

    public Text Title => title;

    /// <summary>The first use reads the file, so it belongs on the worker.</summary>
    public SoundClip audioClip => clip.Value;
}

/// <summary>Songs under one title and cover.</summary>
sealed record MusicAlbum(Text title, string cover, IReadOnlyList<Song> musics)
{
    public static IReadOnlyList<MusicAlbum> All { get; } =
    [
        new(("La planta de día", "The plant by day"), "music/early-shift.svg",
            [new("early-shift", ("Primer turno", "Early shift"))]),
        new(("La planta de noche", "The plant by night"), "music/lights-out.svg",
            [new("lights-out", ("Luces apagadas", "Lights out"))]),
    ];
}
