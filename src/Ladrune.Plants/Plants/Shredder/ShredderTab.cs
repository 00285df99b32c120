using Ladrune.Plants.Drivers;
using static Ladrune.Plants.Shredder.ShredderScene;

namespace Ladrune.Plants.Shredder;

/// <summary>
/// The shredder as its challenge drives it: with the system on, the hopper's lamp lights and the toys ride the feed belt to
/// the shredder; with the shredder on, its saws turn and the scrap rides the low belt to the bin.
/// </summary>
abstract class ShredderTab : MachineTab
{
    const int Index = 72;
    const float Speed = 60;

    protected ShredderTab() : base(parts: 2)
    {
        var (system, shredder) = (Parts[0], Parts[1]);
        Add(Backdrops.Workshop());
        Add(new Post(DropX - 78, Backdrops.Floor, SawY - 40, width: 14));
        Add(new Post(DropX + 78, Backdrops.Floor, SawY - 40, width: 14));
        Add(new Post(PostX, Backdrops.Floor, FeedTop + 154));
        Add(new Belt(FeedLeft, FeedRight, FeedTop, () => system.IsOn ? -Speed : 0));
        Add(new Part(Index, "shredder-back").At(DropX, SawY));
        foreach (var side in (int[])[-1, 1])
            Add(new Part(Index, "saw").At(DropX + side * SawPitch / 2, SawY).Spinning(side * 300, shredder.On));
        Add(new Procession(FeedLeft + 10, FeedRight - 20, FeedTop, 3, i => new Part(Index, i % 2 == 0 ? "duck" : "robot"),
            () => system.IsOn ? -Speed : 0));
        Add(new Part(Index, "shredder").At(DropX, SawY));
        Add(new Motor(shredder.On) { Scale = new(-1, 1) }.At(DropX - 130, SawY + 10));
        Add(new Belt(ScrapLeft, ScrapRight, ScrapTop, () => shredder.IsOn ? -Speed : 0));
        Add(new Procession(ScrapLeft + 20, ScrapRight - 10, ScrapTop, 3, _ => new Part(Index, "scrap"), () => shredder.IsOn ? -Speed : 0));
        Add(new Part(Index, "bin").At(ScrapLeft - 48, Backdrops.Floor));
        Add(new Part(Index, "hopper").At(PostX - 92, FeedTop + 58));
        Add(new Lamp(Lamp.Green, 8, system.On).At(PostX - 92, FeedTop + 120));
        StartSwitch(PostX, -40, label: (380, -140));

        Callout("O:0.0", target: (PostX - 92, FeedTop + 120), label: (160, 262));
        Callout("O:0.1", target: (DropX - 130, SawY + 10), label: (-330, -70));
    }
}
