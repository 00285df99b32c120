using Ladrune.Look;

namespace Ladrune.Plants.LightTester;

/// <summary>
/// A laboratory bench with a tester: three coloured bulbs, and an ammeter that shows how many are lit. A socket given no
/// lamp is left empty.
/// </summary>
sealed class TestBench : Node
{
    public const float Pitch = 165;
    public const float BulbY = 138;

    /// <summary>The middle of the part of the tester's front that is free for a control box.</summary>
    public static readonly Vector2 Controls = new(100, -74);

    const int Index = LightTesterScene.Index;

    public TestBench(Func<bool> green, Func<bool>? yellow, Func<bool>? red)
    {
        Add(new Part(Index, "lab"));
        Add(new Part(Index, "bench"));
        Add(Bulb(Lamp.Green, green).At(-Pitch, 0));
        Add(Bulb(Lamp.Amber, yellow));
        Add(Bulb(Lamp.Red, red).At(Pitch, 0));
        Add(new Caption("A").At(-228, -108));

        Add(new Needle(ShareLit, sweep: 90, length: 76).At(-164, -118));

        float ShareLit() => ((green() ? 1 : 0) + (yellow?.Invoke() == true ? 1 : 0) + (red?.Invoke() == true ? 1 : 0)) / 3f;
    }

    static Node Bulb(Color color, Func<bool>? lit) => lit is null ? new Part(Index, "socket-empty") : new Node
    {
        Children =
        {
            new Part(Index, "globe") { Tint = color.Mix(Colors.Outline, 0.6f) },
            new Part(Index, "filament") { Opacity = 0.45f },
            new Node
            {
                When = lit,
                Children =
                {
                    new Part(Index, "halo") { Tint = color, Y = BulbY },
                    new Part(Index, "globe") { Tint = color.Mix(Color.White, 0.35f) },
                    new Part(Index, "halo") { Scale = new(0.42f), Opacity = 0.7f, Y = BulbY },
                    new Part(Index, "filament"),
                },
            },
            new Part(Index, "socket"),
        },
    };
}
