/*
 * Checks how preferences, settings, the log and replaced files behave on a real disk, above all
 * when content is damaged or a write fails. xUnit makes a new instance for each case, so each gets
 * its own temporary folder and its own worker. Preferences are written through that worker, so a
 * test must call Finish before it reads what was saved. Change bundles that order: open, change,
 * save, wait. Reading back through a new Preferences stands for a restart.
 */
using Ladrune.Services;

namespace Ladrune.Tests.Services;

public sealed class StorageTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("ladrune-").FullName);
    readonly Worker worker = new();

    /// <summary>
    /// Each use makes another Log over the same folder and worker, so one Finish covers them all.
    /// </summary>
    Log Log => new(folder, worker);

    public void Dispose()
    {
        // Work still queued could write into the folder while it is being deleted, so the worker
        // has to be idle first.
        Finish();
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void Preferences_of_every_kind_outlast_a_restart()
    {
        Change(preferences =>
        {
            preferences.Set("lives", -3);
            preferences.Set("volume", 0.1f);
            preferences.Set("name", "Íñigo \"2\"\n");
            preferences.Set("gone", 1);
        });
        // This opens a new Preferences, so the removal acts on a value that was loaded from disk
        // and not on one just set.
        Change(preferences => preferences.Remove("gone"));

        var read = new Preferences(folder, worker, Log);
        Assert.Equal((-3, 0.1f, "Íñigo \"2\"\n"), (read.GetInt("lives"), read.GetFloat("volume"), read.GetString("name")));
        // "name" holds a string, so asking for it as a number gives the fallback, 7.
        Assert.Equal((false, 7), (read.Has("gone"), read.GetInt("name", otherwise: 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"lives\": \"3\", \"na")]
    [InlineData("null")]
    [InlineData("{\"lives\": null}")]
    public void Damaged_preferences_are_set_aside_and_never_overwritten(string damaged)
    {
        // The second round damages the good file that the first has just saved. The name ending in
        // ".damaged" is taken by then, so the second copy must go to ".damaged2" and leave the
        // first alone.
        foreach (var content in new[] { damaged, "damaged again" })
        {
            File.WriteAllText(folder.File("preferences.json"), content);
            Change(preferences => preferences.Set("lives", 5));
        }
        Assert.Equal((damaged, "damaged again"), (Read("preferences.json.damaged"), Read("preferences.json.damaged2")));
        Assert.Equal(5, new Preferences(folder, worker, Log).GetInt("lives"));
        Assert.Contains("set aside", Read("ladrune.log"));

        // Other users of a shared computer can read neither the log nor the preferences.
        if (OperatingSystem.IsWindows())
            return;
        foreach (var name in new[] { "ladrune.log", "preferences.json" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.File(name)));
    }

    [Fact]
    public void A_replacement_that_fails_keeps_the_old_file_and_the_remains_of_a_crash_do_not_block_the_next()
    {
        var path = folder.File("program");
        SafeFile.Replace(path, "old"u8);
        // A directory that holds the temporary file's name makes the replacement fail before the
        // old file is touched.
        Directory.CreateDirectory(path + ".tmp");
        Assert.NotNull(Record.Exception(() => SafeFile.Replace(path, "lost"u8)));
        Assert.Equal("old", Read("program"));

        Directory.Delete(path + ".tmp");
        // A plain file of that name, as a crash would leave it, must be overwritten and be gone
        // afterwards.
        File.WriteAllText(path + ".tmp", "half of something");
        SafeFile.Replace(path, "new"u8);
        Assert.Equal("new", Read("program"));
        Assert.Equal([path], Directory.GetFiles(folder.Path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    /// <summary>A full disk in the middle of a write once left the half-written copy beside the file for good.</summary>
    [Fact]
    public void A_write_that_fills_the_disk_leaves_the_old_file_and_nothing_beside_it()
    {
        // A disk of 64 kB of its own, which takes a mount: on Linux as root, as the developers and CI run.
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return;
        var disk = Directory.CreateDirectory(folder.File("small-disk")).FullName;
        Assert.Equal(0, Shell($"mount -t tmpfs -o size=64k tmpfs '{disk}'"));
        try
        {
            var path = Path.Combine(disk, "PLC_Exercise_Configuration.dat");
            SafeFile.Replace(path, "old"u8);
            // 200,000 bytes cannot fit on a disk of 64 kB, so the write fails partway.
            Assert.IsAssignableFrom<IOException>(Record.Exception(() => SafeFile.Replace(path, new byte[200_000])));
            Assert.Equal("old", File.ReadAllText(path));
            Assert.Equal([path], Directory.GetFiles(disk));
        }
        finally
        {
            // Unmounts after a failed assertion too, since Dispose could not delete a folder that
            // still holds a mount.
            Shell($"umount '{disk}'");
        }

        static int Shell(string command)
        {
            using var shell = System.Diagnostics.Process.Start("sh", ["-c", command])!;
            shell.WaitForExit();
            return shell.ExitCode;
        }
    }

    [Fact]
    public void The_environment_goes_before_the_settings_file()
    {
        // The comment and the trailing comma are deliberate: the reader has to accept both. The
        // number 25 is read back as the text "25", and the absent "probe.user" as an empty text.
        const string json = """{ "probe.host": "file", "probe.port": 25, /* on */ "probe.tls": true, }""";
        File.WriteAllText(folder.File("settings.json"), json);
        Environment.SetEnvironmentVariable("LADRUNE_PROBE_HOST", "environment");
        var settings = new Settings(folder, Log);
        var read = (settings["probe.host"], settings["probe.port"], settings.Flag("probe.tls"), settings["probe.user"]);
        // The variable belongs to the whole process, so it is cleared before the assertion, which
        // may throw.
        Environment.SetEnvironmentVariable("LADRUNE_PROBE_HOST", null);
        Assert.Equal(("environment", "25", true, ""), read);
    }

    /// <summary>
    /// The first case is not valid JSON; the second is, but holds a list where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"probe.password\": hunter2}")]
    [InlineData("[\"hunter2\"]")]
    public void Damaged_settings_are_ignored_left_as_they_are_and_not_quoted_in_the_log(string damaged)
    {
        File.WriteAllText(folder.File("settings.json"), damaged);
        Assert.Equal("", new Settings(folder, Log)["probe.password"]);
        Finish();
        Assert.Equal(damaged, Read("settings.json"));
        Assert.Contains("settings.json", Read("ladrune.log"));
        Assert.DoesNotContain("hunter2", Read("ladrune.log"));
    }

    void Change(Action<Preferences> change)
    {
        var preferences = new Preferences(folder, worker, Log);
        change(preferences);
        preferences.Save();
        Finish();
    }

    /// <summary>
    /// Fails the test if the worker is still busy after a minute, instead of letting it read
    /// half-finished files.
    /// </summary>
    void Finish() => Assert.True(worker.WaitUntilIdle(TimeSpan.FromMinutes(1)));

    string Read(string name) => File.ReadAllText(folder.File(name));
}
