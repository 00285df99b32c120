using Ladrune.Services;

namespace Ladrune.Ladder.Editor.Files;

/// <summary>The file of the user's program slots. Both operations touch the disk, so they belong on the worker's queue.</summary>
sealed class UserProgramFile(DataFolder folder, Log log)
{
    public const string ConfigurationName = "PLC_Exercise_Configuration";

    // Fixed: the name stored inside a file never decides where anything is written.
    readonly string path = folder.File(ConfigurationName + ".dat");

    /// <summary>An unreadable file could not be set aside and still stands where the next save would write.</summary>
    bool blocked;

    /// <summary>The slots, fresh ones if there is no readable file, and whether there was an unreadable one.</summary>
    public (PLC_Configuration Slots, bool Damaged) LoadPLCConfiguration()
    {
        var config = new PLC_Configuration(SaveSystemPLC.Slots) { configurationName = ConfigurationName };
        if (!File.Exists(path))
            return (config, false);
        try
        {
            var stored = ProgramDecoder.Read(path).presets;
            config.presets = [.. stored, .. config.presets.Skip(stored.Length)];
            return (config, false);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"{path} is unreadable: {e.Message}");
            blocked = !TrySetAside();
            return (config, true);
        }
    }

    /// <summary>False if the file could not be written; the old one is then whole.</summary>
    public bool SavePLCConfiguration(byte[] bytes)
    {
        blocked = blocked && File.Exists(path) && !TrySetAside();
        return !blocked && Try(() => SafeFile.Replace(path, bytes));
    }

    bool TrySetAside() => Try(() => log.Warn($"It is kept as {SafeFile.SetAside(path)}"));

    bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{path} cannot be replaced: {e.Message}");
            return false;
        }
    }
}
