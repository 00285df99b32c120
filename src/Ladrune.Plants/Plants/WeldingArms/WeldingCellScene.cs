/*
 * Puts three welders around a standing car body and lets buttons drive them directly. A button
 * starts its welder through the Auto_Avance coordinator, which notes each one's finish and, once
 * all three are in, calls Leave and clears the marks. Leave only sets the shared leaving time and
 * moving flag; the per-frame hook then carries the body, and the belt reads the flag.
 */
using Ladrune.Look;

namespace Ladrune.Plants.WeldingArms;

/// <summary>The welding station worked from a panel: a button for each welder, and the body leaves once all three have
/// welded it; the program takes no part.</summary>
[Scenario(WeldingArmsScene.Index, Version = 1)]
sealed class WeldingCellScene : PlantScene
{
    const int Index = WeldingArmsScene.Index;
    const float BeltTop = WeldingArmsScene.BeltTop;
    const float PanelX = -400;
    const float PanelY = -262;
    const float Group = 300;
    /// <summary>
    /// Seconds for the whole trip, half to ride out and half to come in.
    /// </summary>
    const float Travel = 2;

    public WeldingCellScene()
    {
        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 200));
        Add(Backdrops.Window(250, 200));
        Add(new Part(Index, "gantry").At(0, 215));
        Add(new Part(Index, "pedestal").At(-220, -20));
        Add(new Part(Index, "pedestal").At(220, -20));
        var body = Add(new Part(Index, "body").At(0, BeltTop));
        var moving = false;
        Add(new Belt(-480, 480, BeltTop, () => moving ? 560 / Travel : 0));

        // The order is left, right, centre, so index 2 is the arm on the beam.
        var arms = WeldingArmsScene.Brazos;
        var left = Welder(arms[0], new(-220, -20), 1);
        var right = Welder(arms[1], new(220, -20), 1);
        var centre = Welder(arms[2], new(0, 195), 1.3f);
        var cell = Attach(new Auto_Avance(left, right, centre, Leave));

        Add(new Slab(920, 60, Finish.Steel, 10).At(0, PanelY));
        Add(new PanelButton("plant-weld-left", ("Soldar izquierda", "Weld left"), Colors.Action, () => cell.Soldar1()).At(PanelX, PanelY));
        Add(new PanelButton("plant-weld-centre", ("Soldar centro", "Weld centre"), Colors.Action, () => cell.Soldar3()).At(PanelX + Group, PanelY));
        Add(new PanelButton("plant-weld-right", ("Soldar derecha", "Weld right"), Colors.Action, () => cell.Soldar2()).At(PanelX + 2 * Group, PanelY));
        // Listos runs left, right, centre, so the middle lamp reads Item3 and the right one Item2.
        Add(new Lamp(Lamp.Green, 7, () => cell.Listos.Item1).At(PanelX - 40, PanelY));
        Add(new Lamp(Lamp.Green, 7, () => cell.Listos.Item3).At(PanelX + Group - 40, PanelY));
        Add(new Lamp(Lamp.Green, 7, () => cell.Listos.Item2).At(PanelX + 2 * Group - 40, PanelY));

        // "salir": the welded body rides off to the right, and a bare one comes in from the left.
        float? leaving = null;
        body.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (leaving is not { } t)
                    return;
                t += World.Delta;
                // At 0.5 s X is 280; at 1 s it jumps from the right end to -560, and at 1.5 s it
                // is -280.
                body.X = t < Travel / 2 ? t / (Travel / 2) * 560 : -560 + (t - Travel / 2) / (Travel / 2) * 560;
                leaving = t;
                // The last frame can overshoot Travel, so the body is then set exactly to 0.
                if (t < Travel)
                    return;
                (body.X, leaving, moving) = (0, null, false);
            },
        });

        void Leave() => (leaving, moving) = (0, true);
    }

    Soldador Welder(Brazo_54.Datos datos, Vector2 joint, float reach)
    {
        // As the arm's child, the spark turns and scales with it: at reach 1.3 it sits about 200
        // from the joint.
        var spark = new Figure(WeldingArmsScene.Spark) { Active = false }.At(154, 0);
        var arm = Add(new Node { Scale = new(reach), Children = { new Part(Index, "arm"), spark } }.At(joint.X, joint.Y));
        return Attach(new Soldador(arm, spark, datos.Inicio, datos.Trabajo));
    }
}
