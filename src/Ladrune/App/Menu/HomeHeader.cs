using Ladrune.App.Accounts;
using Ladrune.App.Music;
using Ladrune.Look;

namespace Ladrune.App.Menu;

/// <summary>The bar over the home menu: the logo, who is signed in, and the music, settings and quit buttons.</summary>
sealed class HomeHeader : TopBar
{
    static readonly Icon Power = new("M12 3v9M7 6.5a8 8 0 1 0 10 0");

    public HomeHeader()
    {
        (Height, Padding) = (64, (24, 0));
        Children.Add(
        [
            new Wordmark(36),
            new Spacer(),
            User(),
            new MusicButton(),
            new IconButton("settings", Icons.Settings, SettingsSheet.Show) { Style = ButtonStyles.Bar, IconSize = 20 },
            new IconButton("quit", Power, ConfirmacionSalir.Ask) { Style = ButtonStyles.Bar, IconSize = 20 },
        ]);
    }

    static Button User() => new(ButtonStyles.BarQuiet)
    {
        Name = "account",
        Padding = (12, 4),
        OnClick = SettingsSheet.ShowAccount,
        Children =
        {
            new Row
            {
                Gap = 8,
                Children =
                {
                    new Glyph(Icons.User, 36) { Padding = 8, Radius = 18, Background = Colors.Action, Color = Color.White },
                    new Column
                    {
                        MaxWidth = 200,
                        Children = { new NameDetector { Font = Fonts.Strong, Color = Color.White }, Guest() },
                    },
                },
            },
        },
    };

    static Label Guest() => new(("Invitado", "Guest"))
    {
        Font = Fonts.Small,
        Color = Colors.BarMuted,
        When = () => !DBController.Logued,
    };
}
