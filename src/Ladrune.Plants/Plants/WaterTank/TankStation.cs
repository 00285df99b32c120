using Ladrune.Look;

namespace Ladrune.Plants.WaterTank;

/// <summary>
/// The farm with its well, pump, raised tank and drain valve, filling the stage. It only shows what it is told; the scene
/// adds the level sensor and the operator's controls. Without a drain command, the valve has a hand wheel and stays shut.
/// </summary>
sealed class TankStation : Node
{
    public const int Index = 6;

    /// <summary>The level that lifts the float: ten of the twelve seconds that fill the tank.</summary>
    public const float SensorLevel = 10f / 12;

    const float TankX = 60;
    const float TankFloor = -56;
    const float TankHeight = 232;
    const float Dregs = 0.08f;

    readonly Func<float> level;

    /// <param name="level">From 0 to 1, at the rim.</param>
    /// <param name="draining">The valve's actuator is open; null where the valve is worked by hand.</param>
    public TankStation(Func<float> level, Func<bool> pumping, Func<bool>? draining, Func<bool> spilling)
    {
        this.level = level;
        Func<bool> runsOut = () => draining?.Invoke() == true && level() > 0;

        Add(new Part(Index, "farm"));
        Add(new Part(Index, "structure"));
        Add(new Pipe(pumping, new(-412, -165), new(-412, -104), new(-342, -104), new(-342, -160), new(-290, -160)));
        Add(new Pipe(pumping, new(-274, -120), new(-274, -90), new(-104, -90), new(-104, 236), new(-10, 236), new(-10, 210)));
        Add(new Pipe(runsOut, new(110, -76), new(110, -118), new(318, -118), new(318, -134)));
        Add(new Pour(runsOut, () => -168).At(318, -140));
        Add(new Part(Index, "fittings"));
        Add(new Impeller(pumping).At(-274, -160));
        Add(new Lamp(Lamp.Green, 7, pumping).At(-172, -149));
        if (draining is null)
        {
            Add(new Part(Index, "handwheel").At(ValveStem.X, ValveStem.Y));
        }
        else
        {
            Add(new Part(Index, "actuator").At(ValveStem.X, ValveStem.Y));
            Add(new Lamp(Lamp.Green, 8, draining).At(ValveStem.X, ValveStem.Y));
        }
        Add(new Tank(240, TankHeight, () => Filled(level())).At(TankX, TankFloor));
        Add(new Pour(pumping, () => SurfaceAt(level())).At(-10, 204));
        Add(new Slab(28, 10).At(-10, 205));
        Add(new Figure(PaintFloat));
        Add(new Part(Index, "spill")).When = spilling;
        Add(new Pour(spilling, () => -224, 10).At(-75, 150));
        Add(new Pour(spilling, () => -224, 10).At(195, 150));
    }

    /// <summary>Where the level sensor sits, on the rim above its float.</summary>
    public static Vector2 SensorPlace => new(120, 203);

    /// <summary>The middle of the free wall in the pump's shelter.</summary>
    public static Vector2 ControlsPlace => new(-240, -28);

    public static (float X, float Y) Pump => (-250, -180);

    public static (float X, float Y) Valve => (256, -72);

    static Vector2 ValveStem => new(239, -80);

    static float Filled(float level) => float.Lerp(Dregs, 1, level);

    static float SurfaceAt(float level) => TankFloor + (TankHeight - 6) * Filled(level);

    /// <summary>The float hangs at the end of its stem until the water lifts it.</summary>
    void PaintFloat(Painter painter)
    {
        var rest = SurfaceAt(SensorLevel);
        var ball = SensorPlace with { Y = Math.Clamp(SurfaceAt(level()), rest, rest + 20) + 4 };
        painter.Line(SensorPlace with { Y = rest - 14 }, SensorPlace, Colors.Outline, 4);
        painter.Circle(ball, 13, Lamp.Red);
        painter.Circle(ball, 13, Colors.Outline, 2.5f);
        painter.Circle(ball + new Vector2(-4, 4), 3.5f, Color.White.Fade(0.5f));
    }
}
