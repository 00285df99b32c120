/*
 * Assembles the tyre shop around one pressure, the inflator's Numero. Pressing a button pulses an
 * input; outputs 0 and 1 then make the inflator raise or lower Numero, which the needle, the
 * readout and the car's sag read back through delegates. The inflator also plays the beacon's and
 * the tyre's animations, so both animators must exist before it does.
 */
using Ladrune.Look;

namespace Ladrune.Plants.TyreInflator;

/// <summary>A tyre shop: a compressor, the inflator's column with its gauge and beacon, and a car on the hose.</summary>
[Scenario(Index)]
sealed class TyreInflatorScene : PlantScene
{
    public const int Index = 23;

    const float ColumnX = -110;

    readonly Bomba inflator;
    readonly SaggingCar car;

    public TyreInflatorScene()
    {
        // Both lamps are permanently lit, so the animator shows a verdict only by switching their
        // Active.
        var good = new Lamp(Lamp.Green, 20, () => true) { Active = false }.At(ColumnX, 240);
        var bad = new Lamp(Lamp.Red, 20, () => true) { Active = false }.At(ColumnX, 240);
        var beacon = Attach(new Animator("base")
        {
            ["base"] = new Pose().Show(good, false).Show(bad, false),
            ["bien"] = new Pose().Show(good).Show(bad, false),
            ["mal"] = new Clip(0.5f, loop: true).Show(good, 0, 0).Show(bad, 0, 0.3f),
        });
        // Car and inflator need each other. The lambda reads the field when it is called, and
        // gives 0 until the next statement has set it.
        car = new SaggingCar(() => inflator?.Numero ?? 0).At(270, -228);
        inflator = Attach(new Bomba(beacon, car.Tyre));
        var compressing = Output(0);
        var venting = Output(1);

        Add(new Part(Index, "shop"));
        Add(new Pipe(compressing, new(-244, -156), new(-206, -156), new(-206, -120), new(-168, -120)) { Bore = 10 });
        Add(new Lamp(Color.White, 20, () => false).At(ColumnX, 240));
        Add(good);
        Add(bad);
        Add(car);
        Add(new Figure(PaintHose));
        Add(new Part(Index, "inflator"));
        Add(new Part(Index, "flywheel").Spinning(-600, compressing).At(-304, -70));
        Add(new Lamp(Lamp.Green, 7, compressing).At(-408, -68));
        Add(new Lamp(Lamp.Green, 7, venting).At(-23, 48));
        // Venting at 0 psi shows no puffs, as there is no air left to escape.
        Add(new Figure(PaintEscapingAir).At(22, 27)).When = () => venting() && inflator.Numero > 0;
        // The needle takes a fraction of full scale: 32 psi gives 32 / 50 = 0.64.
        Add(new Needle(() => inflator.Numero / Bomba.Highest, sweep: 270, length: 58)
        {
            Color = Colors.Bar,
            Width = 5,
            Tail = 14,
            Hub = (9, Colors.Stop),
        }.At(ColumnX, 126));
        Add(new Caption("psi") { Color = Colors.Muted }.At(ColumnX, 80));
        Add(new Readout(84, () => inflator.Numero).At(ColumnX, 8));
        Add(new AirButton(0, plus: true) { OnPress = inflator.Numero_1 }.At(ColumnX - 26, -55));
        Add(new AirButton(1, plus: false) { OnPress = inflator.Numero_menos1 }.At(ColumnX + 26, -55));

        Callout("I:0.0", target: (ColumnX - 40, -42), label: (-290, 56));
        Callout("I:0.1", target: (ColumnX + 30, -76), label: (-30, -266));
        Callout("O:0.0", target: (-345, -160), label: (-330, -266));
        Callout("O:0.1", target: (-14, 60), label: (110, 105));
        Callout("AI:0", target: (-180, 170), label: (-310, 256));
    }

    /// <summary>It hangs from the column to the tyre's valve, which rises with the car.</summary>
    void PaintHose(Painter painter) => PaintHose(painter, car.Valve);

    /// <summary>The compressor's hose, sagging from its outlet to the valve it fills.</summary>
    internal static void PaintHose(Painter painter, Vector2 valve)
    {
        const int Pieces = 20;
        var outlet = new Vector2(-50, -110);
        // The wide dark stroke must come first; the narrower one over it leaves an edge of 2.5 on
        // either side.
        Stroke(Colors.Outline, 12);
        Stroke(Color.Hex(0xFB9B48), 7);

        void Stroke(Color color, float width)
        {
            for (var i = 0; i < Pieces; i++)
                painter.Line(Along((float)i / Pieces), Along((i + 1f) / Pieces), color, width);
        }

        // The drop is 0 at the outlet, about 52 a quarter of the way along, 88 in the middle and
        // almost 0 at the valve. Using 3.14, just below pi, keeps the sine from going negative at
        // the end, where the power 1.5 would give NaN.
        Vector2 Along(float part) =>
            Vector2.Lerp(outlet, valve, part) - new Vector2(0, 88 * MathF.Pow(MathF.Sin(part * 3.14f), 1.5f));
    }

    static void PaintEscapingAir(Painter painter)
    {
        for (var puff = 0; puff < 3; puff++)
        {
            // Head starts of 0, 1/3 and 2/3 spread the puffs over one life. At age 0.5 a puff is
            // 35 further out, has radius 16.5 and opacity 0.35.
            var age = Effects.Age(livesPerSecond: 1.6, headStart: puff / 3.0);
            painter.Circle(new(6 + 70 * age, 16 * age * age), 9 + 15 * age, Lamp.Blue.Fade(0.7f * (1 - age)));
        }
    }
}
