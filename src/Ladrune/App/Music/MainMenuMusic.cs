using Ladrune.Services;

namespace Ladrune.App.Music;

/// <summary>
/// Plays songs at random, one after another, from the start of the main scene until the learner stops the music.
/// </summary>
sealed class MainMenuMusic(Speaker audio_, Preferences preferences) : Behaviour
{
    public const string VolumeKey = "Volume";

    /// <summary>Music stays in the background.</summary>
    public const float Loudness = 0.4f;

    bool desiredStopMusic;
    float volume = Loudness;

    public static MainMenuMusic Instance => World.Get<MainMenuMusic>();

    /// <summary>Null while the music is stopped.</summary>
    public Song? Playing { get; private set; }

    /// <summary>The loudness of the songs, which the next song keeps; a lesson sets it to 0 while it is open.</summary>
    public float Volume
    {
        get => volume;
        set => audio_.Volume = volume = value;
    }

    public bool IsLiked(Song song) => preferences.GetInt(song.Name + "liked") == 1;

    public void LikeMusic(Song song, bool liked) => preferences.Set(song.Name + "liked", liked ? 1 : 0);

    public void PlayStopMusic(Song song)
    {
        if (song == Playing)
            Mute_Music();
        else
            Start_Music(song);
    }

    /// <summary>The draw may fall on the song that has just ended, which then plays again.</summary>
    public void PlayRandomSong()
    {
        var songs = MusicAlbum.All[World.Random.Next(MusicAlbum.All.Count)].musics;
        Start_Music(songs[World.Random.Next(songs.Count)]);
    }

    public void Mute_Music()
    {
        audio_.Stop();
        (Playing, desiredStopMusic) = (null, true);
        preferences.Set(VolumeKey, 0);
    }

    protected override void Awake() => World.Provide(this);

    protected override void OnEnable() => PlayRandomSong();

    protected override void OnDestroy() => World.Withdraw(this);

    protected override void Update()
    {
        if (!audio_.IsPlaying && !desiredStopMusic)
            PlayRandomSong();
    }

    void Start_Music(Song song)
    {
        // Should the song fail to load, it is not tried again every frame.
        desiredStopMusic = true;
        (audio_.Clip, audio_.Volume) = (song.audioClip, volume);
        audio_.Play();
        (Playing, desiredStopMusic) = (song, false);
        preferences.Set(VolumeKey, 1);
    }
}
