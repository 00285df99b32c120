using Ladrune.Services;

namespace Ladrune.Progress.Reminders;

/// <summary>The switch that allows reminders at all, and those that silence the reminders about rewards.</summary>
sealed class HerramientasNoty : Row
{
    public static readonly Flag NotyBonus = new("NotyB");
    public static readonly Flag NotyGratis = new("NotyG");

    /// <summary>The first switch answers the question that reminders ask before the first of them.</summary>
    public HerramientasNoty()
    {
        Gap = 24;
        Children.Add(
        [
            new Toggle(("Permitir", "Allow"))
            {
                Name = "remind-allow",
                IsOn = PermisoNotificacion.Allowed,
                OnChanged = on => PermisoNotificacion.Allowed = on,
            },
            Switch("remind-bonus", ("Recompensa diaria", "Daily reward"), NotyBonus),
            Switch("remind-free", ("Diamantes gratis", "Free diamonds"), NotyGratis),
        ]);
    }

    /// <summary>Without reminders there is nothing for these to silence.</summary>
    static Toggle Switch(string name, Text text, Flag flag) => new(text)
    {
        Name = name,
        IsOn = !flag.IsSilenced,
        OnChanged = on => flag.IsSilenced = !on,
        EnabledWhen = () => PermisoNotificacion.Allowed,
    };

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
