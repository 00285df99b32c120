using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>
/// A diamonds count kept on this device, apart from the account: a leftover of testing, since the diamonds that Ladrune
/// shows and stores are always the record's.
/// </summary>
static class GameData
{
    public const string Key = "GameData_Diamantes";

    public static int Diamantes
    {
        get => World.Current.Get<Preferences>().GetInt(Key);
        set => World.Current.Get<Preferences>().Set(Key, value);
    }
}
