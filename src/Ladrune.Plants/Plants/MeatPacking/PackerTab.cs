using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.MeatPacking;

/// <summary>
/// The meat line as its challenges drive it: trays ride the main belt under the grinder's knife, and the high belt brings
/// the meat to a guillotine that cuts it into portions over the grinder.
/// </summary>
abstract class PackerTab : MachineTab
{
    const int Index = 81;
    const float TrayBelt = -110;
    const float MeatBelt = 90;
    const float TrayStart = -400;
    const float GrinderX = 40;
    const float GuillotineX = -60;
    const float GuillotineTop = 190;
    const float Speed = 60;

    protected PackerTab() : base(parts: 5)
    {
        var (system, main, knife, high, guillotine) = (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4]);
        Add(Backdrops.Workshop());
        Add(new Part(Index, "frame"));
        Add(new Belt(-440, 330, TrayBelt, () => main.IsOn ? Speed : 0));
        Add(new Belt(-430, -20, MeatBelt, () => high.IsOn ? Speed : 0));
        Add(new Procession(-400, 330, TrayBelt, 4, _ => new Part(Index, "tray"), () => main.IsOn ? Speed : 0));
        Add(new Part(Index, "hopper").At(-390, MeatBelt));
        Add(new Procession(-390, -40, MeatBelt, 3, _ => new Part(Index, "portion"), () => high.IsOn ? Speed : 0));
        Add(new Part(Index, "magazine").At(TrayStart, TrayBelt));
        Add(new Lamp(Lamp.Green, 8, system.On).At(TrayStart, TrayBelt + 120));
        Add(new Part(Index, "mince") { When = knife.On }.At(GrinderX, -68));
        Add(new Part(Index, "grinder").At(GrinderX, -30));
        Add(new Part(Index, "blades") { When = knife.On }.At(GrinderX, -10));
        Add(new Part(Index, "wheel").At(GrinderX + 120, 30).Spinning(-300, knife.On));
        Add(new Motor(knife.On).At(GrinderX + 190, -28));

        // The guillotine hangs from a beam over the high belt's end, and falls while its coil is on.
        Add(new Slab(8, 300 - GuillotineTop - 80, radius: 0).At(GuillotineX, (300 + GuillotineTop + 80) / 2));
        var cylinder = Add(new Cylinder(stroke: 80, bore: 32).At(GuillotineX, GuillotineTop));
        cylinder.Head.Add(new Slab(60, 14, Finish.Steel, 2) { Y = -7 });
        guillotine.Follow = level => cylinder.Extension = level;

        Add(new Post(370, Backdrops.Floor, 92, width: 16));
        StartSwitch(370, 92, label: (320, 170));
        Sensor(GrinderX + 110, TrayBelt + 30, label: (370, -70), rotation: -90);

        Callout("O:0.0", target: (TrayStart, TrayBelt + 120), label: (-235, -45));
        Callout("O:0.1", target: (-340, TrayBelt - 60), label: (-380, -262));
        Callout("O:0.2", target: (GrinderX + 190, -28), label: (340, -10));
        Callout("O:0.3", target: (-330, MeatBelt - 60), label: (-165, 28));
        Callout("O:0.4", target: (GuillotineX + 18, GuillotineTop + 50), label: (120, 250));
    }
}
