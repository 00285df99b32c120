/*
 * Builds the washing line in its constructor and paints the water. Maquina_87 receives the
 * washer's animator and the two fruit spawners, and the belt, pipe, tank and readouts poll its
 * state through lambdas. Each fruit is made by a factory that hands it the machine, its dirt and
 * drips pictures and its route into the crate. The animator writes sprayPhase while it washes, and
 * PaintSpray turns that phase into falling streaks.
 */
using Ladrune.Look;

namespace Ladrune.Plants.FruitWasher;

/// <summary>A fruit feeder over a belt, a spray hood fed from a raised water tank, and a crate at the end of the belt.</summary>
[Scenario(Index)]
sealed class FruitWasherScene : PlantScene
{
    const int Index = 95;

    /// <summary>A twentieth of a second per unit: twenty units a second, two hundred for a ten-second wash.</summary>
    const float SecondsPerUnit = 0.05f;

    /// <summary>
    /// Scales the belt's speed and is also given to each fruit and its drop route, so that they
    /// share one factor; an AO:0 of 40 runs the belt at -60, to the left.
    /// </summary>
    const float Pace = 1.5f;
    const float BeltTop = -40;
    const float BeltLeft = -300;
    const float BeltRight = 430;
    const float FruitRadius = 22;
    const float Riding = BeltTop + FruitRadius;
    const float FeederX = 360;
    const float WasherX = 40;
    const float BarY = BeltTop + 118;
    const float TankX = -300;
    const float TankFloor = 112;
    const float TankWidth = 100;
    const float TankHeight = 120;
    const float PipeY = 128;
    const float CrateX = -410;
    const float ControlsX = 215;

    static readonly Vector2[] Nozzles = [new(-66, 0), new(-33, 0), new(33, 0), new(66, 0)];

    readonly Maquina_87 machine;
    float sprayPhase;

