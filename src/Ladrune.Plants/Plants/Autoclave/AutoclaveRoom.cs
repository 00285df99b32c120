using Ladrune.Look;

namespace Ladrune.Plants.Autoclave;

/// <summary>
/// The sterilising room: a belt that runs from the loading place into the autoclave's cabinet, whose guillotine door
/// slides up, with heaters under its ceiling, a steam inlet on its roof and its two displays. It only shows what it is
/// told; the scenes add the rack, the sensors and the operator's panel.
/// </summary>
sealed class AutoclaveRoom : Node
{
    public const int Index = 39;
    public const float BeltTop = -96;
    public const float DoorLift = 150;

    /// <summary>Where the operator's panel has room for its controls and lamps, 56 apart.</summary>
    public static readonly Vector2 Panel = new(-372, 160);

    public const float PanelPitch = 56;

    public static readonly (float X, float Y) TemperatureDisplay = (118, -155);
    public static readonly (float X, float Y) PressureDisplay = (268, -155);
    public static readonly (float X, float Y) SteamValve = (380, 204);
    public static readonly (float X, float Y) BeltMotor = (-300, -156);

    /// <param name="door">From 0, shut, to 1, open.</param>
    /// <param name="rack">The tubes, which go in between the cabinet's back and its glass.</param>
    /// <param name="loadingSensor">Whether a sensor watches the loading place, from an arm behind the belt.</param>
    public AutoclaveRoom(Func<float> door, Func<float> belt, Func<bool> heating, Func<bool> steaming, Node rack,
        Func<(float Temperature, float Pressure)> displays, bool loadingSensor)
    {
        Add(new Part(Index, "room"));
        if (loadingSensor)
            Add(new Part(Index, "arm"));
        Add(new Slab(5 * PanelPitch + 20, 70, Finish.White, 8).At(Panel.X + 2 * PanelPitch, Panel.Y));
        Add(new Part(Index, "interior"));
        Add(new Belt(-400, 420, BeltTop, belt));
        Add(new Figure(painter => PaintHeaters(painter, heating())));
        Add(rack);
        Add(new Figure(painter => PaintSteam(painter, steaming())));
        Add(new Part(Index, "cabinet"));
        Add(new Pipe(steaming, new(380, 300), new(380, 172))
        {
            Bore = 12,
            Fluid = Color.Hex(0xE8EEF5),
        });
        Add(new Part(Index, "valve").At(SteamValve.X, SteamValve.Y));
        Add(new Lamp(Lamp.Green, 6, steaming).At(SteamValve.X, SteamValve.Y));
        var shutter = Add(new Part(Index, "door").At(40, 0));
        Attach(new Hooks { EveryFrame = () => shutter.Y = DoorLift * door() });
        Add(new Readout(140, () => displays().Temperature, "0.00", " °C").At(TemperatureDisplay.X, TemperatureDisplay.Y));
        Add(new Readout(140, () => displays().Pressure, "0.00", " kPa").At(PressureDisplay.X, PressureDisplay.Y));
    }

    /// <summary>Coils under the ceiling, which glow while they heat.</summary>
    static void PaintHeaters(Painter painter, bool on)
    {
        var color = on ? Color.Hex(0xFF5A36) : Color.Hex(0x8A95A5);
        for (var x = 84f; x < 420; x += 28)
        {
            if (on)
                painter.Circle(new(x + 7, 124), 16, Color.Hex(0xFF8A3D).Fade(0.25f));
            painter.Line(new(x, 132), new(x + 14, 116), Colors.Outline, 7);
            painter.Line(new(x + 14, 116), new(x + 28, 132), Colors.Outline, 7);
            painter.Line(new(x, 132), new(x + 14, 116), color, 3.5f);
            painter.Line(new(x + 14, 116), new(x + 28, 132), color, 3.5f);
        }
    }

    /// <summary>Puffs that drift down from the inlet while steam comes in.</summary>
    static void PaintSteam(Painter painter, bool on)
    {
        if (!on)
            return;
        for (var i = 0; i < 6; i++)
        {
            var age = Effects.Age(0.6, i / 6.0);
            var at = new Vector2(380 - 150 * age + 20 * MathF.Sin(i * 2.1f), 136 - 150 * age);
            painter.Circle(at, 14 + 18 * age, Color.White.Fade(0.55f * (1 - age)));
        }
    }
}
