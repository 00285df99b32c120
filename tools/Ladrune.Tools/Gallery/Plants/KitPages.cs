/*
 * Builds two gallery pages that run plant parts on a live stage, a belt with falling boxes and a
 * stamping piston, and a tank with controls and readouts. Parts work together through input
 * addresses, tags and captured locals that are read again as the plant runs. Staged wraps both
 * scenes and adds a controller that is started once it is shown.
 */
using Ladrune.Exercises;
using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plants.Standalone;
using Ladrune.Plc;

namespace Ladrune.Tools.Gallery.Plants;

/// <summary>The pieces that plants are made of, at work.</summary>
static class KitPages
{
    /// <summary>Boxes fall onto a belt and pass a zone, and a piston stamps at each.</summary>
    [GalleryPage("contacts")]
    static Widget Contacts()
    {
        // The belt and the riders on the boxes take the same speed, so a box travels as fast as
        // the belt appears to.
        const float speed = 110;
        // The tag the beam looks for must match the one that FallingBox gives its boxes.
        var beam = new BeamSensor(input: new(0), reach: 130, sees: "caja").At(60, 120);
        var piston = new Cylinder(stroke: 50).At(150, 140);
        piston.Head.Add(new Slab(70, 18, Finish.Hazard) { Y = -8 });
        var stroke = piston.Animate("down", "up", seconds: 0.25f);
        var boxes = new Spawner(new(-300, 230), () => FallingBox(speed));
        // One box is spawned as soon as the stage is shown, and ComidaGallina works with the same
        // spawner. Every frame the beam's link picks the piston's movement: "down" while it is on
        // and "up" otherwise.
        return Staged(
            Backdrops.Workshop(),
            new Slab(10, 130).At(60, 199),
            new Slab(16, 32).At(150, 248),
            boxes,
            new Slab(110, 80, Finish.Blue, 6).At(-300, 226),
            beam,
            piston,
            new Belt(-400, 560, top: -10, () => speed),
            new Node { Tag = WorkPieceZones.Corte, Position = new(500, 20), Behaviours = { new Zone(20, 60) } },
            new Node
            {
                Behaviours =
                {
                    new ComidaGallina(boxes, frecuencia: 2) { Comienza = true },
                    new Hooks { Shown = _ => boxes.Spawn(), EveryFrame = () => stroke.Play(beam.Link.IsOn ? "down" : "up") },
                },
            });
    }

    [GalleryPage("plant-kit")]
    static Widget Kit()
    {
        // Both locals are captured by the lambdas below, so the tank, sensor, readouts and keypad
        // share them without a field.
        var (level, keyed) = (0.4f, "");
        var tank = new Tank(150, 220, () => level).At(-290, Backdrops.Floor + 6);
        // The level moves by 0.004 a frame and is held between 0 and 1. From 0.4, holding input 0
        // alone fills the tank in about 150 frames; with both inputs on, the changes cancel out.
        tank.Attach(new Hooks
        {
            EveryFrame = () => level = Math.Clamp(level + (Input(0) ? 0.004f : 0) - (Input(1) ? 0.004f : 0), 0, 1),
        });
        // The push buttons and the selector use addresses 0 to 2, which the pipes, the tank and
        // the lamp read back through Input. The keypad keeps the last eight characters: "12345678"
        // followed by 9 starts the slice at 8 - 7 = 1 and gives "23456789", while C clears the
        // text.
        return Staged(
            Backdrops.Workshop(),
            new Pipe(() => Input(0), new(-490, 70), new(-290, 70), new(-290, 10)),
            new Pipe(() => Input(1), new(-220, -190), new(-150, -190), new(-150, -214)),
            tank,
            new Sensor(input: new(3), () => level > 0.8f) { Rotation = -90 }.At(-194, -40),
            new Post(0, Backdrops.Floor, 90),
            new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop), new Selector(new(2))).At(0, -60),
            new Readout(120, () => level * 100, "00", " %").At(0, 10),
            new Lamp(Lamp.Amber, 20, () => Input(2)).At(0, 90),
            new Post(280, Backdrops.Floor, 100),
            new Readout(176, () => keyed).At(280, 110),
            new Keypad(key => keyed = key == "C" ? "" : (keyed + key)[Math.Max(0, keyed.Length - 7)..],
                "1 2 3", "4 5 6", "7 8 9", "C 0 .").At(280, -36));

        static bool Input(int bit) => InputDevice.IsOn(new(bit));
    }

    static Part FallingBox(float speed)
    {
        // The collider is kept in a local because the Rider asks this same shape what it is
        // touching.
        var box = Part.FromKit("box");
        var shape = box.Attach(new Solid(66, 56));
        box.Tag = "caja";
        box.Attach(new Body { Falls = true });
        box.Attach(new Rider(shape, speed));
        return box;
    }

    /// <summary>A plant's stage, with a controller that is already running.</summary>
    public static Stack Staged(params Node[] parts)
    {
        var controller = new Controller();
        // The run is started from Shown and not during building, so the controller is already on
        // screen when Inicio is called.
        controller.Attach(new Hooks { Shown = _ => Run.Instance.Inicio() });
        return new()
        {
            Children =
            {
                controller,
                new Stage(PlantScene.Width, PlantScene.Height)
                {
                    Radius = Theme.CardRadius,
                    Surround = Colors.Page,
                    Children = { parts },
                },
            },
        };
    }

    sealed class Rider(Collider shape, float speed) : WorkPiece
    {
        /// <summary>
        /// The box moves sideways only while its shape holds "Suelo", so it falls straight down
        /// first. Multiplying by Delta makes the speed independent of frame rate: at 110, a frame
        /// of 0.02 seconds moves it 2.2 units.
        /// </summary>
        protected override void Update() => Node.X += shape.Holds("Suelo") ? speed * Delta : 0;
    }
}
