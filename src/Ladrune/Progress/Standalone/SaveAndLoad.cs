using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>A progress value kept on this device by itself, which nothing else reads.</summary>
sealed class SaveAndLoad
{
    public const string Key = "MyProgresH";

    public int Progreso { get; set; }

    public void Save() => World.Current.Get<Preferences>().Set(Key, Progreso);

    public void Load() => Progreso = World.Current.Get<Preferences>().GetInt(Key);
}
