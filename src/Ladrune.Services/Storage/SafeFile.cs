namespace Ladrune.Services;

/// <summary>File operations that never leave a half-written file or lose a damaged one.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file in one step: a crash leaves either the old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file so that it can be recovered by hand, and returns its new path.</summary>
    /// <param name="companion">The ending of a file that belongs with it, and is renamed to match if there is one.</param>
    public static string SetAside(string path, string? companion = null)
    {
        var kept = path + ".damaged";
        for (var n = 2; File.Exists(kept) || File.Exists(kept + companion); n++)
            kept = $"{path}.damaged{n}";
        if (companion is not null && File.Exists(path + companion))
            File.Move(path + companion, kept + companion);
        File.Move(path, kept);
        return kept;
    }
}
