/*
 * Wires three drives to an Ejercicio29 and draws the sack line from what those drives do. Their
 * order is system, thread, roller, which matches the callouts O:0.0 to O:0.2. The lamps, needle,
 * handwheel and belt only read the drives. One EveryFrame hook moves the rest, and its state, the
 * stitch phase and each sack's place and sewn flag, lives on between frames in what the
 * constructor's closures capture.
 */
using Ladrune.Plants.SackSewing;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The sack line as a challenge machine: the system lit on its panel, the thread motor working the sewing head's needle
/// and handwheel, and the roller that runs the belt. The sacks ride the belt, and each is sewn shut as it passes under
/// the needle while the thread motor runs.
/// </summary>
[Scenario(Index, Version = 1)]
sealed class SackChallengeScene : PlantScene
{
    const int Index = 15;
    const float BeltTop = -130;
    const float SpoutX = 130;
    const float NeedleX = -210;
    const float Mouth = BeltTop + 120;
    const float SackPitch = 340;
    const int Sacks = 4;

    static readonly Vector2 PanelAt = new(134, -204);

    public SackChallengeScene()
    {
        Drive[] drives = [new(0.2f), new(0.3f), new(0.3f)];
        var (system, thread, roller) = (drives[0], drives[1], drives[2]);
        foreach (var drive in drives)
            Attach(drive.Animator);
        Driver = Attach(new Ejercicio29([.. drives.Select(drive => drive.Animator)]));

        Add(new Part(Index, "granary"));
        Add(new Part(Index, "frame"));
        var sacks = new List<(Node Sack, Node Sewn)>();
        for (var i = 0; i < Sacks; i++)
        {
            // The first sack starts past the needle at -550 and so begins sewn; the others stand
            // open at -210, 130 and 470.
            var sewn = new Part(Index, "sack-sewn") { Active = i == 0 };
            var open = new Part(Index, "sack-open") { When = () => !sewn.Active };
            sacks.Add((Add(new Node { Children = { open, sewn } }.At(NeedleX + (i - 1) * SackPitch, BeltTop)), sewn));
        }
        var needle = new Part(Index, "needle").At(NeedleX, Mouth + 22);
        var wheel = new Part(Index, "handwheel").At(-70, 96);
        Children.Add([new Part(Index, "clamp").At(SpoutX, Mouth), needle, new Part(Index, "machines"), wheel]);
        Add(new DriverSensor { Rotation = 90 }.At(NeedleX - 44, 62));
        Add(new Lamp(Lamp.Green, 8, thread.On).At(NeedleX + 30, 112));
        // Belt and sacks share this function, so the sacks cannot slip against the belt.
        var speed = () => roller.IsOn ? -saco_29.BeltSpeed : 0;
        Add(new Belt(-520, 450, BeltTop, speed));
        Add(new ControlBox(new Selector(new(0)), new Lamp(Lamp.Green, 12, system.On)).At(PanelAt.X, PanelAt.Y));

        var stitch = 0f;
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (thread.IsOn)
                {
                    stitch = (stitch + World.Delta / 0.2f) % 1;
                    wheel.Rotation -= 600 * World.Delta;
                }
                // Phase 0 puts the needle at 12 and phase 0.5 at -12; with the thread off the
                // phase holds, so the needle stops mid-stitch.
                needle.Y = Mouth + 22 - 24 * (1 - Math.Abs(2 * stitch - 1));
                foreach (var (sack, sewn) in sacks)
                {
                    var from = sack.X;
                    sack.X += speed() * World.Delta;
                    // Compares the places before and after the move, so a long frame cannot miss
                    // the crossing; a sack that crosses with the thread off stays open.
                    if (from >= NeedleX && sack.X < NeedleX && thread.IsOn)
                        sewn.Active = true;
                    // Past -720 a sack jumps right by 1360, four pitches, which keeps the spacing
                    // even, and it comes round open again.
                    if (sack.X < NeedleX - 1.5f * SackPitch)
                        (sack.X, sewn.Active) = (sack.X + Sacks * SackPitch, false);
                }
            },
        });

        Callout("I:0.0", target: (PanelAt.X - 24, PanelAt.Y - 12), label: (0, -270));
        Callout("O:0.0", target: (PanelAt.X + 24, PanelAt.Y - 12), label: (280, -270));
        Callout("O:0.1", target: (NeedleX + 30, 112), label: (-300, 240));
        Callout("O:0.2", target: (-430, -194), label: (-340, -268));
        Callout("I:0.4", target: (NeedleX - 58, 62), label: (-375, 36));
    }

    public Driver Driver { get; }
}
