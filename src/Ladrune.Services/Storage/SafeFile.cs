using System.Runtime.InteropServices;

namespace Ladrune.Services;

/// <summary>File operations that never leave a half-written file or lose a damaged one.</summary>
public static partial class SafeFile
{
    /// <summary>The ending of the copy that a replacement keeps of the file it replaced.</summary>
    public const string PreviousEnding = ".previous";

    /// <summary>
    /// Replaces the file in one step: a crash or a power cut leaves either the old content or the new. The file is
    /// readable by its owner alone where the system allows it, since a shared computer has other learners on it.
    /// </summary>
    /// <param name="keepPrevious">Keeps what it replaces beside it, under <see cref="PreviousEnding"/>.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool keepPrevious = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + ".tmp";
        File.Delete(temporary);
        try
        {
            using var stream = new FileStream(temporary, options);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            // A full disk or a pulled stick: the old file stands, and no half-written copy is left beside it.
            File.Delete(temporary);
            throw;
        }
        if (keepPrevious && File.Exists(path))
            File.Replace(temporary, path, path + PreviousEnding, ignoreMetadataErrors: true);
        else
            File.Move(temporary, path, overwrite: true);

        // The rename lives in the folder, which has its own blocks to write.
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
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

    /// <summary>Where the system has no such call (Windows commits a rename with the file), nothing is done.</summary>
    static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        Sync(handle);
        Close(handle);
    }

    // A folder opens for reading like a file, and O_RDONLY is 0 on every Unix.
    const int ReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
