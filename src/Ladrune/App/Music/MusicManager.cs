using Ladrune.Services;

namespace Ladrune.App.Music;

/// <summary>
/// The music of the opening screens. It gives way to the menu's player, and stays off if that was last stopped.
/// </summary>
sealed class MusicManager(Preferences preferences) : Behaviour
{
    readonly Speaker speaker = new() { Loop = true, Volume = MainMenuMusic.Loudness };

    protected override void Start()
    {
        if (IsWanted())
            World.Run(LoadAsync());
    }

    protected override void Update()
    {
        if (World.Find<MainMenuMusic>() is not null)
            speaker.Stop();
        else if (!speaker.IsPlaying && IsWanted())
            speaker.Play();
    }

    bool IsWanted() => preferences.GetInt(MainMenuMusic.VolumeKey, 1) > 0;

    async Task LoadAsync()
    {
        speaker.Clip = await World.Get<Worker>().Queue(() => MusicAlbum.All[0].musics[0].audioClip);
        Node.Attach(speaker);
    }
}
