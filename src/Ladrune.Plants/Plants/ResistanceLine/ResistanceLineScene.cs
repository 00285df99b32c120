/*
 * Lays out the carriage line and hands its moving parts to focos103, which runs them. The
 * constructor first makes the nodes that move and their animators, then the focos103 that takes
 * them, and last adds scenery, zones, lamps and callouts in drawing order. On update, focos103
 * moves the carriage from outputs 0 and 1 and plays the five station animators from outputs 2 to
 * 6; the carriage's zone crossing the station zones sets inputs 7 to 11. The stem has two
 * pictures, one hanging from the carriage and one falling on the stage, and focos103 shows one at
 * a time.
 */
using Ladrune.Look;

namespace Ladrune.Plants.ResistanceLine;

/// <summary>
/// A carriage that runs along an overhead beam with a glass stem hanging from it, over a heater, a press, a mounter, a
/// cutter and a hammer; a finished stem falls into the bin at the far end.
/// </summary>
[Scenario(Index)]
sealed class ResistanceLineScene : PlantScene
{
    const int Index = 66;
    const float Floor = Backdrops.Floor;

    /// <summary>The top of the overhead beam, where the carriage's node runs.</summary>
    const float BeamTop = 132;

    /// <summary>
    /// Both ends lie clear of the 40-wide station zones, 170 before the heater and 40 past the
    /// hammer, so the carriage can enter and leave each station.
    /// </summary>
    const float HomeX = -400;
    const float EndX = 330;

    /// <summary>The stations from the heater to the hammer, each below its sensor.</summary>
    static readonly float[] StationX = [-230, -100, 30, 160, 290];

    /// <summary>Where the stem hangs from the carriage.</summary>
    const float Hang = -80;

    /// <summary>The cylinders' caps; their rods reach the stem's foot when out.</summary>
    const float CapY = -60;

