using Ladrune.Look;
using Ladrune.Plants.Drivers;
using static Ladrune.Plants.IceLollies.IceLolliesScene;

namespace Ladrune.Plants.IceLollies;

/// <summary>
/// The lolly bagger as a challenge machine of eight parts: the power, lit on the console; the head's heater, which glows,
/// and its temperature lamp; the drive, which turns the film roll and draws the strip of lollies down; the cycle, whose
/// pump sends the syrup up from the tank; the clutch, which turns the film's pulley; and the sealer's bars and the
/// knives, which go on working until the program stops, the knives dropping each lolly into the cooler.
/// </summary>
abstract class LollyBaggerScene : PlantScene
{
    const int Index = 19;

    const float SealY = 62;

    /// <summary>The strip's speed, the seconds between two cuts and between two seals, and the syrup a second.</summary>
    const float StripSpeed = 60;
    const float CutEvery = 1.2f;
    const float SealEvery = 0.8f;
    const float Pumping = 2;

    static readonly Vector2 PanelAt = new(270, -60);

    /// <summary>Where the green lamp of each coil goes, beside its part.</summary>
    protected static readonly Vector2[] CoilLampsAt =
        [new(PanelAt.X + 70, PanelAt.Y), new(StripX - 58, 148), new(275, 170), new(StripX + 58, 148), new(-150, -130),
            new(28, 232), new(StripX - 78, SealY), new(StripX - 100, Knives + 24)];

