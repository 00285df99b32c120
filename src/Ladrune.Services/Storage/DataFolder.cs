namespace Ladrune.Services;

/// <summary>The one folder that holds everything Ladrune stores for a user.</summary>
public sealed class DataFolder
{
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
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
}
