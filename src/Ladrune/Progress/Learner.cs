using Ladrune.Learning.Scroll;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Bonus;
using Ladrune.Progress.Characters;
using Ladrune.Progress.GoalReminders;
using Ladrune.Progress.Goals;
using Ladrune.Progress.Levels;
using Ladrune.Progress.Missions;
using Ladrune.Progress.Trophies;
using Ladrune.Services;

namespace Ladrune.Progress;

/// <summary>Puts the learner's progress together.</summary>
static class Learner
{
    /// <summary>What outlasts every scene: missions, achievements, trophies, the learning scroll, and what credits and recalls them.</summary>
    public static void Furnish(World world)
    {
        var missions = world.Root.Attach(world.Provide(new DailyMissionManager()));
        var achievements = world.Root.Attach(world.Provide(new LogrosManager()));
        world.Root.Attach(world.Provide(new TrofeoController()));
        world.Root.Attach(world.Provide(new ScrollAprendizaje(ScrollSteps.Main)));
        world.Root.Attach(new NotificacionesLogrosMisiones(missions, achievements));
        world.Root.Attach(new Credits(missions, achievements));
    }

    /// <summary>What the main scene carries: character, level and daily bonus, in the order in which they must start.</summary>
    public static IEnumerable<Behaviour> Standing(World world)
    {
        var icon = new TiendaPersonajes();
        var selection = new SeleccionPersonajesManager(icon, world.Get<Preferences>());
        return [selection, new Experiencia(selection, icon), new BonusDiarioV2(BaseDatos.Week, world.Get<Clock>())];
    }
}
