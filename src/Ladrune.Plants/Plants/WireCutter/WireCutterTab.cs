using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.WireCutter;

/// <summary>
/// The cut-to-length machine of the page as a challenge drives it: the same hall, hopper, belt, housing and crate, the
/// start switch on the operator's post and the driver's sensor on the housing. What the driver works is added by each tab.
/// </summary>
abstract class WireCutterTab : MachineTab
{
    protected const int Index = 91;
    protected const float BeltTop = -70;
    protected const float ExitX = -30;
    protected const float WireY = 40;
    protected const float Stretch = 3;

    /// <summary>Stage units a second of a belt that runs, and of the wire that it feeds.</summary>
    protected const float Speed = 80;

    static readonly Color Wire = Color.Hex(0x9AA8BA);

    /// <param name="belt">The part that runs the belt, if the tab's machine has one.</param>
    /// <param name="rollers">The part that turns the feed rollers.</param>
    /// <param name="crate">The crate that the cut pieces drop into stands under the machine's outlet, and the stop's rail hangs over them.</param>
    protected WireCutterTab(int parts, int? belt, int rollers, bool crate) : base(parts)
    {
        var runs = belt is { } k ? Parts[k].On : () => false;
        var feeds = Parts[rollers].On;
        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-220, 200));
        Add(Backdrops.Window(170, 200));
        if (crate)
        {
            Add(new Part(Index, "hall"));
        }
        else
        {
            // The hopper's stand without the rail that hangs over the crate.
            Add(new Post(247, Backdrops.Floor, 30, width: 16));
            Add(new Post(353, Backdrops.Floor, 30, width: 16));
        }
        Add(new Belt(40, 450, BeltTop, () => runs() ? -Speed : 0));
        Add(new Procession(40, 420, BeltTop + 30, 3, _ => new Part(Index, "coil"), () => runs() ? -Speed : 0));
        Add(new Part(Index, "hopper").At(300, BeltTop));
        Add(new Part(Index, "machine"));
        foreach (var (i, y) in new[] { WireY + 17, WireY - 17 }.Index())
            Add(new Part(Index, "roller").At(22, y).Spinning(360 * (1 - 2 * i), feeds));
        Add(new Motor(feeds).At(50, -40));
        if (crate)
            Add(new Part(Index, "crate"));
        Add(new Post(420, Backdrops.Floor, 90, width: 16));
        StartSwitch(420, 118, label: (400, 40));
    }

    /// <summary>The wire that stands out of the die, so many stage units.</summary>
    protected void WireOut(Func<float> length) => Add(new Figure(painter =>
    {
        var out_ = length();
        painter.Fill(new(ExitX - out_, WireY - 6, 80 + out_, 12), Colors.Outline);
        painter.Fill(new(ExitX - out_ + 2.5f, WireY - 3.5f, 75 + out_, 7), Wire);
        painter.Fill(new(ExitX - out_ + 2.5f, WireY + 0.5f, 75 + out_, 2), Color.White.Fade(0.6f));
    }));

    /// <summary>The gate over the crate, shut.</summary>
    protected void Gate() => Add(new Slab(316, 8, Finish.Hazard, 2).At(-194, 28));
}
