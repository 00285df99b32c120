using Ladrune.Services;

namespace Ladrune.Progress.Reminders;

/// <summary>The switch that allows reminders at all, and those that silence the reminders about rewards.</summary>
sealed class HerramientasNoty : Column
{
    public static readonly Flag NotyBonus = new("NotyB");
    public static readonly Flag NotyGratis = new("NotyG");

    public HerramientasNoty()
    {
        Gap = 8;
        Children.Add(
        [
            new Toggle(("Permitir recordatorios con la ventana minimizada", "Allow reminders while the window is minimised"))
            {
                Name = "remind-allow",
                IsOn = PermisoNotificacion.Allowed,
                OnChanged = on => PermisoNotificacion.Allowed = on,
            },
            new Grid(2)
            {
                Children =
                {
                    Switch("remind-bonus", ("Recompensa diaria", "Daily reward"), NotyBonus),
                    Switch("remind-free", ("Diamantes gratis", "Free diamonds"), NotyGratis),
                },
            },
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
