/*
 * Shows and switches the state of the shared MainMenuMusic, whose null Playing means stopped: a
 * click then starts a random song, and otherwise mutes.
 */
using Ladrune.Look;

namespace Ladrune.App.Music;

/// <summary>Stops or starts the music from a top bar.</summary>
sealed class MusicButton : Button
{
    const string Horn = "M3 9h4l5-4v14l-5-4H3z";

    static readonly Icon On = new(Horn + "M15.5 9a4 4 0 0 1 0 6M18.5 6a8.5 8.5 0 0 1 0 12");
    static readonly Icon Off = new(Horn + "M16 9.5l5 5M21 9.5l-5 5");

    public MusicButton() : base(ButtonStyles.Bar) =>
        (Name, Width, Height, IconSize, OnClick) = ("music", Theme.ControlHeight, Theme.ControlHeight, 20, Toggle);

    /// <summary>
    /// Asks the player each time, so music stopped from a song's row changes this icon too.
    /// </summary>
    protected override void Refresh() => Icon = MainMenuMusic.Instance.Playing is null ? Off : On;

    static void Toggle()
    {
        if (MainMenuMusic.Instance.Playing is null)
            MainMenuMusic.Instance.PlayRandomSong();
        else
            MainMenuMusic.Instance.Mute_Music();
    }
}
