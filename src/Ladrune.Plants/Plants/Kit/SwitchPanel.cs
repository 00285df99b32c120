namespace Ladrune.Plants;

/// <summary>A row of switches on the first inputs. They look alike, so each keeps its tag while the callouts are away.</summary>
sealed class SwitchPanel : Node
{
    /// <summary>Room for each tag at the size that the simulator shows at no less than 12 pixels.</summary>
    public const float Pitch = 62;

    /// <param name="pitch">Less than <see cref="Pitch"/> only for a panel that is drawn larger.</param>
    public SwitchPanel(int switches, float pitch = Pitch)
    {
        Add(new Slab(switches * pitch + 6, 80, Finish.White, 7));
        for (var input = 0; input < switches; input++)
        {
            var x = (input - (switches - 1) / 2f) * pitch;
            Add(new Caption($"I:0.{input}").At(x, 23));
            Add(new Selector(new(input)).At(x, -13));
        }
    }
}
