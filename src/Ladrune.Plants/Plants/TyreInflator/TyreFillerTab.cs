using Ladrune.Look;
using Ladrune.Plants.Drivers;
using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.TyreInflator;

/// <summary>
/// The tyre shop as its challenge tab shows it: the system lamp on the inflator's column, the compressor whose flywheel
/// turns and whose air lifts the needle and the car, and the beacon that says the tyre is full.
/// </summary>
[Scenario(TyreInflatorScene.Index, Version = 1)]
sealed class TyreFillerTab : MachineTab
{
    const int Index = TyreInflatorScene.Index;
    const float ColumnX = -110;

    /// <summary>Psi a second that the compressor adds, and where the tyre is firm.</summary>
    const float Rate = 8;
    const float Firm = 32;

    public TyreFillerTab()
    {
        var (system, compressor, full) = (Drive(), Drive(), Drive());
        Attach(new CoilFollower([CoilRule.Follow, CoilRule.Follow, CoilRule.Follow], Animators([system, compressor, full])));

        var pressure = 0f;
        var car = new SaggingCar(() => pressure).At(270, -228);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                pressure = !Running ? 0 : Math.Min(Firm, pressure + (compressor.IsOn ? Rate * World.Delta : 0));
                car.Tyre.Play(full.IsOn ? "inflo" : "base");
            },
        });

        Add(new Part(Index, "shop"));
        Add(new Pipe(compressor.On, new(-244, -156), new(-206, -156), new(-206, -120), new(-168, -120)) { Bore = 10 });
        Add(new Lamp(Color.White, 20, () => false).At(ColumnX, 240));
        Add(new Lamp(Lamp.Green, 20, full.On).At(ColumnX, 240));
        Add(car);
        Add(new Figure(painter => TyreInflatorScene.PaintHose(painter, car.Valve)));
        Add(new Part(Index, "inflator"));
        Add(new Part(Index, "flywheel").Spinning(-600, compressor.On).At(-304, -70));
        Add(new Lamp(Lamp.Green, 7, compressor.On).At(-408, -68));
        Add(new Needle(() => pressure / Bomba.Highest, sweep: 270, length: 58)
        {
            Color = Colors.Bar,
            Width = 5,
            Tail = 14,
            Hub = (9, Colors.Stop),
        }.At(ColumnX, 126));
        Add(new Caption("psi") { Color = Colors.Muted }.At(ColumnX, 80));
        Add(new Readout(84, () => system.IsOn ? pressure : 0).At(ColumnX, 8));

        // The column's panel holds the start switch and the system lamp, where the plant has its two buttons.
        StartSwitch(ColumnX - 26, -55, label: (-290, 56), boxed: false);
        Add(new Lamp(Lamp.Green, 14, system.On).At(ColumnX + 26, -55));

        Callout("O:0.0", target: (ColumnX + 30, -70), label: (-30, -266));
        Callout("O:0.1", target: (-345, -160), label: (-330, -266));
        Callout("O:0.2", target: (ColumnX + 14, 258), label: (110, 250));
    }
}
