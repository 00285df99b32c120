/*
 * Joins one song to the shared player: the like is stored through it by the song's name, and the
 * play button hands it the song, which stops if it is the one playing and starts otherwise. Button
 * styles and icons follow from the row's like and the player's current song.
 */
using Ladrune.Look;

namespace Ladrune.App.Music;

/// <summary>One song's row: its cover and titles, a like button and a button that plays or stops it.</summary>
sealed class MusicContent : Row
{
    const string Heart = "M12 20.5C5 15.5 2.5 12 2.5 8.7a4.9 4.9 0 0 1 9.5-1.7a4.9 4.9 0 0 1 9.5 1.7c0 3.3-2.5 6.8-9.5 11.8z";

    static readonly Icon Unliked = new(Heart);
    static readonly Icon Liked = new(Heart, filled: true);

    readonly MainMenuMusic player;
    readonly Song song;
    readonly IconButton likeBtn;
    readonly IconButton playStopBtn;
    /// <summary>
    /// A copy of the stored like, read once as the row is built and changed together with the store
    /// on a click.
    /// </summary>
    bool liked;

    public MusicContent(MainMenuMusic player, MusicAlbum album, Song song)
    {
        (this.player, this.song, liked) = (player, song, player.IsLiked(song));
        (Gap, Padding, Border, Radius) = (12, new(8, 8, 16, 8), Colors.Line, Theme.Radius);
        Add(new Image(album.cover) { Width = 56, Radius = 6, Surround = Colors.Card });
        Add(new Column { Grow = 1, Children = { new Subheading(song.Title), new Note(album.title) } });
        likeBtn = Add(new IconButton($"like-{song.Name}", Unliked, OnLikeBtnClick)
        {
            IconSize = 22,
            SelectedStyle = ButtonStyles.Quiet with { Ink = Colors.Stop },
            SelectedWhen = () => liked,
        });
        playStopBtn = Add(new IconButton($"play-{song.Name}", Icons.Play, () => player.PlayStopMusic(song))
        {
            Style = ButtonStyles.Soft,
            IconSize = 16,
            Radius = Theme.ControlHeight / 2,
            SelectedStyle = ButtonStyles.Primary,
            SelectedWhen = () => player.Playing == song,
        });
    }

    protected override void Refresh()
    {
        likeBtn.Icon = liked ? Liked : Unliked;
        // Compares with the player and keeps no state here, so starting another song turns this
        // row back to play.
        playStopBtn.Icon = player.Playing == song ? Icons.Stop : Icons.Play;
    }

    void OnLikeBtnClick()
    {
        // Flipped first, since the new value is what gets stored.
        liked = !liked;
        player.LikeMusic(song, liked);
    }
}
