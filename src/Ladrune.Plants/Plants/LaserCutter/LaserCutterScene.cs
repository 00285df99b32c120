/*
 * Builds the stage of the laser cutter and wires its moving parts together. The constructor first
 * makes the carriage with its Garra, then the gantry with man_x and the ram with man_y, and after
 * that adds scenery, zones, readouts and lamps that read from them. Limits, sensor and crate are
 * tagged zones, and the behaviours tell by the tag what they have met. The spawner gets Plate as
 * its factory, and each plate it makes is tied to the same gripper, laser, holder and spawner
 * through the fields.
 */
using Ladrune.Look;

namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// A sheet-metal shop: plates slide out of a magazine onto a belt, a gripper on an overhead rail takes each by its lug
/// to the laser gantry, the laser cuts its parts out, and the gripper lets the trimmed sheet fall into a crate.
/// </summary>
[Scenario(Index)]
sealed class LaserCutterScene : PlantScene
{
    const int Index = 92;
    const float BeltTop = -100;
    const float PlateWidth = 240;
    /// <summary>
    /// A plate's origin lies 8 above the belt because its solid reaches from 8 below the origin to
    /// 32 above it; change this together with the solid in Plate.
    /// </summary>
    const float OnBelt = BeltTop + 8;
    const float MagazineX = -425;
    /// <summary>
    /// A plate is 240 wide, so here it spans -470 to -230, its left edge level with the belt's left
    /// end.
    /// </summary>
    const float SpawnX = -350;

    /// <summary>The gripper's rail, its home above the pick-up place and its far limit at the gantry.</summary>
    const float RailY = 60;

    const float GripHome = -290;
    /// <summary>
    /// A plate whose front edge has just met the sensor has its middle at -180, 110 right of the
    /// gripper's home. Carried at that offset to this limit, its middle comes to about 150 and its
    /// parts to about 110, 180 and 250, all within the laser's travel of 70 to 330.
    /// </summary>
    const float GripFar = 40;

    /// <summary>From the carriage down to the middle of the fingers.</summary>
    const float Fingers = -106;

    /// <summary>
    /// The sensor's zone spans -60 to -52, just past the belt's end at -70. The plate's front edge
    /// is 120 ahead of its middle, so most of the plate is still on the belt when it is seen.
    /// </summary>
    const float SensorX = -56;

    /// <summary>The rail's left hanger, and the gripper's speed display mounted on it.</summary>
    const float HangerX = -320;

    const float GripDisplayX = HangerX + 58;
    const float GripDisplayY = 200;

    /// <summary>The gantry's bridge, and its carriage's limits.</summary>
    const float BridgeY = 200;

    const float LaserHome = 70;
    const float LaserFar = 330;

    /// <summary>From the laser's carriage down to the nozzle, up and at the lower limit.</summary>
    const float NozzleUp = -213;

    /// <summary>
    /// Lowered, the nozzle's zone spans -78 to -68 on the stage, inside the part zones of a plate
    /// at belt height, -87 to -63. Raised, it spans -18 to -8, clear of the plate's top at -60.
    /// </summary>
    const float Stroke = 60;
    const float CrateX = 140;
    const float ConsoleX = 385;

    /// <summary>Each part: where it lies on the plate, its drawing, and the power window that cuts it.</summary>
    static readonly (float X, string Art, float Min, float Max)[] Parts = [(-40, "disc", 10, 12), (30, "bracket", 14, 16), (100, "gear", 20, 22)];

    readonly Garra gripper;
    readonly man_x laser;
    /// <summary>
    /// A gripped plate becomes a child of this node and so travels with the carriage; on release it
    /// goes back under the spawner.
    /// </summary>
    readonly Node holder = new() { Y = Fingers };
    readonly Spawner plates;

