using static Ladrune.Plants.IndustrialFans.FanWall;

namespace Ladrune.Plants.IndustrialFans;

/// <summary>Three wall fans over a box of four switches.</summary>
[Scenario(Index)]
sealed class IndustrialFansScene : PlantScene
{
    public const int Index = 1;

    public IndustrialFansScene()
    {
        var fans = Add(new FanWall());
        Attach(new ventiladores(fans.Slow, fans.Medium, fans.Fast));
        Add(new Slab(316, 104, Finish.White, 8).At(0, ControlsY));
        for (var input = 0; input < 4; input++)
        {
            // The switches look alike, so each keeps its tag while the callouts are away.
            var (tag, place) = ($"I:0.{input}", input - 1.5f);
            Add(new Caption(tag).At(place * 75, ControlsY + 31));
            Add(new Selector(input) { Scale = new(1.3f) }.At(place * 75, ControlsY - 13));
            Callout(tag, target: (place * 75, ControlsY - 44), label: (place * 220, -262));
        }
        Callout("O:0.0", target: (-Pitch, FanY + 104), label: (-Pitch, 270));
        Callout("O:0.1", target: (0, FanY + 104), label: (0, 270));
        Callout("O:0.2", target: (Pitch, FanY + 104), label: (Pitch, 270));
    }
}
