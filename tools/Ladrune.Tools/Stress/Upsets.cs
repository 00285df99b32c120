using Ladrune.App.Languages;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Stress;

/// <summary>What befalls the application from outside: time, the desktop, and being quit.</summary>
sealed class Upsets(Player player, Random random)
{
    public Move[] Moves =>
    [
        new("wait", 100, () => Wait(random.NextDouble())),
        new("wait", 10, () => Wait(random.NextDouble() * 10)),
        new("resize", 8, Resize),
        new("language", 6, Speak),
        new("later", 4, Later),
        new("set the clock", 2, SetClock),
        new("minimise and restore", 4, Minimise),
        new("close the window", 2, Close),
        new("restart", 1, Restart),
        new("start again", 200, () => Host.HasQuit ? Restart() : null),
    ];

    Host Host => player.World.Host;

    string Wait(double seconds)
    {
        player.Wait(seconds);
        return $"{seconds:0.00} s";
    }

    /// <summary>A tiling window manager takes no notice of the smallest size that the window asks for.</summary>
    string Resize()
    {
        var (width, height) = random.Next(8) == 0
            ? (random.Next(1, 960), random.Next(100, 1080))
            : (random.Next(960, 2561), random.Next(540, 1441));
        player.Ui.Resize(width, height);
        return $"{width} x {height}";
    }

    string Speak()
    {
        var languages = Enum.GetValues<Language>();
        Lenguaje_Manager.instance.Establecer(languages[random.Next(languages.Length)]);
        return $"{player.World.Language}";
    }

    /// <summary>From a minute to two months, each order of magnitude as likely as the next.</summary>
    TimeSpan Leap() => TimeSpan.FromMinutes((long)Math.Pow(10, random.NextDouble() * 5));

    string Later()
    {
        var leap = Leap();
        player.Time.Skip(leap);
        return $"{leap}";
    }

    string SetClock()
    {
        player.Time.Error = Leap() * random.Next(-1, 2);
        Host.FocusChanged.Raise(true);
        return $"wrong by {player.Time.Error}";
    }

    string Minimise()
    {
        player.Ui.Pointer.Leave();
        Host.FocusChanged.Raise(false);
        Host.PauseChanged.Raise(true);
        player.Step();
        var away = Later();
        player.Wait(0.2);
        Host.PauseChanged.Raise(false);
        Host.FocusChanged.Raise(true);
        return $"after {away}";
    }

    string Close()
    {
        Host.RequestClose();
        return "";
    }

    string Restart()
    {
        player.Restart();
        return Wait(random.NextDouble() * 8);
    }
}
