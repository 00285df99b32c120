using Ladrune.Services;

namespace Ladrune.Progress.Reminders;

/// <summary>The switches that silence the reminders about rewards.</summary>
sealed class HerramientasNoty : Grid
{
    public static readonly Flag NotyBonus = new("NotyB");
    public static readonly Flag NotyGratis = new("NotyG");

    public HerramientasNoty() : base(2) => Children.Add(
    [
        Switch("remind-bonus", ("Recompensa diaria", "Daily reward"), NotyBonus),
        Switch("remind-free", ("Diamantes gratis", "Free diamonds"), NotyGratis),
    ]);

    static Toggle Switch(string name, Text text, Flag flag) =>
        new(text) { Name = name, IsOn = !flag.IsSilenced, OnChanged = on => flag.IsSilenced = !on };

    /// <summary>A preference that lets a reminder through while it is 0.</summary>
    public sealed class Flag(string key)
    {
        public bool IsSilenced
        {
            get => World.Current.Get<Preferences>().GetInt(key) != 0;
            set => World.Current.Get<Preferences>().Set(key, value ? 1 : 0);
        }
    }
}
