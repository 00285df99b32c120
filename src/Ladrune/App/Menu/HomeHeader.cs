/*
 * Fills the bar over the home menu once, in the constructor, and then lets Refresh fit its padding
 * and level bars to the window's width. The buttons lead to the settings sheets, the rewards area
 * or the quit question.
 */
using Ladrune.App.Accounts;
using Ladrune.App.Music;
using Ladrune.Look;
using Ladrune.Progress.Bonus;
using Ladrune.Progress.Characters;
using Ladrune.Progress.Energy;
using Ladrune.Progress.Goals;
using Ladrune.Progress.Levels;

namespace Ladrune.App.Menu;

/// <summary>The bar over the home menu: the logo, the user and their level, their rewards, and the general buttons.</summary>
sealed class HomeHeader : TopBar
{
    static readonly Icon Power = new("M12 3v9M7 6.5a8 8 0 1 0 10 0");

    public HomeHeader()
    {
        (Height, Padding) = (64, (24, 0));
        // Listed from left to right. The Spacer takes the free width, which pushes what follows it
        // to the right end.
        Children.Add(
        [
            new Wordmark(36),
            Separator(),
            User(),
            new LevelButton(),
            new Spacer(),
            new MostradorVidas { Name = "energy" },
            new BonusButton(),
            RecordatorioM.HeaderButton(() => MainScene.Instance.Open(AreaOpener.Area.Recompensas)),
            Separator(),
            new MusicButton(),
            new IconButton("settings", Icons.Settings, SettingsSheet.Show) { Style = ButtonStyles.Bar, IconSize = 20 },
            new IconButton("quit", Power, ConfirmacionSalir.Ask) { Style = ButtonStyles.Bar, IconSize = 20 },
        ]);
    }

    /// <summary>A window narrower than the design keeps every button in the bar by closing up and shortening the level's bar.</summary>
    protected override void Refresh()
    {
        // A window of exactly the design's width counts as wide, the same limit that HomeMenu uses
        // for its columns.
        var narrow = World.Current.Ui.Size.X < Ui.DesignSize.X;
        Padding = narrow ? (Theme.Gutter, 0) : (24, 0);
        // Searches at every depth, so a bar is found inside whichever widget holds it. Both widths
        // are set, so a window that grows again gets its 148 back.
        foreach (var bar in Subtree().OfType<LevelBar>())
            bar.Width = narrow ? 104 : 148;
    }

    /// <summary>
    /// Makes a new widget at each call, as the bar needs one in two places.
    /// </summary>
    static Widget Separator() => new() { Width = 1, Height = 28, Margin = (8, 0), Background = Colors.BarControl };

    static Button User() => new(ButtonStyles.BarQuiet)
    {
        Name = "account",
        Padding = (12, 4),
        OnClick = SettingsSheet.ShowAccount,
        Children =
        {
            new Row
            {
                // The name's column stops at 140, so a long name cannot take the room of the
                // widgets after it.
                Gap = 8,
                Children =
                {
                    new Icono(40),
                    new Column
                    {
                        MaxWidth = 140,
                        Children = { new NameDetector { Font = Fonts.Strong, Color = Color.White }, Guest() },
                    },
                },
            },
        },
    };

    /// <summary>
    /// The condition is a function, not a value read once, so the label can follow a login without
    /// the header being rebuilt.
    /// </summary>
    static Label Guest() => new(("Invitado", "Guest"))
    {
        Font = Fonts.Small,
        Color = Colors.BarMuted,
        When = () => !DBController.Logued,
    };
}
