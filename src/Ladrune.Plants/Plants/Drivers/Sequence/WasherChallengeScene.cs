/*
 * Draws the washing line from six drives that are handed to an Ejercicio59. The constructor builds
 * the scene once, and movement then comes from the functions given to the pieces: pump.On, for
 * one, serves the motor, the pipe and the wash jets alike. Garment and Brush make the nodes that
 * are carried and spun, and PaintWarmAir draws the dryer's air. Heights build on BeltTop, HousingY
 * and BarY, so changing one of these shifts what hangs on it.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The spinning mill's garment washer: a belt carries the garments, lint and all, under the wash brushes that the pump
/// sprays, through the rinse and out under the dryer's fans, to the control cabinet with the system lamp.
/// </summary>
[Scenario(50, Version = 1)]
sealed class WasherChallengeScene : MachineTab
{
    const int Index = 50;
    const float BeltTop = -70;
    /// <summary>
    /// At -50, the height where the brushes' rims and the rinse water meet the garments.
    /// </summary>
    const float GarmentTop = BeltTop + 20;
    const float HousingY = 186;
    const float HousingBottom = HousingY - 28;
    const float BrushesX = -180;
    const float RinseX = 0;
    const float DryerX = 150;
    const float BarY = 80;
    const float CabinetX = 390;
    const float Speed = 50;

    static readonly string[] Cloth = ["#3C7DD9", "#D9534A", "#3FA36B", "#E8A010"];

    public WasherChallengeScene()
    {
        var drives = Drives(6);
        // This order matches the callouts O:0.0 to O:0.5, so a drive that changes place here needs
        // its callout changed too.
        var (system, belt, pump, brushes, rinse, dryer) = (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5]);
        Judge(new Ejercicio59([.. drives.Select(drive => drive.Animator)]));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 100));
        Add(Backdrops.Window(250, 100));
        Add(new Post(-290, Backdrops.Floor, HousingBottom, width: 18));
        Add(new Post(250, Backdrops.Floor, HousingBottom, width: 18));
        foreach (var x in (float[])[BrushesX - 35, BrushesX + 35])
        {
            // The rod runs from the housing's underside at 158 to the brush's axle at -20, so it
            // is 178 long with its centre at 69.
            Add(new Slab(10, HousingBottom - (GarmentTop + 30), radius: 0).At(x, (HousingBottom + GarmentTop + 30) / 2));
            // The axle sits 30 above the garments, which is the brush's radius, so the rim just
            // touches the cloth.
            Add(Brush().Spinning(-300, brushes.On).At(x, GarmentTop + 30));
        }
        Add(new Belt(-520, 300, BeltTop, () => belt.IsOn ? Speed : 0));
        // Uses the same speed test as the belt, so the garments move and halt with it; change both
        // together.
        Add(new Procession(-500, 330, BeltTop, 6, Garment, () => belt.IsOn ? Speed : 0));
        Add(new Slab(150, 150, Finish.White, 8).At(CabinetX, Backdrops.Floor + 75));

        // The wash bar, which the pump feeds, and the rinse bar, which its valve opens.
        Add(new Pipe(pump.On, new(-150, HousingY + 48), new(-120, HousingY + 48), new(-120, BarY), new(BrushesX - 70, BarY)) { Bore = 10 });
        foreach (var x in (float[])[BrushesX - 50, BrushesX, BrushesX + 50])
            Add(new Pour(pump.On, () => GarmentTop + 56, width: 6).At(x, BarY - 6));
        // The strut fills the gap from the middle of the rinse bar at 120 up to the housing at
        // 158.
        Add(new Slab(10, HousingBottom - BarY - 40, radius: 0).At(RinseX, (HousingBottom + BarY + 40) / 2));
        Add(new Slab(110, 14, Finish.Steel, 5).At(RinseX, BarY + 40));
        foreach (var x in (float[])[RinseX - 36, RinseX, RinseX + 36])
            Add(new Pour(rinse.On, () => GarmentTop, width: 6).At(x, BarY + 32));
        Add(new Slab(10, HousingBottom - BarY - 36, radius: 0).At(DryerX, (HousingBottom + BarY + 36) / 2));
        // The condition hides the whole figure while the dryer is off, so PaintWarmAir needs no
        // test of its own.
        Add(new Figure(PaintWarmAir)).When = dryer.On;
        Add(new Slab(130, 52, Finish.Blue, 8).At(DryerX, BarY + 20));
        foreach (var x in (float[])[DryerX - 30, DryerX + 30])
            Add(new Impeller(dryer.On).At(x, BarY + 20));

        // Reaches from -310 to 270, so it rests on both posts, at -290 and 250.
        Add(new Slab(580, 56, Finish.Steel, 6).At(-20, HousingY));
        Add(new Caption(("LAVADORA DE PRENDAS", "GARMENT WASHER")) { Font = new(24, Face.Bold), Color = Colors.Muted }.At(40, HousingY));
        // The level is a constant 0.7, so it does not fall while the pump runs.
        Add(new Tank(70, 70, () => 0.7f).At(-240, HousingY + 28));
        Add(new Motor(pump.On).At(-170, HousingY + 48));

        Add(new Post(262, Backdrops.Floor, BeltTop - 10, width: 8));
        Sensor(262, BeltTop + 2, label: (330, 100), rotation: -90, scale: 1);
        StartSwitch(CabinetX, Backdrops.Floor + 110, label: (400, -40), scale: 1.1f);
        Add(new Lamp(Lamp.Green, 10, system.On).At(CabinetX, Backdrops.Floor + 34));

        Callout("O:0.0", target: (CabinetX, Backdrops.Floor + 24), label: (240, -262));
        Callout("O:0.1", target: (-400, BeltTop - 60), label: (-330, -262));
        Callout("O:0.2", target: (-170, HousingY + 44), label: (-380, 262));
        Callout("O:0.3", target: (BrushesX - 35, GarmentTop + 40), label: (-380, 30));
        Callout("O:0.4", target: (RinseX, BarY + 40), label: (-10, 262));
        Callout("O:0.5", target: (DryerX + 30, BarY + 20), label: (330, 200));
    }

    /// <summary>A folded garment of one of four colours; until the brushes have had it, lint clings to it.</summary>
    static Node Garment(int i)
    {
        // The remainder keeps the index within the four colours: garment 5 takes entry 1.
        var colour = Cloth[i % Cloth.Length];
        var garment = new Node
        {
            Children =
            {
                new Part(PlantArt.Draw(new(-40, -22, 80, 22), $"""
                    <rect x='-38' y='-21' width='76' height='20' rx='6' fill='{colour}' {PlantArt.Outlined}/>
                    <path d='M-30 -14H30M-30 -8H30' stroke='#FFFFFF' stroke-opacity='0.45' stroke-width='3'/>
                    """)),
            },
        };
        // Lint goes by place alone: it shows while the garment is left of -180 and goes once it
        // gets there, whether or not the brushes turn.
        garment.Add(new Part(Index, "lint") { Scale = new(0.7f) }.At(0, 20)).When = () => garment.X < BrushesX;
        return garment;
    }

    /// <summary>A round wash brush with its bristles, which turns while the brushes run.</summary>
    static Node Brush() => new Node
    {
        Children =
        {
            new Part(PlantArt.Draw(new(-32, -32, 64, 64), $"""
                <circle r='30' fill='#F2C14E' {PlantArt.Outlined}/>
                <path d='M0-28V28M-28 0H28M-20-20L20 20M-20 20L20-20' stroke='#B9862A' stroke-width='4' stroke-linecap='round'/>
                <circle r='9' fill='#9AA7B4' {PlantArt.Outlined}/>
                """)),
        },
    };

    /// <summary>Warm air blown down from the dryer's fans.</summary>
    static void PaintWarmAir(Painter painter)
    {
        for (var i = 0; i < 6; i++)
        {
            // Each streak is offset by a sixth of the cycle, so the six are spread along the fall
            // instead of dropping in one row.
            var age = Effects.Age(1.2, i / 6.0);
            // Falls from 70 at age 0 to -20 at age 1, which is 30 above the garments; halfway it
            // is at 25 and its opacity is down from 0.8 to 0.4.
            var y = BarY - 10 - age * (BarY - 10 - GarmentTop - 30);
            var x = DryerX - 50 + i * 20;
            painter.Line(new(x, y), new(x + 6, y - 12), Lamp.Amber.Fade(0.8f * (1 - age)), 3);
        }
    }
}