    protected LollyBaggerScene(Func<Animator[], Driver> driver)
    {
        Drive[] drives = [.. Enumerable.Range(0, 8).Select(_ => new Drive(0.2f))];
        var (power, heater, drive, temperature) = (drives[0], drives[1], drives[2], drives[3]);
        var (cycle, clutch, sealer, knives) = (drives[4], drives[5], drives[6], drives[7]);
        var (level, fed, sealing) = (60f, 0f, 0f);

        var left = new Part(Index, "knife").At(StripX - 34, Knives);
        var right = new Part(Index, "knife") { Rotation = 180 }.At(StripX + 34, Knives);
        var falling = new Part(Index, "lolly") { Active = false };
        var cutOff = new Node { Children = { falling } }.At(StripX, Knives);
        var cutter = Attach(new Animator("open")
        {
            ["open"] = new Pose().X(left, StripX - 34).X(right, StripX + 34),
            ["cut"] = new Clip(0.6f)
                .X(left, (0, StripX - 34), (0.06f, StripX), (0.14f, StripX), (0.35f, StripX - 34))
                .X(right, (0, StripX + 34), (0.06f, StripX), (0.14f, StripX), (0.35f, StripX + 34))
                .Show(falling, 0, 0.45f)
                .Y(falling, (0.06f, 0), (0.25f, -35), (0.45f, -125)),
        });

        Add(new Part(Index, "parlour"));
        Add(new Pipe(cycle.On, SyrupLine) { Fluid = Syrup });
        Add(new Part(Index, "frame"));
        Add(new Figure(painter =>
        {
            var height = level / 100 * Ejercicio36_MaquinaBolis.alturaInicial;
            painter.Fill(new(-TankWidth / 2, 0, TankWidth, Ejercicio36_MaquinaBolis.alturaInicial), Colors.Page);
            painter.Fill(new(-TankWidth / 2, 0, TankWidth, height), Syrup);
            painter.Fill(new(-TankWidth / 2, height - 6, TankWidth, 6), Syrup.Mix(Color.White, 0.4f));
        }).At(TankX, TankBottom));
        Add(new Part(Index, "tank").At(TankX, TankBottom));
        Add(new Readout(96, () => MathF.Round(level), "0", " %").At(TankX, 186));
        Add(new Motor(cycle.On).At(-184, -152));
        Add(new Part(Index, "film").Spinning(140, drive.On).At(235, 205));
        Add(Pulley().Spinning(-360, clutch.On).At(StripX, 225));

        var strip = new Node();
        for (var k = 0; k < 2; k++)
            strip.Add(new Part(Index, "lolly").At(0, k * Lolly));
        Add(new Mask(Rect.Between(new(StripX - 40, Knives), new(StripX + 40, Mouth))) { Children = { strip.At(StripX, Mouth) } });
        Add(cutOff);
        Add(left);
        Add(right);
        var bars = new[] { -1, 1 }.Select(side => Add(new Slab(26, 18, Finish.Iron, 3).At(StripX + side * 40, SealY))).ToArray();
        Add(new Figure(painter =>
        {
            if (sealing > 0.8f)
                painter.Fill(Rect.Around(new(StripX, SealY), 64, 10), Lamp.Red.Fade(0.7f), 3);
        }));
        Add(new Part(Index, "head").At(StripX, Mouth));
        Add(new Figure(painter => painter.Fill(Rect.Around(new(StripX, Mouth + 6), 84, 10), Lamp.Red.Fade(0.75f * heater.Level), 3)));
        Add(new Lamp(Lamp.Red, 9, heater.On).At(StripX - 58, 122));
        Add(new Lamp(Lamp.Amber, 9, temperature.On).At(StripX + 58, 122));
        Add(new DriverSensor { Rotation = 90 }.At(StripX - 100, -62));
        Add(new Part(Index, "cooler").At(StripX, Backdrops.Floor));
        Add(new ControlBox(new Selector(new(0)), new Lamp(Lamp.Green, 12, power.On)).At(PanelAt.X, PanelAt.Y));

        var (sinceCut, sinceSeal) = (0f, 0f);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (drive.IsOn)
                    fed = (fed + StripSpeed * World.Delta) % Lolly;
                strip.Y = Mouth - Lolly + fed;
                if (cycle.IsOn)
                    level = Math.Max(10, level - Pumping * World.Delta);
                sinceSeal = sealer.IsOn ? (sinceSeal + World.Delta) % SealEvery : 0;
                sealing = 1 - Math.Abs(2 * sinceSeal / SealEvery - 1);
                for (var i = 0; i < bars.Length; i++)
                    bars[i].X = StripX + (2 * i - 1) * (40 - 14 * sealing);
                if (!knives.IsOn)
                {
                    sinceCut = 0;
                    return;
                }
                if (sinceCut == 0)
                    cutter.Replay("cut");
                sinceCut += World.Delta;
                if (sinceCut >= CutEvery)
                    sinceCut = 0;
            },
        });

        foreach (var part in drives)
            Attach(part.Animator);
        Driver = Attach(driver([.. drives.Select(part => part.Animator)]));

        Callout("I:0.0", target: (PanelAt.X - 24, PanelAt.Y - 14), label: (200, -262));
        Callout("O:0.0", target: (PanelAt.X + 24, PanelAt.Y - 14), label: (385, -200));
        Callout("O:0.1", target: (StripX - 58, 122), label: (-140, 215));
        Callout("O:0.2", target: (260, 220), label: (380, 215));
        Callout("O:0.3", target: (StripX + 58, 122), label: (380, 130));
        Callout("O:0.4", target: (-184, -164), label: (-260, -262));
        Callout("O:0.5", target: (StripX, 225), label: (-60, 272));
        Callout("O:0.6", target: (StripX - 40, SealY), label: (-140, 120));
        Callout("O:0.7", target: (StripX - 60, Knives), label: (-150, 22));
        Callout("I:0.4", target: (StripX - 100, -76), label: (-90, -200));
    }

    public Driver Driver { get; }

    /// <summary>The pulley that the film runs over, with a mark so that it is seen to turn.</summary>
    static Part Pulley() => new(PlantArt.Draw(new(-16, -16, 32, 32), $"""
        <circle r='14' fill='url(#steel)' {PlantArt.Outlined}/>
        <path d='M0-11V11' stroke='#4A586B' stroke-width='4' stroke-linecap='round'/>
        """));
}