    public FruitWasherScene()
    {
        var bar = new Part(Index, "spraybar").At(WasherX, BarY);
        var spray = new Figure(PaintSpray) { Active = false }.At(WasherX, BarY);
        // In "lavar" the bar swings 6 units to either side and ends where it began, so the loop
        // has no jump. The phase runs from 0 to 1 in the same 0.8 seconds, and PaintSpray takes it
        // modulo 1, so its wrap does not show either.
        var lavadora = Attach(new Animator("base")
        {
            ["base"] = new Pose(0.3f).X(bar, WasherX).Show(spray, false),
            ["lavar"] = new Clip(0.8f, loop: true)
                .X(bar, (0, WasherX), (0.2f, WasherX - 6), (0.6f, WasherX + 6), (0.8f, WasherX))
                .Set(phase => sprayPhase = phase, (0, 0), (0.8f, 1))
                .Show(spray, 0),
        });
        // The factories run only when a fruit is released, which lets them use the machine field
        // although it is assigned after the spawners, which the machine itself needs.
        var naranjas = new Spawner(new(FeederX, Riding), () => Fruit(FruitWasherZones.Orange));
        var jitomates = new Spawner(new(FeederX, Riding), () => Fruit(FruitWasherZones.Tomato));
        machine = Attach(new Maquina_87(lavadora, naranjas, jitomates, SecondsPerUnit));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-20, 200));
        Add(Backdrops.Window(250, 200));
        Add(new Post(TankX - 30, Backdrops.Floor, TankFloor - 6));
        Add(new Post(TankX + 30, Backdrops.Floor, TankFloor - 6));
        Add(new Slab(TankWidth + 30, 12, Finish.Iron).At(TankX, TankFloor - 6));
        Add(new Pipe(() => machine.Rociando, new(TankX + TankWidth / 2, PipeY), new(WasherX - 80, PipeY)));
        Add(new Tank(TankWidth, TankHeight, () => machine.cantidad_agua / Maquina_87.Lleno).At(TankX, TankFloor));
        Add(new Readout(96, () => machine.cantidad_agua).At(TankX, 268));
        Add(new Part(Index, "hood").At(WasherX, BeltTop));
        Add(new Part(Index, "chute").At(BeltLeft, BeltTop));
        Add(naranjas);
        Add(jitomates);
        Add(new Part(Index, "crate").At(CrateX, Backdrops.Floor));
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX - 42, 200));
        Add(new Post(WasherX - 30, BeltTop + 84, BeltTop + 150, width: 8));
        Add(spray);
        Add(bar);
        Add(new SensorBody(Input(Maquina_87.SensorInput)).At(WasherX - 30, BeltTop + 74));
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(WasherX - 84, BeltTop + 180));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_Banda1 ? -Analog() * Pace : 0));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda1).At(-120, -110));
        Add(new Post(ControlsX, Backdrops.Floor, -150, width: 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(ControlsX, -150));

        // The sensor sees a fruit once it is right under the spray, and the wash covers the hood's width.
        AddZone(FruitWasherZones.Activador1, Rect.Between(new(WasherX - 85, BeltTop), new(WasherX + 85, BeltTop + 60)));
        // A fruit's zone is 40 wide, so coming from the right it first touches this zone's edge at
        // 20 when its centre is at 40, which is WasherX.
        AddZone(FruitWasherZones.Fase1, Rect.Between(new(WasherX - 50, BeltTop), new(WasherX - 20, BeltTop + 44)));
        AddZone(FruitWasherZones.Fase2, Rect.Between(new(BeltLeft - 20, BeltTop), new(BeltLeft + 10, BeltTop + 44)));
        AddZone(FruitWasherZones.Fase3, Rect.Between(new(CrateX + 20, -130), new(CrateX + 60, -90)));
        // At the end of the drop route, y = -158, a fruit's zone reaches down to -178 and overlaps
        // both zones at the crate's bottom. On the way down it meets the Corte zone first, at a
        // centre of -140, and this one at -152.
        AddZone(FruitWasherZones.ObjetoHijo, Rect.Between(new(CrateX - 60, -190), new(CrateX + 60, -172)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(CrateX - 60, -180), new(CrateX + 60, -160)));

        Callout("I:0.0", target: (ControlsX - 24, -150), label: (120, -262));
        Callout("I:0.1", target: (ControlsX + 24, -150), label: (330, -262));
        Callout("I:0.3", target: (WasherX - 48, BeltTop + 74), label: (-148, 40));
        Callout("AI:0", target: (TankX + 48, 268), label: (-80, 262));
        Callout("AO:0", target: (-85, -110), label: (-60, -200));
        Callout("O:0.0", target: (FeederX - 42, 200), label: (200, 262));
        Callout("O:0.1", target: (-250, -100), label: (-300, -262));
        Callout("O:0.2", target: (WasherX - 84, BeltTop + 180), label: (-115, 205));
    }

    static float Analog() => Wired.Memory.GetValueMemoriaAnaloga("AO:0");

    /// <summary>
    /// The kind serves as both the node's tag and the name of its picture, so a new kind needs a
    /// part of that name. The drop-in effect is given the inner picture, while the tag and the zone
    /// sit on the outer node.
    /// </summary>
    Node Fruit(string kind)
    {
        var dirt = new Part(Index, "dirt");
        var drips = new Part(Index, "drips");
        var picture = new Node { Children = { drips, new Part(Index, kind), dirt } };
        var drop = new Route([new(BeltLeft - 22, -36), new(CrateX + 40, -77), new(CrateX + 5, -158)]) { Pace = Pace };
        var fruta = new Fruta(machine, dirt, drips, drop, Pace);
        return new Node
        {
            Tag = kind,
            Children = { picture },
            Behaviours = { new Zone(2 * FruitRadius - 4, 2 * FruitRadius - 4), new Body(), fruta, Effects.DropIn(picture, height: 60) },
        };
    }

    /// <summary>Fans of water from the nozzles down to the belt, running while the washer sprays.</summary>
    void PaintSpray(Painter painter)
    {
        // The animator shows and hides this figure as well, so water appears only when the machine
        // sprays and the figure is active.
        if (!machine.Rociando)
            return;
        // With the bar at 78 and the belt at -40 this is 108; a streak's lower end hangs 12
        // further down, so at the end of its fall it just meets the belt.
        var fall = BarY - BeltTop - 10;
        foreach (var nozzle in Nozzles)
        {
            for (var streak = -2; streak <= 2; streak++)
            {
                for (var k = 0; k < 3; k++)
                {
                    // The three drops of a streak are a third of a cycle apart, and 0.13 staggers
                    // neighbouring streaks. The added 1 keeps the sum positive, because % keeps
                    // the sign in C#: at phase 0, streak -2 gives 0.74 instead of -0.26, which
                    // would put the drop above its nozzle.
                    var t = (sprayPhase + k / 3f + streak * 0.13f + 1) % 1;
                    var at = nozzle + new Vector2(streak * 7 * (0.3f + t), -fall * t);
                    painter.Line(at, at - new Vector2(streak * 1.5f, 12), Tank.Water.Fade(0.85f), 3);
                }
            }
        }
    }
}
