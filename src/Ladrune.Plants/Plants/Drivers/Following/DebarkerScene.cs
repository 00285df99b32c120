/*
 * Draws a log debarker and has a CoilFollower judge the program that runs it. The constructor
 * makes nine drives, one per output in order, and gives their animators to the follower, which
 * starts and stops them from the coils. Lamps, motors and spinning parts read the drives directly,
 * while a hook on every frame has Step turn the six move drives into three shares from 0 to 1,
 * from which it places brush, carriage, piston and log. The judging looks at coils, not at these
 * positions.
 */
using Ladrune.Plants.LogDebarker;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The log debarker as a challenge machine: the saws and a brush on the gantry's carriage, each with its motor; the brush
/// goes down and up on its cylinder, the carriage in and back along the rail, and a cylinder pushes the log out along the
/// bed and pulls back. Of two opposite moves, down, in and out win.
/// </summary>
[Scenario(Index, Version = 1)]
sealed class DebarkerScene : PlantScene
{
    const int Index = 13;
    const float RailY = 170;
    const float Reach = 240;
    const float LogY = 10;
    const float LogLength = 340;
    const float BeamY = 203;
    const float BrushStroke = 36;
    const float PushStroke = 200;
    const float PistonX = -300;

    static readonly Vector2 PanelAt = new(420, 130);

    /// <summary>The lamps of the brush's and the carriage's moves on the gantry's beam: down, up, in, back.</summary>
    static readonly float[] MovesX = [-110, -150, 150, 110];

