using System.Globalization;

namespace Ladrune.Services;

/// <summary>A log file of time-stamped lines that keeps one older generation and so never fills the disk.</summary>
public sealed class BoundedFile(string path, Worker worker, long limit = 512 * 1024)
{
    public void Append(string line)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        worker.Queue(() =>
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length > limit)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{stamp} {line}\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(line);
            }
        });
    }
}
