/*
 * Builds an example in which a step series judges four signals in a fixed order: inlet on, inlet
 * off, stirrer on, drain on. Each step's trigger moves the tank's level, while a follower for each
 * device shows the streams or turns the paddle, so the two kinds of animation run side by side and
 * agree only through their durations. Reaching the high level also sends an input signal, which
 * shows in the sensor's lamp. The buttons must be listed in the order of the steps.
 */
using Ladrune.Exercises.Checker;
using Ladrune.Exercises.Standalone;
using Ladrune.Look;
using Ladrune.Plc;
using static Ladrune.Exercises.Checker.DeviceStateComparision;
using static Ladrune.Tools.Gallery.Checker.CheckerBench;

namespace Ladrune.Tools.Gallery.Checker;

/// <summary>A step serie that judges a mixing tank: fill, close, stir, drain.</summary>
static class StepSeriePage
{
    const int Inlet = 1;
    const int Stirrer = 2;
    const int Drain = 3;
    const float Bottom = -150;

    static readonly Color Water = Color.Hex(0x5BB4F0);

    [GalleryPage("checker-series")]
    static Widget Build()
    {
        // The water is one unit high and rests on the tank's inner floor, so its vertical scale is
        // its depth: 0 is empty, and 220 puts the surface at y 73, level with the sensor's lamp at
        // 72.
        var level = new Figure(painter => painter.Fill(new(-157, 0, 314, 1), Water)) { Y = Bottom + 3, Scale = new(1, 0) };
        var inflow = new Figure(painter => painter.Fill(new(-118, Bottom + 3, 16, 330), Water)) { Active = false };
        var outflow = new Figure(painter => painter.Fill(new(262, -260, 16, 50), Water)) { Active = false };
        var spill = new Figure(painter => painter.Fill(new(-240, -262, 480, 14), Water, 7)) { Active = false };
        var paddle = new Figure(painter => Part(painter, new(-70, -120, 140, 28), Colors.Wire, 10));
        // The vessel comes first because it fills the whole stage; the fittings and the paddle
        // come after the water so as to stand in front of it.
        var machine = new Node { Children = { new Figure(Vessel), level, inflow, outflow, spill, new Figure(Fittings), paddle } };

        var highLevel = new InputDeviceAnimEvent(new(0));
        // The sensor's signal goes out when the level arrives, not when filling starts, and is
        // withdrawn as soon as draining or a return to base begins. Overflow leaves the signal
        // alone and shows the spill only once the water has reached 274, just under the rim; base
        // hides it again.
        var tank = new Animator("base")
        {
            ["base"] = new Pose().Scale(level, 1, 0).Show(spill, false).OnBegin(highLevel.UnsendSignal),
            ["fill"] = new Pose(3).Scale(level, 1, 220).OnArrival(highLevel.SendSignal),
            ["hold"] = new Pose(),
            ["drain"] = new Pose(2).Scale(level, 1, 0).OnBegin(highLevel.UnsendSignal),
            ["overflow"] = new Pose(0.5f).Scale(level, 1, 274).OnArrival(() => spill.Active = true),
        };
        foreach (var state in new[] { "fill", "hold", "drain", "overflow" })
            tank.OnTrigger(state, state);

        // Narrowing the paddle to 0.15 and back makes it look as if it turned about its shaft. The
        // clip starts and ends at full width, so the loop has no jump, and the follower's off pose
        // restores that width if the stirrer stops midway.
        var turning = new Clip(0.6f, loop: true).Set(width => paddle.Scale = new(width, 1), (0, 1), (0.3f, 0.15f), (0.6f, 1));
        // Filling takes 3 s and the first step allows 6, which leaves about 3 s at the high level
        // before "overflow" is triggered. The outflow is shown for 2 s, as long as the drain pose
        // takes to empty the tank, so the stream ends with the water even if the output stays on.
        var exercise = new Exercise
        {
            devices =
            [
                new(Inlet, Follower(machine, new Pose().Show(inflow), new Pose().Show(inflow, false))),
                new(Stirrer, Follower(machine, turning, new Pose().Scale(paddle, 1, 1))),
                new(Drain, Follower(machine, new Clip(2).Show(outflow, 0, 2), new Pose().Show(outflow, false))),
            ],
            exerciseStepSeries =
            [
                new(
                    new(On(Inlet)) { SingleStepTrigger = "fill", SingleErrorTrigger = "overflow", TimeInStepToError = 6 },
                    new(Off(Inlet)) { SingleStepTrigger = "hold" },
                    new(On(Stirrer)) { SingleStepTrigger = "hold" },
                    new(On(Drain)) { SingleStepTrigger = "drain" })
                { stepAnimator = machine.Attach(tank) },
            ],
        };
        Text task = (
            "Llena el tanque, cierra la válvula antes de 6 s, agita y vacía. Una señal fuera de orden es un fallo.",
            "Fill the tank, close the valve within 6 s, stir, then drain. A signal out of order fails the exercise.");
        // TestingWithSteps sends "off" for the second button only, so the inlet's closing must
        // stay in second place.
        return new CheckerBench(machine, exercise, task, new TestingWithSteps(
            exercise,
            (Inlet, ("1. Abrir la válvula (O:0.0)", "1. Open the valve (O:0.0)")),
            (Inlet, ("2. Cerrar la válvula (O:0.0)", "2. Close the valve (O:0.0)")),
            (Stirrer, ("3. Agitar (O:0.1)", "3. Stir (O:0.1)")),
            (Drain, ("4. Vaciar (O:0.2)", "4. Drain (O:0.2)"))));
    }

    static void Vessel(Painter painter)
    {
        painter.Fill(new(-480, -300, 960, 600), Colors.Page);
        painter.Fill(new(-480, -300, 960, 44), Colors.Track);
        Part(painter, new(-140, -258, 22, 112), Colors.Wire);
        Part(painter, new(118, -258, 22, 112), Colors.Wire);
        Part(painter, new(-14, -200, 28, 56), Colors.Line);
        Part(painter, new(-14, -212, 298, 28), Colors.Line);
        // Drawn last to cover the tops of the legs and of the drain pipe, which reach a few units
        // into the tank.
        Part(painter, new(-160, Bottom, 320, 280), Colors.Card);
    }

    static void Fittings(Painter painter)
    {
        // Read at every painting, so the lamp follows the memory bit without a link to the tank's
        // animator.
        var full = MemoriesManager.Singleton.GetBitMemoriaVirtual("I:0.0") == 1;
        Part(painter, new(-484, 176, 388, 28), Colors.Line);
        Part(painter, new(-300, 166, 52, 48), Colors.Action);
        Part(painter, new(186, -222, 52, 48), Colors.Action);
        Part(painter, new(-6, -110, 12, 250), Colors.Line);
        Part(painter, new(-164, 124, 328, 14), Colors.Wire);
        Part(painter, new(-34, 135, 68, 72), Colors.Action, 8);
        Part(painter, new(157, 56, 48, 32), Colors.Star);
        painter.Circle(new(185, 72), 8, full ? Colors.Power : Colors.Outline);
        painter.Text("O:0.0", new Vector2(-274, 234), Fonts.Heading, Colors.Text);
        painter.Text("O:0.1", new Vector2(0, 228), Fonts.Heading, Colors.Text);
        painter.Text("O:0.2", new Vector2(212, -154), Fonts.Heading, Colors.Text);
        painter.Text("I:0.0", new Vector2(240, 72), Fonts.Heading, Colors.InputInk);
    }
}
