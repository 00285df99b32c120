/*
 * Builds the stage that the fish machine's challenge tabs share, all of it in the constructor. The
 * base class is asked for eight parts, and the moving pictures follow them through lambdas that
 * read a part's state or through slides that take a down part and an up part. No step sequence is
 * kept here, so the order of work comes from whatever switches the parts. The fish in the holder
 * and the fish on the belt are separate pictures, and nothing passes from one to the other.
 */
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.FishPeeling;

/// <summary>
/// The fish machine as its challenges drive it: the ice box drops a fish into the holder, where the turner turns it round
/// and the disc comes down on its head; the belt carries the fish under the blade and past the slicer to the crate.
/// </summary>
abstract class SlicerTab : MachineTab
{
    protected const int Index = 73;
    protected const float BoxX = 390;
    protected const float BoxY = 170;

    const float BeltTop = -40;
    const float FishX = -230;
    const float FishY = 74;
    const float DiscX = -150;
    const float DiscTop = 190;
    const float BladeX = 100;
    const float BladeTop = 150;
    const float SlicerX = 230;
    const float SlicerY = 10;

    protected SlicerTab() : base(parts: 8)
    {
        // The callouts at the end label O:0.0 to O:0.7 in this same order, so a part moved to
        // another index here would move a picture that carries another output's label.
        var (system, turner, discDown, discUp, belt, bladeDown, bladeUp, slicer) =
            (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5], Parts[6], Parts[7]);
        Add(Backdrops.Workshop());
        foreach (var x in new[] { -350f, -210f })
            Add(new Slab(8, 50, radius: 0) { X = x, Y = 272 });
        Add(new Part(Index, "feeder") { Scale = new(0.8f) }.At(-280, 140));
        Add(new Lamp(Lamp.Green, 8, system.On).At(-224, 174));

        // The holder, on its post, and the fish in it, which the turner turns end for end.
        Add(new Post(-340, Backdrops.Floor, FishY - 28, width: 12));
        var fish = Add(new Part(Index, "fish-whole").At(FishX, FishY));
        // The turn is a horizontal squeeze by the cosine of half a circle: level 0 gives scale 1,
        // level 0.5 gives 0 (edge on), and level 1 gives -1, the mirrored fish.
        fish.Attach(new Hooks { EveryFrame = () => fish.Scale = new(MathF.Cos(MathF.PI * turner.Level), 1) });
        Add(new Part(Index, "flap-closed").At(-350, FishY - 28));

        Add(new Belt(-400, 300, BeltTop, () => belt.IsOn ? -70 : 0));
        // Runs at the belt's -70 under the same condition as the belt above; change both together,
        // or the fish will slide on the belt.
        Add(new Procession(-380, 280, BeltTop + 22, 3, _ => new Part(Index, "fish-body") { Scale = new(0.8f) }, () => belt.IsOn ? -70 : 0));
        Add(new Part(Index, "crate").At(-420, Backdrops.Floor));

        Add(new Slab(520, 16, Finish.Steel).At(-60, 292));
        var disc = Add(new Cylinder(stroke: 60, bore: 34).At(DiscX, DiscTop));
        // The saw turns while either travel part is on, and stands still when the disc is not
        // being moved.
        disc.Head.Add(new Part(Index, "saw").Spinning(-400, () => discDown.IsOn || discUp.IsOn));
        disc.Attach(new Slide(discDown, discUp, level => disc.Extension = level));

        var blade = Add(new Cylinder(stroke: 50, bore: 34).At(BladeX, BladeTop));
        blade.Head.Add(Knife());
        blade.Attach(new Slide(bladeDown, bladeUp, level => blade.Extension = level));
        // The hanger fills the gap up to the beam: 292 - 150 - 94 makes it 48 long, centred at
        // 268, so it runs from 244 to 292.
        Add(new Slab(10, 292 - BladeTop - 94, radius: 0).At(BladeX, (292 + BladeTop + 94) / 2));

        Add(new Post(SlicerX + 60, Backdrops.Floor, SlicerY + 8, width: 14));
        Add(new Slab(70, 12, Finish.Steel).At(SlicerX + 30, SlicerY));
        Add(new Part(Index, "saw") { Scale = new(0.9f) }.At(SlicerX, SlicerY).Spinning(-500, slicer.On));
        Add(new Motor(slicer.On).At(SlicerX + 60, SlicerY + 40));

        Add(new Post(BoxX, Backdrops.Floor, BoxY));
        StartSwitch(BoxX, BoxY, label: (320, 250));
        Add(new Slab(6, 18, radius: 0).At(-320, 134));
        Sensor(-320, 112, label: (-390, 190), rotation: 180);

        Callout("O:0.0", target: (-224, 174), label: (-250, 262));
        Callout("O:0.1", target: (FishX - 30, FishY), label: (-390, 0));
        Callout("O:0.2", target: (DiscX + 22, DiscTop + 80), label: (0, 250));
        Callout("O:0.3", target: (DiscX + 22, DiscTop + 10), label: (-20, 150));
        Callout("O:0.4", target: (-300, BeltTop - 19), label: (-330, -262));
        Callout("O:0.5", target: (BladeX + 22, BladeTop + 76), label: (240, 190));
        Callout("O:0.6", target: (BladeX + 22, BladeTop + 10), label: (240, 120));
        Callout("O:0.7", target: (SlicerX + 60, SlicerY + 40), label: (260, -150));
    }

    /// <summary>A straight blade with its edge down.</summary>
    static Part Knife() => new(PlantArt.Draw(new(-14, -2, 28, 66), $"""
        <rect x='-12' y='-2' width='24' height='16' rx='3' fill='url(#steel)' {PlantArt.Outlined}/>
        <path d='M-8 14 H8 V54 L-8 60 Z' fill='#DDE3EA' {PlantArt.Outlined}/>
        """));
}
