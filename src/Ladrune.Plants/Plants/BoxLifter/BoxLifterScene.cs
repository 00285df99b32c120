/*
 * Lays out a lift line whose behaviour hangs on zones placed to within a few units. A box rides
 * belt 1 until it clears Activador1, goes up as a child of the platform, and is handed to belt 3
 * when its top meets Activador3. Maquina_86 reads the outputs, plataforma moves the platform node,
 * and caja86 moves the box and sets inputs 4 and 5 from Fase1 and Fase2. The constructor makes the
 * spawner before the machine that takes it; Box reads the machine field later, when a box is made.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BoxLifter;

/// <summary>A low belt from a feeder, a platform that climbs a mast, and a high belt that takes the boxes away.</summary>
[Scenario(Index)]
sealed class BoxLifterScene : PlantScene
{
    const int Index = 94;
    const float LiftX = -55;
    const float Low = -110;
    const float High = 90;

    /// <summary>The foot of the mast: a little below belt 1, so that a timed way down need not end to the frame.</summary>
    const float Waiting = Low - 10;
    const float FeederX = -420;
    const float BoxWidth = 66;
    const float BoxHeight = 56;
    const float DeckHalf = 75;
    const float SensorX = LiftX + 62;
    const float BoardX = 250;

    readonly Maquina_86 machine;
    readonly Spawner boxes;
    readonly Node platform = new() { Position = new(LiftX, Waiting) };

    public BoxLifterScene()
    {
        boxes = new Spawner(new(FeederX, Low + BoxHeight / 2), Box);
        machine = Attach(new Maquina_86(boxes));
        platform.Attach(new plataforma(machine, [new(LiftX, High), new(LiftX, Waiting)]));
        platform.Add(new Node { Tag = BoxLifterZones.Platform, Behaviours = { new Zone(2 * DeckHalf, 20) { Offset = new(0, 10) } } });

        Add(Backdrops.Workshop());
        Add(SpeedBoard().At(BoardX, 205));
        Add(new Part(Index, "mast").At(LiftX, Backdrops.Floor));
        Add(new Motor(() => machine.enciende_banda_2).At(LiftX, 226));
        Add(new Figure(PaintChains));
        Add(new SensorBody(Input(4)) { Rotation = 90 }.At(SensorX + 22, Low + BoxHeight / 2));
        Add(new SensorBody(Input(5)) { Rotation = -90 }.At(LiftX - 106, High + BoxHeight / 2));
        Add(new Part(Index, "feeder").At(FeederX, Low));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 50, 78));
        // Both belts are drawn at the uncapped word times Pace, just as caja86 moves its box, so
        // that box and belt keep together. At a word of 80 both go 200 units a second, though
        // velocidad_banda_1 stops at 60.
        Add(new Belt(-470, LiftX - DeckHalf - 4, Low, () => machine.enciende_banda_1 ? Analog(0) * Maquina_86.Pace : 0));
        Add(new Belt(LiftX + DeckHalf + 4, 560, High, () => machine.enciende_banda_3 ? Analog(2) * Maquina_86.Pace : 0));
        Add(platform);
        platform.Add(new Part(Index, "platform"));
        Add(boxes);
        Add(new Post(300, Backdrops.Floor, -120, width: 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(300, -100));

        // The platform's deck is as long as a box's travel past the end of belt 1.
        var rest = LiftX - DeckHalf + 2;
        AddZone(BoxLifterZones.Activador1, Rect.Between(new(-470, Low), new(rest, Low + 10)));
        // A box leaves belt 1 when its left edge passes rest, -128, which puts its right edge at
        // -62. This strip runs from -63 to -62, so input 4 comes on in the last unit of travel,
        // not while the box is still well short of its place.
        AddZone(BoxLifterZones.Fase1, Rect.Between(new(rest + BoxWidth - 1, Low + 10), new(rest + BoxWidth, Low + 46)));
        AddZone(BoxLifterZones.Fase2, Rect.Between(new(rest + 30, High + BoxHeight - 2), new(rest + 36, High + BoxHeight + 2)));
        // The strip lies at the height of a lifted box's top, from 144 to 150. A rising box meets
        // it when the platform is at 88, two units below High, and at the exit height its top is
        // at 146, so the strip goes on holding it along belt 3.
        AddZone(BoxLifterZones.Activador3, Rect.Between(new(LiftX - DeckHalf, High + BoxHeight - 2), new(560, High + BoxHeight + 4)));

        // A box goes a second after it reaches the edge of the picture.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(455, High + 10), new(465, High + 50)));

        Callout("I:0.0", target: (300, -100), label: (400, -30));
        Callout("I:0.4", target: (SensorX + 22, Low + 28), label: (150, -70));
        Callout("I:0.5", target: (LiftX - 106, High + 28), label: (-260, 175));
        Callout("O:0.0", target: (FeederX + 50, 78), label: (-400, 262));
        Callout("O:0.1", target: (-370, Low - 60), label: (-390, -262));
        Callout("O:0.2", target: (LiftX, 232), label: (-45, 262));
        Callout("O:0.3", target: (150, High - 60), label: (264, High - 60));
        Callout("AO:0", target: (BoardX - 100, 225), label: (150, 262));
        Callout("AO:1", target: (BoardX, 185), label: (175, 135));
        Callout("AO:2", target: (BoardX + 100, 185), label: (405, 135));
    }

    static float Analog(int word) => Wired.Memory.GetValueMemoriaAnaloga($"AO:{word}");

    Node SpeedBoard()
    {
        var board = new Node { Children = { new Slab(320, 64, Finish.Iron, 8) } };
        foreach (var (i, word) in new[] { 0, 1, 2 }.Index())
            board.Add(Readout.BeltSpeed(() => Analog(word)).At((i - 1) * 100, 0));
        return board;
    }

    /// <summary>The two chains hang from the drum at the head of the mast down to the platform.</summary>
    void PaintChains(Painter painter)
    {
        foreach (var side in (float[])[-60, 60])
        {
            var (top, bottom) = (new Vector2(LiftX + side, 200), platform.Position + new Vector2(side, 24));
            painter.Line(top, bottom, Colors.Outline, 5);
            painter.Line(top, bottom, Color.Hex(0x96A3B4), 2);
        }
    }

    Node Box()
    {
        var picture = Part.FromKit("box");
        // The two heights belong to different parents: 90 + 28 = 118 is the exit height under the
        // spawner, and 28 is the resting height above the platform's own origin.
        return new Node
        {
            Tag = BoxLifterZones.Caja,
            Children = { picture },
            Behaviours =
            {
                new Zone(BoxWidth, BoxHeight), new Body(), new caja86(machine, platform, boxes, High + BoxHeight / 2, BoxHeight / 2),
                Effects.DropIn(picture, height: 90),
            },
        };
    }
}
