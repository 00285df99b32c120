namespace Ladrune.Services;

/// <summary>Usage events, kept in analytics.log in the data folder. They never leave the machine.</summary>
public sealed class Analytics(DataFolder folder, Worker worker)
{
    readonly BoundedFile file = new(folder.File("analytics.log"), worker);

    public void LogEvent(string name, string parameter, int value) => file.Append($"{name} {parameter}={value}");

    public void LogEvent(string name, string parameter, string value) =>
        file.Append($"{name} {parameter}=\"{value.ReplaceLineEndings(" ")}\"");
}
