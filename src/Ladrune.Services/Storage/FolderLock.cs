namespace Ladrune.Services;

/// <summary>Another process holds the data folder's <see cref="FolderLock"/>.</summary>
public sealed class FolderInUseException(string path, Exception cause) : IOException($"Another Ladrune is using {path}.", cause);

/// <summary>Nothing could be saved in the data folder.</summary>
public sealed class FolderUnwritableException(string path, Exception cause)
    : IOException($"{path} cannot be written: {cause.Message}", cause);

/// <summary>
/// The sole right to write in a data folder. Two writers would each overwrite the other's preferences and programs. The
/// system releases it however the process ends, so the file that stays behind means nothing.
/// </summary>
public sealed class FolderLock : IDisposable
{
    readonly FileStream file;

    /// <exception cref="FolderUnwritableException"/>
    /// <exception cref="FolderInUseException"/>
    public FolderLock(DataFolder folder)
    {
        // Each system has its own code for a locked file, so every other cause is ruled out first.
        folder.RequireWritable();
        try
        {
            file = new(folder.File("ladrune.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new FolderUnwritableException(folder.Path, e);
        }
        catch (IOException e)
        {
            throw new FolderInUseException(folder.Path, e);
        }
    }

    public void Dispose() => file.Dispose();
}
