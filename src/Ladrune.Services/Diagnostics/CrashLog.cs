namespace Ladrune.Services;

/// <summary>Non-fatal exceptions and the breadcrumbs around them, kept in crashes.log in the data folder.</summary>
public sealed class CrashLog(DataFolder folder, Worker worker)
{
    readonly BoundedFile file = new(folder.File("crashes.log"), worker);

    public void Breadcrumb(string message) => file.Append(message);

    public void Report(Exception error) => file.Append(error.ToString());
}
