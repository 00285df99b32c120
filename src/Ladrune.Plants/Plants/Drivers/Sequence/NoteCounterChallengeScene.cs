using Ladrune.Look;
using Ladrune.Plants.MoneyCounter;
using static Ladrune.Plants.MoneyCounter.MoneyCounterScene;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The note counter on the cashier's desk: while its motor runs, notes drop from the hopper through the machine onto the
/// tray and its displays count the small and the large ones; the full bundle closes the sensor on the tray, and the bell on
/// the machine's side swings and rings.
/// </summary>
[Scenario(MoneyCounterScene.Index, Version = 1)]
sealed class NoteCounterChallengeScene : MachineTab
{
    const float Feed = 0.5f;
    const float BellX = 196;
    const float BellY = 140;

    public NoteCounterChallengeScene()
    {
        var (motor, bell) = (Drive(), Drive(seconds: 0.1f));
        var counter = Attach(new Ejercicio28([motor.Animator, bell.Animator]));

        // A note leaves the hopper into the machine and comes out of the slot onto the tray, one each half second.
        var feeding = 0f;
        var value = () => feeding < 0.4f ? 100f : 10f;
        var entering = new Bill(value).At(0, 250);
        var landing = new Bill(value).At(0, 30);
        var machine = new Node { Scale = new(Size) }.At(MachineX, Desk);
        var swing = new Node().At(BellX, BellY);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                feeding = motor.IsOn ? (feeding + World.Delta / Feed) % 1 : 0;
                var (first, second) = (Math.Min(1, feeding * 2), Math.Max(0, feeding * 2 - 1));
                entering.Active = motor.IsOn && feeding < 0.5f;
                entering.Y = 250 - 100 * first;
                landing.Active = motor.IsOn && feeding >= 0.5f;
                landing.Y = 62 - 32 * second;
                landing.Scale = new(1, 1 - 0.65f * second);
                swing.Rotation = bell.IsOn ? 16 * MathF.Sin((float)World.Current.Time * 40) : 0;
            },
        });

        machine.Add(new Part(PlantArt.Draw(new(-64, -290, 128, 30), $"""
            <g {PlantArt.Outlined}><rect x='-58' y='-286' width='116' height='24' rx='3' fill='#9BCB9B'/></g>
            <path d='M-58-278h116M-58-270h116' stroke='#5E8F5E' stroke-width='2'/>
            """)));
        machine.Add(entering);
        machine.Add(new Part(MoneyCounterScene.Index, "counter"));
        machine.Add(new Caption(("PEQUEÑOS", "SMALL")) { Font = new(24 / Size, Face.Bold), Color = Colors.Bar }.At(-80, 167));
        machine.Add(new Readout(110, () => counter.BilletesPequeños, "000") { Color = Lamp.Amber }.At(-80, 128));
        machine.Add(new Caption(("GRANDES", "LARGE")) { Font = new(24 / Size, Face.Bold), Color = Colors.Bar }.At(70, 167));
        machine.Add(new Readout(150, () => counter.BilletesGrandes, "000").At(70, 128));
        machine.Add(new Lamp(Lamp.Green, 9, motor.On).At(125, 48));
        machine.Add(new Figure(PaintStack) { When = () => counter.BilletesPequeños + counter.BilletesGrandes > 0 }.At(0, 18));
        machine.Add(landing);

        // The bell on its bracket at the machine's side.
        machine.Add(new Slab(30, 8, Finish.Iron, 2).At(BellX - 14, BellY + 2));
        machine.Add(new Figure(painter => PaintRinging(painter, bell.IsOn)).At(BellX, BellY));
        machine.Add(swing);
        swing.Add(Bell());

        Add(new Part(MoneyCounterScene.Index, "office"));
        Add(machine);
        Sensor(MachineX + 100 * Size, Desk + 16 * Size, label: (150, -200), scale: 1.2f);
        StartSwitch(320, Desk + ControlBox.Height / 2, label: (320, -262), scale: 1.3f);

        Callout("O:0.0", target: (MachineX + 125 * Size, Desk + 48 * Size), label: (330, 10));
        Callout("O:0.1", target: (MachineX + BellX * Size, Desk + (BellY - 20) * Size), label: (300, 200));
    }

    /// <summary>The notes on the tray, the last one on top.</summary>
    static void PaintStack(Painter painter)
    {
        for (var layer = 0; layer < 4; layer++)
        {
            var bill = Rect.Around(new(layer % 2 * 4 - 2, layer * 4), 80, 6);
            painter.Fill(bill, Color.Hex(0x9BCB9B), 2);
            painter.Stroke(bill, Colors.Outline, 1.5f, 2);
        }
    }

    /// <summary>Arcs of sound on either side of the bell while it rings.</summary>
    static void PaintRinging(Painter painter, bool ringing)
    {
        if (!ringing)
            return;
        foreach (var side in (float[])[-1, 1])
        {
            for (var ring = 1; ring <= 2; ring++)
            {
                var r = 22 + ring * 9;
                painter.Line(new(side * r * 0.8f, r * 0.5f), new(side * r, 0), Colors.Bar, 2.5f);
                painter.Line(new(side * r, 0), new(side * r * 0.8f, -r * 0.5f), Colors.Bar, 2.5f);
            }
        }
    }

    /// <summary>A brass bell that hangs from its node.</summary>
    static Part Bell() => new(PlantArt.Draw(new(-24, -4, 48, 46), $"""
        <g {PlantArt.Outlined}>
          <path d='M-18 30q0-26 18-26t18 26l4 6h-44z' fill='#F2B62C'/>
          <circle cy='40' r='5' fill='#B07A12'/>
        </g>
        """));
}
