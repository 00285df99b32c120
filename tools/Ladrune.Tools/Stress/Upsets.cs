using Ladrune.App.Languages;
using Ladrune.Services;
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
        new("damage the data and restart:", 1, Damage),
        new("refuse to save the preferences", 2, () => Block(true)),
        new("let the preferences be saved", 6, () => Block(false)),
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

    /// <summary>What a full disk or a crash leaves behind: a garbled preferences file, or an emptied database.</summary>
    string Damage()
    {
        var what = random.Next(3) switch
        {
            0 => Preferences.FileName,
            1 => Database.FileName,
            _ => "PLC_Exercise_Configuration.dat",
        };
        player.Restart(() =>
        {
            var path = Path.Combine(player.DataFolder, what);
            if (what == Database.FileName)
            {
                File.WriteAllBytes(path, []);
                File.WriteAllText(Path.Combine(player.DataFolder, "session"), "a token");
            }
            else
            {
                File.WriteAllText(path, "{\"half of");
            }
        });
        return what;
    }

    /// <summary>A folder where the replacement's temporary file would go makes every save of the preferences fail.</summary>
    string? Block(bool blocked)
    {
        var path = Path.Combine(player.DataFolder, Preferences.FileName + ".tmp");
        if (blocked == Directory.Exists(path))
            return null;
        if (blocked)
            Directory.CreateDirectory(path);
        else
            Directory.Delete(path);
        return "";
    }

    string Restart()
    {
        player.Restart();
        return Wait(random.NextDouble() * 8);
    }
}
