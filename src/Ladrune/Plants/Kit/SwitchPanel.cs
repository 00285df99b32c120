namespace Ladrune.Plants;

/// <summary>A row of switches on the first inputs. They look alike, so each keeps its tag while the callouts are away.</summary>
sealed class SwitchPanel : Node
{
    const float Pitch = 52;

    public SwitchPanel(int switches)
    {
        Add(new Slab(switches * Pitch + 6, 80, Finish.White, 7));
        for (var input = 0; input < switches; input++)
        {
            var x = (input - (switches - 1) / 2f) * Pitch;
            Add(new Caption($"I:0.{input}").At(x, 23));
            Add(new Selector(input).At(x, -13));
        }
    }
}
