using Ladrune.Services;

namespace Ladrune.Tools.Server;

/// <summary>
/// One of the class's computers as far as the class server sees it: a data folder of its own whose settings hold the line
/// that the server printed, and the store client that the app makes from them, with its own connection.
/// </summary>
sealed class Computer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ladrune-computer-");

    public Computer(string line)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), $$"""{"{{ClassStore.Setting}}": "{{line}}"}""");
        var data = new DataFolder(folder.FullName);
        var worker = new Worker();
        Store = ClassStore.FromSettings(new Settings(data, new Log(data, worker)), worker)
            ?? throw new FormatException($"The settings refuse the server's line: {line}");
    }

    public ClassStore Store { get; }

    public void Dispose()
    {
        Store.Dispose();
        folder.Delete(recursive: true);
    }
}
