/*
 * Draws the house front and connects three attached pieces: Garaje turns program outputs into
 * animation triggers, the animator moves the door through Lift, and sensores reports the limit
 * flags that Lift's setter derives. The door's height is held only in door.Y, so code that moves
 * the door has to go through Lift, or the flags go stale. The limit lamps read the same flags,
 * gated by Running.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Garage;

/// <summary>A house front with a roller door, its two limit sensors, and a key-locked pair of buttons.</summary>
[Scenario(Index)]
sealed class GarageScene : PlantScene
{
    const int Index = 11;
    const float Stroke = 236;
    const float StrokeSeconds = 3;
    const float GuideX = -278;
    const float PanelX = 232;

    static readonly Rect Doorway = Rect.Between(new(-250, -210), new(130, 50));

    readonly Part door = new Part(Index, "door").At(Doorway.Center.X, -210);
    readonly sensores limits = new(Garaje.OpenInput, Garaje.ClosedInput);

    public GarageScene()
    {
        // Quieto lasts 0 seconds, so a reset puts the door down at once; Subir and Bajar must
        // match the trigger names in Garaje.Move.
        var motion = new Animator("Quieto") { ["Quieto"] = DoorTo(0, 0), ["Subir"] = DoorTo(Stroke), ["Bajar"] = DoorTo(0) };

        // A hotspot, so that it takes the clicks meant for the buttons under it.
        var cover = new Hotspot(124, 72) { Children = { new Part(Index, "cover") } }.At(PanelX, -42);
        Attach(motion.OnTriggers("Subir", "Bajar"));
        Attach(new Garaje(motion, cover));
        Attach(limits);

        Add(new Part(Index, "house"));
        Add(new Part(Index, "inside").At(Doorway.Center.X, -210));
        Add(new Mask(Doorway) { Children = { door } });
        Add(new Part(Index, "roller").At(Doorway.Center.X, -210));
        Add(new Motor(() => Running && !motion.IsFinished) { Scale = new(-1, 1) }.At(190, 78));
        Add(new DirectionLamp(Output(1)) { Rotation = 90 }.At(-84, 78));
        Add(new DirectionLamp(Output(2)) { Rotation = -90 }.At(-36, 78));
        AddLimit(y: 28, GarageZones.OpenLamp, () => limits.conectar_sensor1);
        AddLimit(y: -186, GarageZones.ClosedLamp, () => limits.conectar_sensor2);
        Add(new ControlBox(new Selector(new(0))).At(PanelX, -130));
        Add(new ControlBox(new PushButton(new(1), Colors.Power), new PushButton(new(2), Colors.Action)).At(PanelX, -42));
        // Goes in after the button box at the same position, so that it lies over it.
        Add(cover);

        Callout("I:0.0", target: (PanelX - 18, -152), label: (130, -266));
        Callout("I:0.1", target: (PanelX - 24, -24), label: (375, 150));
        Callout("I:0.2", target: (PanelX + 40, -34), label: (385, 30));
        Callout("I:0.3", target: (GuideX, 44), label: (-360, 200));
        Callout("I:0.4", target: (GuideX, -202), label: (-310, -266));
        Callout("O:0.0", target: (PanelX + 56, -74), label: (370, -266));
        Callout("O:0.1", target: (-92, 98), label: (-190, 266));
        Callout("O:0.2", target: (-28, 98), label: (90, 266));
    }

    /// <summary>
    /// Height above the shut position, with a tolerance of 1 unit at both ends: 235.5 puts door.Y
    /// at 25.5 and sets only the open flag, 100 clears both, 0.5 sets only the closed one.
    /// </summary>
    float Lift
    {
        get => door.Y - Doorway.Y;
        set
        {
            door.Y = Doorway.Y + value;
            limits.conectar_sensor1 = value > Stroke - 1;
            limits.conectar_sensor2 = value < 1;
        }
    }

    /// <summary>
    /// Animates Lift rather than door.Y, so the limit flags follow the door in mid-stroke.
    /// </summary>
    Pose DoorTo(float lift, float seconds = StrokeSeconds) =>
        new Pose(seconds, Ease.Linear).Set(() => Lift, value => Lift = value, lift);

    /// <summary>A limit sensor on the guide, and beside it a large lamp that repeats it: green while the sensor sees the
    /// door, red while it does not, dark while the plant is stopped.</summary>
    void AddLimit(float y, string lampTag, Func<bool> reached)
    {
        Func<bool> sees = () => Running && reached();
        Add(Part.FromKit("sensor").At(GuideX, y)).Rotation = 90;
        Add(new Lamp(Lamp.Green, 6.5f, sees).At(GuideX - 2, y));
        Add(new Slab(36, 36, Finish.Iron, 8).At(GuideX - 42, y));
        // Three lamps share this spot: an unlit one, then a green and a red whose conditions
        // exclude each other. When Running is false neither condition holds, which leaves the
        // unlit one.
        Add(new Lamp(Lamp.Green, 12, () => false).At(GuideX - 42, y));
        Add(new Lamp(Lamp.Green, 12, () => true) { Tag = lampTag }.At(GuideX - 42, y)).When = sees;
        Add(new Lamp(Lamp.Red, 12, () => true).At(GuideX - 42, y)).When = () => Running && !reached();
    }
}
