/*
 * Builds the picture for a six-output drive of the gantry and ties its motion to those outputs.
 * The constructor takes six parts from the base class: one moves all three belts and the cartons
 * together, and two opposed pairs work the head through slides, one for each axis. No code here
 * ties a carton to the head; the row only rolls past under it. The hall and the carriage are
 * borrowed from CartonCollatorScene, so the coordinates here have to agree with that scene's.
 */
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.CartonCollator;

/// <summary>
/// The carton collator as its challenge drives it: the cartons ride the belts under the gantry, whose carriage runs out
/// along the beam and back, and whose head takes its suction cups down to the belt and up again.
/// </summary>
abstract class CollatorTab : MachineTab
{
    const float BeltTop = -90;
    const float BoxHeight = 56;
    const float Riding = BeltTop + BoxHeight / 2;
    const float FeederX = -425;
    const float Down = -20;
    const float Up = 140;
    const float Reach = 260;
    const float BeamY = 220;
    const float BeamX = 52;
    const float DeskX = -210;
    const float Speed = 60;

    protected CollatorTab() : base(parts: 6)
    {
        // The order is the wiring: the callouts below label these parts O:0.0 to O:0.5 in the same
        // sequence, so reordering the names would move the wrong thing.
        var (system, belt, outward, back, down, up) = (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5]);
        Add(CartonCollatorScene.Hall());
        // The belts and the cartons share this one function, so that the boxes neither slide on a
        // moving belt nor ride a stopped one.
        Func<float> speed = () => belt.IsOn ? Speed : 0;
        Add(new Belt(-470, -155, BeltTop, speed));
        Add(new Belt(-145, 150, BeltTop, speed));
        Add(new Belt(160, 475, BeltTop, speed));
        Add(new Procession(-400, 460, Riding, 4, _ => Part.FromKit("box"), speed));

        Add(new Slab(44, 8, Finish.Steel, 2).At(72, -4));
        Add(new Part(PlantArt.Draw(new(-52, -120, 104, 124), $"""
            <path d='M-48-116H48L30-20H-30z' fill='url(#blue)' {PlantArt.Outlined}/>
            <rect x='-30' y='-20' width='60' height='20' fill='url(#steel)' {PlantArt.Outlined}/>
            <rect x='-40' y='-100' width='80' height='12' fill='url(#hazard)' stroke='#3A4859' stroke-width='2'/>
            """)).At(FeederX, Riding + BoxHeight / 2 + 10));
        Add(new Lamp(Lamp.Green, 8, system.On).At(FeederX, Riding + 90));

        // The head: the carriage takes it out along the beam, and the cups take it down to the belt.
        var head = new Node { Position = new(0, Up) };
        Attach(new Slide(outward, back, level => head.X = Reach * level));
        // A level of 0 leaves the head up at 140 and 1 puts it down at -20; halfway gives 140 -
        // 160 * 0.5 = 60.
        Attach(new Slide(down, up, level => head.Y = Up + (Down - Up) * level));
        Add(new Figure(painter => CartonCollatorScene.PaintCarriage(painter, head.Position)));
        Add(head);
        head.Add(new Part(PlantArt.Draw(new(-36, -52, 72, 62), $"""
            <rect x='-14' y='-48' width='28' height='40' rx='4' fill='url(#steel)' {PlantArt.Outlined}/>
            <rect x='-30' y='-8' width='60' height='14' rx='4' fill='url(#iron)' {PlantArt.Outlined}/>
            """)));
        head.Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.55f) }.At(-16, 28));
        head.Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.55f) }.At(16, 28));
        var arrows = Add(new Node { Position = new(0, BeamY - 6) });
        arrows.Add(new DirectionLamp(back.On) { Rotation = 180, Scale = new(0.5f) }.At(-14, 0));
        arrows.Add(new DirectionLamp(outward.On) { Scale = new(0.5f) }.At(14, 0));
        // The arrows are not children of the head, so they copy only its X and stay at beam height
        // while it goes down.
        arrows.Attach(new Hooks { EveryFrame = () => arrows.X = head.X });

        Add(new ControlBox(new Selector(new(0))).At(DeskX, -190));
        Callout("I:0.0", target: (DeskX, -176), label: (-390, -262));
        Sensor(BeamX, -10, label: (175, 62));

        Callout("O:0.0", target: (FeederX, Riding + 90), label: (-290, 0));
        Callout("O:0.1", target: (-420, -110), label: (-290, -45));
        Callout("O:0.2", target: (14, BeamY - 6), label: (140, 262));
        Callout("O:0.3", target: (-14, BeamY - 6), label: (-140, 262));
        Callout("O:0.4", target: (-16, Up + 28), label: (-270, 185));
        Callout("O:0.5", target: (16, Up + 28), label: (270, 185));
    }
}
