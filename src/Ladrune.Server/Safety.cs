namespace Ladrune.Server;

static class Safety
{
    /// <summary>Only the server's own user may read or write the file.</summary>
    public static void OwnerOnly(string file)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(file))
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    public static void OwnerOnlyFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}

/// <summary>What the teacher should know: written to the console and to server.log in the data folder.</summary>
sealed class Journal(string folder)
{
    readonly Lock gate = new();

    public void Say(string line)
    {
        // A name that a learner chose may hold anything, but never another line of the log.
        var plain = string.Concat(line.Select(c => char.IsControl(c) ? '?' : c));
        var stamped = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}Z  {plain}";
        lock (gate)
        {
            Console.WriteLine(stamped);
            var file = Path.Combine(folder, "server.log");
            var fresh = !File.Exists(file);
            File.AppendAllText(file, stamped + Environment.NewLine);
            if (fresh)
                Safety.OwnerOnly(file);
        }
    }
}