    public DebarkerScene()
    {
        // The order here is the coil order: drives[k - 1] answers coil k. The names below, the
        // rule list and the callouts all count on it, so drives[3], the brush's way down, is
        // O:0.3.
        Drive[] drives = [.. Enumerable.Range(0, 9).Select(_ => new Drive(0.2f))];
        var (power, debarker, brush) = (drives[0], drives[1], drives[2]);
        var (down, up, inward, back, push, pull) = (drives[3], drives[4], drives[5], drives[6], drives[7], drives[8]);

        Add(new Part(Index, "yard"));
        Add(new Part(Index, "frame"));
        Add(new Motor(debarker.On).At(-410, -100));
        Add(new Motor(brush.On).At(410, -100));
        var log = Add(new Node { Y = LogY, Children = { new Part(Index, "wood"), new Part(Index, "bark") } });
        Add(new Part(Index, "bed"));
        for (var x = -440; x <= 440; x += 80)
            Add(new Part(Index, "roller").At(x, LogY - 57));

        var piston = Add(new Cylinder(PushStroke, bore: 40) { Rotation = 90 }.At(PistonX, LogY));
        piston.Head.Add(new Slab(14, 70, Finish.Yellow, 3));
        Add(new Lamp(Lamp.Green, 7, push.On).At(-450, LogY + 28));
        Add(new Lamp(Lamp.Green, 7, pull.On).At(PistonX - 22, LogY - 28));

        var cylinder = new Cylinder(BrushStroke, bore: 26).At(100, -40);
        cylinder.Head.Add(new Part(PlantArt.Draw(new(-30, -30, 60, 60), $"""
            <circle r='27' fill='#C98B4A' {PlantArt.Outlined}/>
            <path d='M0-27V27M-27 0H27M-19-19L19 19M-19 19L19-19' stroke='#7A4E22' stroke-width='4'/>
            <circle r='9' fill='url(#steel)' {PlantArt.Outlined}/>
            """)) { Y = -26 }.Spinning(-720, brush.On));
        var carriage = Add(new Node
        {
            Children =
            {
                cylinder,
                new Part(Index, "saw").Spinning(900, debarker.On).At(-30, -94),
                new Part(Index, "saw").Spinning(-900, debarker.On).At(30, -94),
                new Part(Index, "carriage"),
                new Lamp(Lamp.Amber, 8, back.On).At(-34, 0),
                new Lamp(Lamp.Amber, 8, inward.On).At(34, 0),
            },
        }.At(-Reach, RailY));
        // Chips need running saws and a carriage less than 170, half the log's length, from the
        // log's centre; both positions are read live, so a pushed log counts where it lies.
        Add(new Figure(painter => LogDebarkerScene.PaintChips(painter, carriage.X)))
            .When = () => debarker.IsOn && Math.Abs(carriage.X - log.X) < LogLength / 2;

        var moves = new[] { down, up, inward, back };
        for (var i = 0; i < moves.Length; i++)
        {
            var angle = i switch { 0 => -90, 1 => 90, 2 => 0, _ => 180 };
            Add(new DirectionLamp(moves[i].On) { Rotation = angle, Scale = new(0.7f) }.At(MovesX[i], BeamY));
        }

        Add(new ControlBox(new Selector(new(0)), new Lamp(Lamp.Green, 12, power.On)).At(PanelAt.X, PanelAt.Y));
        Add(new DriverSensor { Rotation = -142 }.At(228, -104));

        foreach (var drive in drives)
            Attach(drive.Animator);
        // Pulling back differs from the other five moves: it lets go of the sensor when its coil
        // is on as well as when it is off. With Stroke instead, the piston's return would press
        // the sensor too.
        var (stroke, pullBack) = (Stroke, new CoilRule(Act.Start | Act.Release, Act.Stop | Act.Release));
        Driver = Attach(new CoilFollower([Follow, Follow, Follow, stroke, stroke, stroke, stroke, stroke, pullBack],
            [.. drives.Select(drive => drive.Animator)]));

        var (drop, travel, pushed) = (0f, 0f, 0f);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                // The shares live on in the captured locals between frames and stay put while
                // neither drive of a pair is on; a full move takes 0.8, 3 and 1.5 seconds.
                drop = Step(drop, down.IsOn, up.IsOn, 0.8f);
                travel = Step(travel, inward.IsOn, back.IsOn, 3);
                pushed = Step(pushed, push.IsOn, pull.IsOn, 1.5f);
                cylinder.Extension = drop;
                carriage.X = -Reach + 2 * Reach * travel;
                piston.Extension = pushed;
                var tip = PistonX + 21 + pushed * PushStroke;
                // The log rests at 0 until the piston's tip reaches its left end at -170. At rest
                // the tip is at -279, so contact comes at a share of about 0.55, and a full stroke
                // puts the tip at -79 and the log at 91. Its place depends on the present stroke
                // alone, so it slides back as the piston does.
                log.X = Math.Max(0, tip + LogLength / 2);
            },
        });

        // Targets built from the constants move with their parts, but those of the two motors and
        // the sensor are plain numbers, to be changed together with the positions above.
        Callout("I:0.0", target: (PanelAt.X - 24, PanelAt.Y + 16), label: (400, 200));
        Callout("O:0.0", target: (PanelAt.X + 24, PanelAt.Y - 14), label: (410, 60));
        Callout("O:0.1", target: (-420, -104), label: (-380, -240));
        Callout("O:0.2", target: (400, -104), label: (385, -240));
        Callout("O:0.3", target: (MovesX[0], BeamY + 10), label: (-380, 262));
        Callout("O:0.4", target: (MovesX[1], BeamY + 10), label: (-360, 205));
        Callout("O:0.5", target: (MovesX[2], BeamY + 10), label: (295, 262));
        Callout("O:0.6", target: (MovesX[3], BeamY + 10), label: (80, 262));
        Callout("O:0.7", target: (-450, LogY + 28), label: (-390, 120));
        Callout("O:0.8", target: (PistonX - 22, LogY - 28), label: (-230, -125));
        Callout("I:0.4", target: (236, -112), label: (150, -262));
    }

    public Driver Driver { get; }

    /// <summary>Moves a travel from 0 to 1 in so many seconds, towards its end while the first is on.</summary>
    static float Step(float at, bool forth, bool back, float seconds) =>
        Math.Clamp(at + (forth ? 1 : back ? -1 : 0) * World.Delta / seconds, 0, 1);
}