    public ResistanceLineScene()
    {
        var carriage = new Node { Position = new(HomeX, BeamTop) };
        var travel = new HeldTravel(new Axis(carriage, new(HomeX, BeamTop), new(EndX, BeamTop)), focos103.Speed);

        var heater = new Node().At(StationX[0], Floor);
        var cup = heater.Add(new Node { Y = 150 });
        var glow = new Part(Index, "heater-glow") { Opacity = 0 };
        var press = new Cylinder(stroke: 30, bore: 36) { Rotation = 180 }.At(StationX[1], CapY);
        var mounter = new Cylinder(stroke: 30, bore: 36) { Rotation = 180 }.At(StationX[2], CapY);
        var cutter = new Cylinder(stroke: 30, bore: 36) { Rotation = 180 }.At(StationX[3], CapY);
        var hammer = new Node().At(StationX[4] + 44, -62);
        press.Head.Add(new Part(Index, "press-head"));
        mounter.Head.Add(new Part(Index, "mounter-head"));
        cutter.Head.Add(new Part(Index, "blade"));
        hammer.Add(new Part(Index, "hammer"));
        // The order is a contract with focos103: element k plays the pair Estados[k] and follows
        // output k + 2, so the cutter at index 3 answers output 5. State names must match that
        // table too.
        var stations = new[]
        {
            cup.Attach(new Animator("fase1_base")
            {
                ["fase1_base"] = new Pose(0.4f).Y(cup, 150).Fade(glow, 0),
                ["fase1_calienta"] = new Pose(0.4f).Y(cup, 190).Fade(glow, 1),
            }),
            press.Animate("fase2_subir", "fase2_bajar"),
            mounter.Animate("fase3_subir", "fase3_bajar"),
            cutter.Animate("fase4_cortar", "fase4_base", seconds: 0.2f),
            hammer.Attach(new Animator("fase5_base")
            {
                ["fase5_base"] = new Pose(0.3f).Turn(hammer, 24),
                ["fase5_golpe"] = new Pose(0.15f).Turn(hammer, -44),
            }),
        };

        var onCarriage = new Node { Y = Hang };
        // The stem is a node of its own inside onCarriage, so the drop-in effect moves it while
        // onCarriage keeps its offset of Hang.
        var stem = onCarriage.Add(new Node());
        stem.Add(new Part(Index, "stem"));
        var leads = stem.Add(new Part(Index, "leads"));
        stem.Attach(Effects.DropIn(stem, height: -40));
        // This node belongs to the stage, not the carriage, so a falling piece stays behind when
        // the carriage moves on. Its Y of 132 - 80 = 52 equals the hanging stem's height, and
        // focos103 copies the carriage's X into it at the strike, so the two pictures swap in
        // place.
        var falling = new Node { Y = BeamTop + Hang, Active = false };
        var fallen = falling.Add(new Node());
        fallen.Add(new Part(Index, "stem"));
        // The animator moves the inner node, which leaves the X set at the strike alone. The clip
        // holds still for 0.15 s, then falls: a piece struck at X = 290 ends 100 to the right at
        // 390, near the bin at 405, fading out over the last 0.1 s. "base" undoes the offset, turn
        // and fade for the next piece.
        var fall = falling.Attach(new Animator("base")
        {
            ["base"] = new Pose().Move(fallen, 0, 0).Turn(fallen, 0).Fade(fallen, 1),
            ["caer"] = new Clip(0.9f)
                .Move(fallen, (0, 0, 0), (0.15f, 0, 0), (0.5f, 40, -120), (0.9f, 100, -250))
                .Turn(fallen, (0, 0), (0.15f, 0), (0.9f, -100))
                .Fade(fallen, (0, 1), (0.8f, 1), (0.9f, 0)),
        });
        var machine = carriage.Attach(new focos103(travel, stations, onCarriage, falling, fall));
        // The leads follow the machine's cortado flag, which is cleared when a new piece is loaded
        // or the plant resets. The falling picture has no leads, since only a cut piece can fall.
        leads.When = () => !machine.cortado;
        carriage.Attach(new Body());
        carriage.Attach(new Zone(4, 4));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-220, 40));
        Add(Backdrops.Window(220, 40));
        Add(new Post(-455, Floor, BeamTop - 20, 20));
        Add(new Post(455, Floor, BeamTop - 20, 20));
        Add(new Slab(940, 22, Finish.Iron, 2).At(0, BeamTop - 11));
        // One index ties a station's sensor, input and zone together: k = 0 is the heater, with
        // input 7 and zone Fase1.
        for (var k = 0; k < StationX.Length; k++)
        {
            Add(new Slab(10, 18, Finish.Iron, 1).At(StationX[k], BeamTop + 16));
            Add(new SensorBody(Input(focos103.Entradas[k])).At(StationX[k], BeamTop + 40));
            AddZone(focos103.Fases[k], Rect.Around(new Vector2(StationX[k], BeamTop), 40, 20));
        }
        // These zones cover the same rectangles as Fase1, Fase4 and Fase5 but serve another
        // purpose: they tell focos103 that the carriage stands where heat, cut or strike can act.
        // The press and the mounter have none, because their outputs only play animations.
        AddZone(ResistanceLineZones.Calentador, Rect.Around(new Vector2(StationX[0], BeamTop), 40, 20));
        AddZone(ResistanceLineZones.Cortadora, Rect.Around(new Vector2(StationX[3], BeamTop), 40, 20));
        AddZone(ResistanceLineZones.Martillo, Rect.Around(new Vector2(StationX[4], BeamTop), 40, 20));

        Add(new Post(-420, Floor, -176, 14));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-420, -150));

        // The stations, back to front: stands, then the tools that reach up to the stem.
        Add(heater);
        // The cup has been a child since it was made, so the heater's body goes in at index 0 to
        // be drawn behind it.
        heater.Insert(0, new Part(Index, "heater"));
        cup.Add(new Part(Index, "heater-cup"));
        cup.Add(glow);
        Add(new Readout(88, () => machine.temperatura, "00", "°C").At(StationX[0], Floor + 70));
        Add(new Part(Index, "stand").At(StationX[1], Floor));
        Add(new Part(Index, "stand").At(StationX[2], Floor));
        Add(new Part(Index, "stand").At(StationX[3], Floor));
        Add(new Part(Index, "hammer-stand").At(StationX[4], Floor));
        Add(press);
        Add(mounter);
        Add(cutter);
        Add(hammer);
        // Each station's lamp shows the same output that drives its animator, from 2 at the heater
        // to 6 at the hammer.
        Add(new Lamp(Lamp.Red, 7, Output(2)).At(StationX[0] + 26, Floor + 130));
        Add(new Lamp(Lamp.Amber, 7, Output(3)).At(StationX[1], Floor + 50));
        Add(new Lamp(Lamp.Amber, 7, Output(4)).At(StationX[2], Floor + 50));
        Add(new Lamp(Lamp.Amber, 7, Output(5)).At(StationX[3], Floor + 50));
        Add(new Lamp(Lamp.Amber, 7, Output(6)).At(StationX[4], Floor + 50));

        Add(carriage);
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new DirectionLamp(Output(0)) { Scale = new(0.6f) }.At(34, 8));
        carriage.Add(new DirectionLamp(Output(1)) { Rotation = 180, Scale = new(0.6f) }.At(-34, 8));
        carriage.Add(onCarriage);
        Add(falling);
        Add(new Part(Index, "bin").At(405, Floor));

        Callout("I:0.0", target: (-420, -138), label: (-410, -274));
        Callout("I:0.7", target: (StationX[0], BeamTop + 50), label: (StationX[0] + 30, 268));
        Callout("I:0.8", target: (StationX[1], BeamTop + 50), label: (StationX[1], 226));
        Callout("I:0.9", target: (StationX[2], BeamTop + 50), label: (StationX[2], 268));
        Callout("I:0.10", target: (StationX[3], BeamTop + 50), label: (StationX[3], 226));
        Callout("I:0.11", target: (StationX[4], BeamTop + 50), label: (StationX[4], 268));
        // The direction lamps ride on the carriage, so these two targets are worked out from HomeX
        // and fit the carriage at its starting place.
        Callout("O:0.0", target: (HomeX + 34, BeamTop - 2), label: (-312, 226));
        Callout("O:0.1", target: (HomeX - 34, BeamTop - 2), label: (-400, 268));
        Callout("AI:0", target: (StationX[0] - 40, Floor + 70), label: (-300, -232));
        Callout("O:0.2", target: (StationX[0] + 26, Floor + 130), label: (-175, -274));
        Callout("O:0.3", target: (StationX[1], Floor + 50), label: (StationX[1] + 20, -232));
        Callout("O:0.4", target: (StationX[2], Floor + 50), label: (StationX[2], -274));
        Callout("O:0.5", target: (StationX[3], Floor + 50), label: (StationX[3], -232));
        Callout("O:0.6", target: (StationX[4], Floor + 50), label: (StationX[4], -274));
    }
}
