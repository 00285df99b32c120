using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>Holds the number of the character chosen on this device, as it stood when the component started.</summary>
sealed class IconManager : Behaviour
{
    /// <summary>The chosen character, from the local preference.</summary>
    public int Personajes { get; private set; }

    protected override void Start() => Personajes = World.Get<Preferences>().GetInt("Personaje", 0);
}
