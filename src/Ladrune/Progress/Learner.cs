using Ladrune.Progress.Bonus;
using Ladrune.Progress.Characters;
using Ladrune.Progress.Levels;
using Ladrune.Services;

namespace Ladrune.Progress;

/// <summary>What follows the user through every area of the main scene.</summary>
static class Learner
{
    /// <summary>The character, the level and the daily bonus, in the order in which they must start.</summary>
    public static IEnumerable<Behaviour> Standing(World world)
    {
        var icon = new TiendaPersonajes();
        var selection = new SeleccionPersonajesManager(icon, world.Get<Preferences>());
        return [selection, new Experiencia(selection, icon), new BonusDiarioV2(BaseDatos.Week, world.Get<Clock>())];
    }
}
