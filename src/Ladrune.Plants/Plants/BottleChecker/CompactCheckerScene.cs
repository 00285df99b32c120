/*
 * Shows a checking line whose one bottle node is used again for each cycle. The fields make the
 * moving nodes, Line() builds clips over them, and the animator goes to botellas43, which plays
 * its states by name as the outputs change. The clips write the positions, the water level and the
 * pouring flag; the painters, the belt and the flap leaves only read them. A change to the motion
 * therefore belongs in the clips, and the readers follow.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BottleChecker;

/// <summary>A short line where each new bottle is carried under the filler, past the camera and onto a flap where a kicker can drop it into a bin.</summary>
[Scenario(BottleCheckerScene.Index, Version = 1)]
sealed class CompactCheckerScene : PlantScene
{
    const float BeltTop = -40;
    const float EntranceX = -260;
    const float FillerX = -40;
    const float ExitX = 150;
    const float BottleHeight = 92;
    const float NozzleUp = 112;
    const float NozzleDown = 80;
    /// <summary>
    /// Has to lie under BeltTop - 140, which is -180: the flap leaves stay open while the bottle is
    /// above that height.
    /// </summary>
    const float InBin = -196;
    /// <summary>
    /// Seconds for each ride, to the filler and on to the flap. Carrying() compares the clip's time
    /// with it, so the belt stops just as the bottle does.
    /// </summary>
    const float Travel = 1.5f;

    readonly Node bottle = new();
    readonly Node nozzle = new();
    readonly Figure puddle = new(PaintPuddle) { Opacity = 0 };
    readonly Sprite glass = new Part(BottleCheckerScene.Index, "bottle-plain") { Tint = botellas43.color_botella_buena };
    readonly Cylinder kicker = new Cylinder(stroke: 60, bore: 40).At(ExitX, 110);
    readonly Animator line;
    /// <summary>
    /// Share of the full water column, 0 to 1; the clips write it and PaintWater reads it.
    /// </summary>
    float fill;
    bool pouring;

    public CompactCheckerScene()
    {
        kicker.Head.Add(new Slab(44, 16, Finish.Hazard) { Y = -6 });
        nozzle.Add(new Slab(16, 40, Finish.Iron) { Y = 0 });
        nozzle.Add(new Part(BottleCheckerScene.Index, "nozzle").At(0, -20));
        nozzle.Position = new(FillerX, NozzleUp);
        bottle.Add(new Figure(PaintWater));
        bottle.Add(glass);
        bottle.Position = new(EntranceX, BeltTop);
        line = Attach(Line());
        Attach(new botellas43(line, glass));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-300, 192));
        Add(Backdrops.Window(330, 192));
        Add(new Part(BottleCheckerScene.Index, "compact"));
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(FillerX - 28, 232));
        Add(nozzle);
        Add(new Figure(PaintPour)).When = () => pouring;
        Add(puddle);
        Add(bottle);
        Add(kicker);
        Add(new Part(BottleCheckerScene.Index, "bin").At(ExitX, -216));
        Add(Flap(ExitX - 38, side: 1));
        Add(Flap(ExitX + 38, side: -1));
        Add(new Belt(-340, ExitX - 40, BeltTop, () => Carrying() ? 60 : 0));
        Add(new Node { Children = { new Part(BottleCheckerScene.Index, "camera"), new Lamp(Lamp.Red, 6, Input(botellas43.SensorInput)).At(12, 0) } }.At(FillerX + 86, 10));
        Add(new Slab(30, 44, Finish.Iron).At(360, 56));
        Add(new Lamp(Lamp.Green, 10, Output(0)).At(360, 64));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(360, 120));

        Callout("I:0.0", target: (336, 120), label: (235, 160));
        Callout("I:0.1", target: (384, 120), label: (400, 200));
        Callout("I:0.4", target: (FillerX + 98, 10), label: (185, -20));
        Callout("O:0.0", target: (360, 42), label: (330, -200));
        Callout("O:0.1", target: (FillerX - 28, 232), label: (-300, 262));
        Callout("O:0.2", target: (-200, -70), label: (-320, -170));
        Callout("O:0.3", target: (ExitX, 190), label: (200, 280));
    }

    /// <summary>Each fill starts a new bottle at the entrance; accept and reject take it on from wherever it stands.</summary>
    Animator Line()
    {
        // Single keys at time 0 put back each value that the other states move, so a reset in the
        // middle of a fill or a kick leaves nothing halfway.
        var start = new Clip(0)
            .Set(x => bottle.X = x, (0, EntranceX)).Set(y => bottle.Y = y, (0, BeltTop))
            .Set(level => fill = level, (0, 0)).Set(y => nozzle.Y = y, (0, NozzleUp))
            .Set(share => kicker.Extension = share, (0, 0)).Fade(puddle, (0, 0))
            .Flag(on => pouring = on, 0, 0);
        // The bottle rides until 1.5 s, the nozzle comes down until 1.8 s, and water rises until
        // 3.5 s. The keys at 0 also fetch the bottle back from the flap or the bin.
        var move = new Clip(Travel + 2)
            .Set(x => bottle.X = x, (0, EntranceX), (Travel, FillerX)).Set(y => bottle.Y = y, (0, BeltTop))
            .Set(y => nozzle.Y = y, (Travel, NozzleUp), (Travel + 0.3f, NozzleDown))
            .Set(level => fill = level, (Travel + 0.3f, 0), (Travel + 2, 1))
            .Set(share => kicker.Extension = share, (0, 0))
            .Flag(on => pouring = on, Travel + 0.3f, Travel + 2);
        // It has no key for the bottle, which stays where it stands while the water makes a
        // puddle.
        var spill = new Clip(2)
            .Set(y => nozzle.Y = y, (0, NozzleUp), (0.3f, NozzleDown))
            .Fade(puddle, (0.3f, 0), (2, 1))
            .Flag(on => pouring = on, 0.3f, 2);
        // Output 2 can cut the filling short, so the pouring flag is cleared here and not left to
        // the end of the other clip.
        var accept = new Pose(Travel).X(bottle, ExitX).Y(nozzle, NozzleUp).OnBegin(() => pouring = false);
        // The kicker is fully out at 0.35 s and the bottle falls from 0.3 s to 0.7 s, so the two
        // seem to meet. The key at 0 sets the bottle over the flap even if its ride there has not
        // ended.
        var reject = new Clip(1.4f)
            .Set(share => kicker.Extension = share, (0, 0), (0.35f, 1), (1, 1), (1.4f, 0))
            .Set(x => bottle.X = x, (0, ExitX)).Set(y => bottle.Y = y, (0.3f, BeltTop), (0.7f, InBin));
        // These names are a contract with botellas43, and Carrying() tests two of them.
        return new Animator("base") { ["base"] = start, ["mover"] = move, ["error 1"] = spill, ["bien"] = accept, ["mal"] = reject };
    }

    /// <summary>The belt runs while it carries the bottle to the filler or on to the flap.</summary>
    bool Carrying() => Running && line.State is "mover" or "bien" && line.Time < Travel;

    /// <summary>
    /// A leaf reaches 37.5 from its hinge, and the hinges stand 38 either side of ExitX, so the
    /// closed tips nearly meet, at 149.5 and 150.5.
    /// </summary>
    Node Flap(float hinge, int side)
    {
        var leaf = new Node { Children = { new Slab(37, 8, Finish.Yellow) { X = side * 19 }, new Figure(BottleCheckerScene.PaintHinge) } }.At(hinge, BeltTop - 5);
        // Open only for heights between -180 and -41: a bottle on the belt, at -40, or in the bin,
        // at -196, leaves the flap shut.
        leaf.Attach(new Lag(() => bottle.Y is < BeltTop - 1 and > BeltTop - 140 ? -side * 80 : 0, share: 0.3f, angle => leaf.Rotation = angle));
        return leaf;
    }

    void PaintWater(Painter painter)
    {
        if (fill <= 0)
            return;
        // Measured from the bottle's foot, as the figure is its child: a fill of 0.5 gives water
        // 24 high.
        var water = new Rect(-16, 2, 32, 48 * fill);
        painter.Fill(water, Tank.Water.Fade(0.85f), 3);
    }

    void PaintPour(Painter painter)
    {
        var tip = nozzle.Y - 28;
        // A bottle under the filler, at -40, passes the test and the stream ends in its neck, at
        // 42; with the bottle still at the entrance, -260, it runs down to the belt.
        var bottom = bottle.X > FillerX - 10 ? BeltTop + BottleHeight - 10 : BeltTop + 2;
        painter.Fill(Rect.Between(new(FillerX - 3, bottom), new(FillerX + 3, tip)), Tank.Water.Fade(0.9f), 2);
    }

    static void PaintPuddle(Painter painter) =>
        painter.Oval(Rect.Around(new(FillerX, BeltTop + 3), 90, 10), Tank.Water.Fade(0.8f));
}
