/*
 * Builds an example in which buttons play the controller's outputs and a decision tree judges the
 * order of the signals. A button tells the exercise that a device went on or off; the device's own
 * follower animates the belt or arm, while the tree's triggers move the box along its route.
 * Device numbers tie buttons, devices and decisions together, and trigger names tie the decisions
 * to the route's states, so both must be changed in step. CheckerBench attaches the finished
 * exercise to the machine.
 */
using Ladrune.Exercises.Checker;
using Ladrune.Look;
using static Ladrune.Exercises.Checker.DeviceStateComparision;
using static Ladrune.Tools.Gallery.Checker.CheckerBench;

namespace Ladrune.Tools.Gallery.Checker;

/// <summary>A decision tree that judges a sorting belt, seen from above: the box may leave by either side.</summary>
static class DecisionTreePage
{
    const int Belt = 1;
    const int FarArm = 2;
    const int NearArm = 3;
    /// <summary>
    /// The x of the crossing, on which the box's stop, the bins and both arms depend.
    /// </summary>
    const float Junction = 140;

    static readonly Color Cardboard = Color.Hex(0xD9A45F);

    [GalleryPage("checker-tree")]
    static Widget Build()
    {
        var slats = new Figure(Slats);
        var box = new Figure(Box) { X = -340 };
        var (far, near) = (Arm(-90), Arm(90));
        var machine = new Node { Children = { new Figure(Line), slats, box, far, near } };

        // Linear travel takes the box from -340 to 140, 480 units in 1 s, which is also the speed
        // of the slats (40 units in 1/12 s). The box therefore seems to ride on the belt; change
        // one speed and the other must follow.
        var route = new Animator("base")
        {
            ["base"] = new Pose().Move(box, -340, 0).Turn(box, 0),
            ["travel"] = new Pose(1, Ease.Linear).Move(box, Junction, 0),
            ["far"] = new Pose(0.8f).Move(box, Junction, 210),
            ["near"] = new Pose(0.8f).Move(box, Junction, -210),
            ["error"] = new Pose(0.3f).Turn(box, 25),
        };
        // Trigger and state share a name, so a DecisionTrigger below must be spelled exactly as a
        // state above.
        foreach (var state in new[] { "travel", "far", "near", "error" })
            route.OnTrigger(state, state);

        // With the belt off, the arms are alternatives. Belt on, belt off, far arm on sends the
        // box to (140, 210), bin A; the far arm's Off carries no trigger, so the box stays there
        // while the arm swings back.
        var stopped = new ExerciseDecision(Off(Belt))
        {
            decisions =
            [
                new(On(FarArm)) { DecisionTrigger = "far", decisions = [new(Off(FarArm))] },
                new(On(NearArm)) { DecisionTrigger = "near", decisions = [new(Off(NearArm))] },
            ],
        };
        var exercise = new Exercise
        {
            devices =
            [
                new(Belt, Follower(machine, new Clip(1 / 12f, loop: true).X(slats, (0, 0), (1 / 12f, 40)), new Pose())),
                new(FarArm, Follower(machine, new Pose(0.5f).Turn(far, -190), new Pose(0.5f).Turn(far, -90))),
                new(NearArm, Follower(machine, new Pose(0.5f).Turn(near, 190), new Pose(0.5f).Turn(near, 90))),
            ],
            exerciseDecisionTrees = [new(machine.Attach(route), new() { DecisionTrigger = "travel", decisions = [stopped] })],
        };
        Text task = (
            "Arranca la banda y párala en el cruce. Saca la caja con un brazo y retíralo. Cualquier otra señal es un fallo.",
            "Start the belt and stop it at the junction. Sweep the box off with an arm and withdraw it. Anything else fails.");
        return new CheckerBench(machine, exercise, task, new Column
        {
            Gap = 8,
            Children =
            {
                Signal(Belt, ("Banda (O:0.0)", "Belt (O:0.0)")),
                Signal(FarArm, ("Brazo hacia A (O:0.1)", "Arm to A (O:0.1)")),
                Signal(NearArm, ("Brazo hacia B (O:0.2)", "Arm to B (O:0.2)")),
            },
        });

        Row Signal(int output, Text title) =>
            new() { Children = { new Label(title) { Grow = 1 }, new Testing(exercise, output) } };
    }

    /// <summary>An arm that rests across the end of the belt and swings towards one of the bins.</summary>
    static Figure Arm(float rest) => new(painter =>
    {
        // Drawn around its pivot, the arm reaches 84 units along x. Arm(-90) puts the pivot at
        // (202, 88) and the tip at y 4, so the two arms nearly meet across the belt, just beyond
        // the right edge of the waiting box at x 180.
        Part(painter, new(-8, -7, 92, 14), Colors.Star, 7);
        Part(painter, new(-18, -18, 36, 36), Colors.Action, 18);
    })
    { Position = new(Junction + 62, -Math.Sign(rest) * 88), Rotation = rest };

    static void Line(Painter painter)
    {
        painter.Fill(new(-480, -300, 960, 600), Colors.Page);
        Part(painter, new(Junction - 62, -170, 124, 340), Colors.Line);
        Part(painter, new(Junction - 76, 146, 152, 128), Colors.PowerTint, 10);
        Part(painter, new(Junction - 76, -274, 152, 128), Colors.ActionTint, 10);
        Part(painter, new(-400, -112, 64, 52), Colors.Action, 8);
        Part(painter, new(-420, -66, 650, 132), Colors.Wire, 8);
        painter.Fill(new(-410, -54, 630, 108), Colors.Outline);
        painter.Text("A", new Vector2(Junction, 210), Fonts.Title, Colors.Power);
        painter.Text("B", new Vector2(Junction, -210), Fonts.Title, Colors.Action);
        painter.Text("O:0.0", new Vector2(-368, -132), Fonts.Heading, Colors.Text);
        painter.Text("O:0.1", new Vector2(Junction + 120, 92), Fonts.Heading, Colors.Text);
        painter.Text("O:0.2", new Vector2(Junction + 120, -92), Fonts.Heading, Colors.Text);
    }

    static void Slats(Painter painter)
    {
        // The spacing of 40 equals the distance the looping clip shifts the slats, so the jump
        // back to the start can't be seen. The last slat, at 160, reaches 200 at most and stays on
        // the belt's surface, which ends at 220.
        for (var x = -400; x < 180; x += 40)
            painter.Line(new(x, -50), new(x, 50), Colors.Muted, 3);
    }

    static void Box(Painter painter)
    {
        Part(painter, new(-40, -40, 80, 80), Cardboard);
        painter.Fill(new(-37, -7, 74, 14), Cardboard.Mix(Color.White, 0.5f));
    }
}