    public LaserCutterScene()
    {
        var carriage = new Node { Position = new(GripHome, RailY) };
        // The same zone is handed to Garra, which asks it what it holds after a reset, and
        // attached to the carriage, where it meets the limits.
        var shape = new Zone(4, 4);
        var fingers = new[] { new Node { X = -18 }, new Node { X = 18, Scale = new(-1, 1) } };
        var claw = carriage.Attach(new Animator("base_garra")
        {
            ["base_garra"] = new Pose(0.25f).X(fingers[0], -18).X(fingers[1], 18),
            ["agarrar"] = new Pose(0.25f).X(fingers[0], -13).X(fingers[1], 13),
        });
        // Starts inactive, so nothing is gripped until Garra switches it on with the closing
        // fingers. The plate takes hold on entering this zone and lets go on leaving it.
        var grip = new Node { Tag = LaserCutterZones.Grip, Y = Fingers - 14, Active = false, Behaviours = { new Zone(40, 36) } };
        // Must come before the Garra that takes it. Plate reads the gripper and laser fields, so
        // no plate may be made until both are set.
        plates = new Spawner(new(SpawnX, OnBelt), Plate);
        gripper = carriage.Attach(new Garra(plates, claw, grip, shape));
        carriage.Attach(shape);
        carriage.Attach(new Body());

        var gantry = new Node { Position = new(LaserHome, BridgeY) };
        var gantryShape = new Zone(4, 4);
        laser = gantry.Attach(new man_x(gantryShape));
        gantry.Attach(gantryShape);
        gantry.Attach(new Body());
        var head = new man_y();
        var ram = new Node { Y = NozzleUp, Behaviours = { new Zone(4, 4), new Body(), head } };
        // A node of its own, so that plates and parts meet the Nozzle tag, while the ram's smaller
        // shape is the one man_y uses for its end zones.
        var nozzle = new Node { Tag = LaserCutterZones.Nozzle, Behaviours = { new Zone(6, 10), new Body() } };

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-150, 170));
        Add(new Part(Index, "frame"));
        // Each limit begins a unit inside the place where its carriage is to stop, so that it stops there every time.
        AddZone(LaserCutterZones.LeftEnd, Rect.Between(new(GripHome - 30, RailY - 10), new(GripHome + 1, RailY + 10)));
        AddZone(LaserCutterZones.RightEnd, Rect.Between(new(GripFar - 1, RailY - 10), new(GripFar + 30, RailY + 10)));
        // The bridge uses the same tags as the rail. Height keeps them apart: these zones span 190
        // to 210, the rail's 50 to 70, and each carriage's shape is 4 high.
        AddZone(LaserCutterZones.LeftEnd, Rect.Between(new(LaserHome - 30, BridgeY - 10), new(LaserHome + 1, BridgeY + 10)));
        AddZone(LaserCutterZones.RightEnd, Rect.Between(new(LaserFar - 1, BridgeY - 10), new(LaserFar + 30, BridgeY + 10)));
        Add(new SensorBody(Input(Garra.LeftInput)) { Rotation = 180 }.At(GripHome, RailY + 34));
        Add(new SensorBody(Input(Garra.RightInput)) { Rotation = 180 }.At(GripFar + 14, RailY + 34));
        Add(new Belt(-470, -70, BeltTop, () => gripper.enciende_banda_caja ? gripper.velocidad_caja * Garra.Pace : 0));
        // The top of this solid is exactly BeltTop. Its tag is what makes a landed plate start to
        // ride, so a solid with another tag would carry the plate's weight but not move it.
        Add(new Node { Tag = LaserCutterZones.Activador2, Position = new(-270, BeltTop - 4), Behaviours = { new Solid(400, 8) } });
        Add(new Slab(96, 56, Finish.White, 7).At(-270, -176));
        Add(Readout.BeltSpeed(() => gripper.velocidad_caja).At(-270, -176));
        AddZone(LaserCutterZones.Activador8, Rect.Around(new(SensorX, OnBelt + 10), 8, 30));
        Add(new SensorBody(Input(Garra.PlateInput)) { Rotation = -90 }.At(SensorX + 20, OnBelt));
        Add(plates);
        Add(new Part(Index, "magazine").At(MagazineX, BeltTop + 10));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(MagazineX - 2, 56));
        Add(new Part(Index, "crate").At(CrateX, Backdrops.Floor));
        AddZone(WorkPieceZones.Corte, Rect.Around(new(CrateX, -190), 200, 30));
        // The floor's top is at -206, one unit below the Corte zone, so a plate lying on it is
        // inside that zone. The tag differs from the belt's, so landing here does not start a
        // plate riding.
        Add(new Node { Tag = BeltZones.Surface, Position = new(CrateX, -210), Behaviours = { new Solid(220, 8) } });
        Add(new ControlBox(new PushButton(Garra.PlateReleased, Colors.Power)).At(ConsoleX, 100));
        Add(new Readout(90, () => laser.potencia_laser).At(ConsoleX, 20));
        Add(new Readout(90, () => laser.valor_coor_x, "0").At(ConsoleX, -40));
        Add(new Readout(90, () => head.valor_coor_y, "0").At(ConsoleX, -100));
        // The gripper drive's speed display, clamped to the rail's left hanger.
        Add(new Slab(20, 14, Finish.Iron).At(HangerX + 14, GripDisplayY));
        Add(new Slab(84, 52, Finish.White, 7).At(GripDisplayX, GripDisplayY));
        Add(new Readout(70, () => gripper.velocidad).At(GripDisplayX, GripDisplayY));

        Add(carriage);
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new DirectionLamp(Output(2)) { Rotation = 180, Scale = new(0.7f) }.At(-10, 5));
        carriage.Add(new DirectionLamp(Output(3)) { Scale = new(0.7f) }.At(10, 5));
        carriage.Add(holder);
        foreach (var finger in fingers)
        {
            carriage.Add(finger);
            // The claw's poses set only X, so the height given here stays.
            finger.Y = Fingers + 4;
            finger.Add(new Part(Index, "finger"));
        }
        carriage.Add(grip);

        Add(gantry);
        // Both end zones hang on the gantry, not on the ram: they follow the laser sideways while
        // the ram moves between them. At rest the ram's shape, 2 either way, reaches one unit into
        // the upper zone; it touches the lower one after exactly Stroke.
        gantry.Add(new Node { Tag = LaserCutterZones.UpperEnd, Y = NozzleUp + 6, Behaviours = { new Zone(10, 10) } });
        gantry.Add(new Node { Tag = LaserCutterZones.LowerEnd, Y = NozzleUp - Stroke - 7, Behaviours = { new Zone(10, 10) } });
        gantry.Add(ram);
        ram.Add(new Figure(painter =>
        {
            if (laser.activar_laser)
                painter.Line(new(0, -2), new(0, -24), Lamp.Red, 4);
        }));
        ram.Add(new Part(Index, "head"));
        ram.Add(new DirectionLamp(Output(6)) { Rotation = 90, Scale = new(0.6f) }.At(-8, 44));
        ram.Add(new DirectionLamp(Output(5)) { Rotation = -90, Scale = new(0.6f) }.At(8, 44));
        ram.Add(new Lamp(Lamp.Red, 5, Output(9)).At(0, 26));
        ram.Add(nozzle);
        gantry.Add(new Part(Index, "xcarriage"));
        gantry.Add(new DirectionLamp(Output(7)) { Rotation = 180, Scale = new(0.7f) }.At(-12, -4));
        gantry.Add(new DirectionLamp(Output(8)) { Scale = new(0.7f) }.At(12, -4));
        // Lit while the fingers are told to close.
        carriage.Add(new Lamp(Lamp.Amber, 5, Output(1)).At(0, -64));

        Callout("I:0.0", target: (ConsoleX, 112), label: (380, 150));
        Callout("I:0.11", target: (GripHome, RailY + 44), label: (-345, 262));
        Callout("I:0.12", target: (GripFar + 14, RailY + 44), label: (0, 175));
        Callout("I:0.13", target: (SensorX + 26, OnBelt + 8), label: (10, -170));
        Callout("AO:0", target: (GripDisplayX + 36, GripDisplayY), label: (-95, 222));
        Callout("AO:1", target: (-270, -194), label: (-240, -262));
        Callout("AO:2", target: (ConsoleX - 44, 20), label: (210, 20));
        Callout("AI:0", target: (ConsoleX - 44, -40), label: (210, -40));
        Callout("AI:1", target: (ConsoleX - 44, -100), label: (210, -100));
        Callout("O:0.0", target: (MagazineX - 2, 62), label: (-400, 150));
        Callout("O:0.1", target: (GripHome, RailY - 64), label: (-190, -30));
        Callout("O:0.2", target: (GripHome - 10, RailY + 12), label: (-160, 25));
        Callout("O:0.3", target: (GripHome + 10, RailY + 12), label: (-172, 130));
        Callout("O:0.4", target: (-352, -170), label: (-400, -210));
        // Callout targets are fixed stage points, worked out for carriages at home: this one is
        // (78, 31).
        Callout("O:0.5", target: (LaserHome + 8, BridgeY + NozzleUp + 44), label: (200, 70));
        Callout("O:0.6", target: (LaserHome - 8, BridgeY + NozzleUp + 44), label: (-60, 88));
        Callout("O:0.7", target: (LaserHome - 12, BridgeY + 4), label: (230, 190));
        Callout("O:0.8", target: (LaserHome + 12, BridgeY + 4), label: (250, 262));
        Callout("O:0.9", target: (LaserHome, BridgeY + NozzleUp + 26), label: (-10, -40));
    }

    Node Plate()
    {
        var whole = new Part(Index, "plate");
        var trimmed = new Part(Index, "trimmed") { Active = false };
        // X is locked because the belt's pull is applied by placa, which moves the node itself.
        var body = new Body { Falls = true, LockX = true };
        var plate = new Node { Tag = LaserCutterZones.Placa, Children = { whole, trimmed } };
        // Power 11 cuts the disc alone, while 21 cuts the gear and is also enough for placa to
        // trim the sheet. A part checks the power only as the nozzle enters its zone, so laser and
        // power must be set before that.
        foreach (var (x, art, min, max) in Parts)
        {
            plate.Add(new Node
            {
                Position = new(x, 17),
                Children = { new Part(Index, art) },
                Behaviours = { new Zone(20, 24), new piezas(laser, min, max) },
            });
        }
        plate.Attach(new Solid(PlateWidth, 40) { Offset = new(0, 12) });
        plate.Attach(body);
        // Both drawings are passed in because placa swaps which one is active, and reads from the
        // trimmed one whether the plate is cut.
        plate.Attach(new placa(gripper, laser, body, holder, plates, whole, trimmed));
        return plate;
    }
}
