using System.Globalization;

namespace Ladrune.Services;

/// <summary>A log file of time-stamped lines that keeps one older generation and so never fills the disk.</summary>
public sealed class BoundedFile(string path, Worker worker, long limit = 512 * 1024)
{
    // A log may quote what a learner typed, so other users of the computer may not read it.
    static readonly FileStreamOptions Appending = AppendingOptions();

    public void Append(string line)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        worker.Queue(() =>
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length > limit)
                    File.Move(path, path + ".old", overwrite: true);
                using var stream = new FileStream(path, Appending);
                stream.Write(System.Text.Encoding.UTF8.GetBytes($"{stamp} {line}\n"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(line);
            }
        });
    }

    static FileStreamOptions AppendingOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
