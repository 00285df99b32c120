/*
 * Restores the saved scenario and rung count 0.1 seconds after the start, through
 * PlantillasManager and the rung list, and overwrites both numbers when Space arrives as an
 * unhandled key.
 */
using Ladrune.Ladder.Editor;
using Ladrune.Services;

namespace Ladrune.Scenarios.Standalone;

/// <summary>A debugging aid: Space remembers the scenario and the number of rungs, and the next start brings them back.</summary>
sealed class SaveManager(PlantillasManager _plm, IRungList _fila) : Behaviour
{
    const string ScenarioKey = "_currentPlantilla";
    const string RungsKey = "_Iterator";

    readonly Preferences preferences = World.Get<Preferences>();

    public void GetData()
    {
        var scenario = preferences.GetInt(ScenarioKey);
        if (scenario >= 0)
            _plm.Current_Plantilla = scenario;
        if (scenario > 0)
            _plm.Update_Plantilla();
        // Counts down from the stored number, capped at MaxRungs, so 0 or less adds nothing. The
        // rungs come on top of those already in the list.
        for (var rungs = Math.Min(preferences.GetInt(RungsKey), SaveSystemPLC.MaxRungs); rungs > 0; rungs--)
            _fila.AddFila();
    }

    protected override void OnEnable() => Listen(World.Ui.Keyboard.Unhandled, Remember);

    protected override void Start() => After(0.1, GetData);

    void Remember(Key key)
    {
        if (key != Key.Space)
            return;
        preferences.Set(ScenarioKey, _plm.Current_Plantilla);
        preferences.Set(RungsKey, _fila.NoDeRenglon);
    }
}
