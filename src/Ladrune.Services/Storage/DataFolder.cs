namespace Ladrune.Services;

/// <summary>The one folder that holds everything Ladrune stores for a user.</summary>
public sealed class DataFolder
{
    /// <exception cref="FolderUnwritableException">It does not exist and cannot be made.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Write(() =>
        {
            // A new folder is its owner's alone; one that exists keeps what its owner chose.
            if (OperatingSystem.IsWindows() || Directory.Exists(Path))
                Directory.CreateDirectory(Path);
            else
                Directory.CreateDirectory(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        });
    }

    public string Path { get; }

    /// <summary>LADRUNE_DATA when it is set, else "Ladrune" in the user's application data.</summary>
    public static string DefaultPath =>
        Environment.GetEnvironmentVariable("LADRUNE_DATA") is { Length: > 0 } chosen
            ? chosen
            : System.IO.Path.Combine(ApplicationData, "Ladrune");

    static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Tries it with a file of its own, which also finds a read-only mount and a full disk.</summary>
    internal void RequireWritable() => Write(() =>
    {
        using var probe = System.IO.File.Create(File($"{Guid.NewGuid():N}.tmp"), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    });

    void Write(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FolderUnwritableException(Path, e);
        }
    }
}
