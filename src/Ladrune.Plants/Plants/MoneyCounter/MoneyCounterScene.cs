/*
 * Builds the bill counter's picture around a dinero28, whose value, sum and power state the
 * displays, bills and lamp read through lambdas. The machine is given an animator whose clips pass
 * one bill into the hopper and another out onto the tray. Three push buttons send inputs 0 to 2,
 * while the two round keys work the sheet through InstruccionDinero and send none. The bills and
 * the animator are made before the machine, so their lambdas must not run until the constructor
 * has set it.
 */
using Ladrune.Look;

namespace Ladrune.Plants.MoneyCounter;

/// <summary>A bill counter on a cashier's desk, with its displays, the operator's buttons and a sheet of the bills.</summary>
[Scenario(Index)]
sealed class MoneyCounterScene : PlantScene
{
    public const int Index = 44;

    public const float Desk = -120;
    public const float MachineX = -120;
    public const float Size = 1.25f;
    const float BoxX = 320;
    /// <summary>
    /// Seconds for one bill: in the first 0.25 it sinks into the machine, in the second 0.25 it
    /// comes out onto the tray.
    /// </summary>
    const float Feed = 0.5f;

    static readonly float[] Values = [10, 50, 100];

    readonly dinero28 machine;

    public MoneyCounterScene()
    {
        // The lambda reads the field when the bill is painted, not here, where the machine is
        // still null. Both bills thus show the current value without being told of a change.
        var entering = new Bill(() => machine!.denominacion).At(0, 250);
        var landing = new Bill(() => machine!.denominacion).At(0, 30);
        // The base pose hides both bills. Each feeding clip hands over to "look", an empty pose
        // that moves nothing.
        var maquina = Attach(new Animator("base")
        {
            ["base"] = new Pose().Show(entering, false).Show(landing, false),
            ["contar"] = Feeding(entering, landing),
            ["look"] = new Pose(),
            ["look2"] = Feeding(entering, landing),
        });
        machine = Attach(new dinero28(maquina));

        // Its children use the machine's own coordinates, with the desk at y = 0, and are enlarged
        // 1.25 times. The lamp at (125, 48) lands on the stage at (36.25, -60).
        var counter = new Node { Scale = new(Size) }.At(MachineX, Desk);
        counter.Add(new Part(PlantArt.Draw(new(-64, -290, 128, 30), $"""
            <g {PlantArt.Outlined}><rect x='-58' y='-286' width='116' height='24' rx='3' fill='#9BCB9B'/></g>
            <path d='M-58-278h116M-58-270h116' stroke='#5E8F5E' stroke-width='2'/>
            """)));
        counter.Add(entering);
        counter.Add(new Part(Index, "counter"));
        counter.Add(new Caption(("BILLETE", "BILL")) { Font = new(20, Face.Bold), Color = Colors.Bar }.At(-80, 167));
        counter.Add(new Readout(110, () => machine.denominacion, "0") { Color = Lamp.Amber }.At(-80, 128));
        counter.Add(new Caption(("SUMA", "SUM")) { Font = new(20, Face.Bold), Color = Colors.Bar }.At(70, 167));
        counter.Add(new Readout(150, () => machine.cuenta, "0").At(70, 128));
        counter.Add(new Lamp(Lamp.Green, 9, () => machine.encender_maquina).At(125, 48));
        // The tray stays empty while the value is 0.
        counter.Add(new Figure(PaintStack) { When = () => machine.denominacion > 0 }.At(0, 18));
        counter.Add(landing);

        var sheet = Sheet();
        // The scene itself is passed as the first node, so the keys open or close the sheet only
        // while the scene is shown.
        var instructions = new InstruccionDinero(this, sheet);
        counter.Add(new SheetButton("sheet-show", "?", instructions.Mostrar_Instruccion).At(-140, 48));
        // The sheet hangs on the scene and not on the scaled counter, so this key needs the scale
        // set by hand to match the "?" key.
        sheet.Add(new SheetButton("sheet-hide", "X", instructions.Ocultar_Instruccion) { Scale = new(Size) }.At(150, 92));

        Add(new Part(Index, "office"));
        Add(counter);
        var buttons = new (Text Name, Color Color)[] { (("Arranque", "Start"), Colors.Power), (("Paro", "Stop"), Colors.Stop), (("Borrar", "Clear"), Lamp.Amber) };
        // The position in the array is also the input number: Start is 0, Stop 1 and Clear 2.
        // Reordering the array would rewire the buttons, and the callouts below would point at the
        // wrong ones.
        foreach (var (i, (name, color)) in buttons.Index())
        {
            Add(new ControlBox(new PushButton(new(i), color)).At(ButtonX(i), Desk + ControlBox.Height / 2));
            Add(new Caption(name) { Font = new(24, Face.Bold), Color = Colors.Bar }.At(ButtonX(i), Desk + 78));
        }
        Add(sheet);

        Callout("I:0.0", target: (ButtonX(0), Desk + 28), label: (170, -200));
        Callout("I:0.1", target: (ButtonX(1), Desk + 28), label: (290, -262));
        Callout("I:0.2", target: (ButtonX(2), Desk + 28), label: (400, -190));
        // Targets on the machine repeat the counter's scaling by hand, because callouts use stage
        // coordinates; a part moved on the counter needs its target moved too.
        Callout("O:0.0", target: (MachineX + 125 * Size, Desk + 48 * Size), label: (270, 40));
        Callout("O:0.1", target: (MachineX, Desk + 245 * Size), label: (200, 250));
        Callout("B:0", target: (MachineX - 80 * Size, Desk + 112 * Size), label: (-390, 130));
        Callout("B:1", target: (MachineX + 145 * Size, Desk + 128 * Size), label: (200, 130));
    }

    /// <summary>
    /// Centres the three buttons on BoxX, 100 apart: 220, 320 and 420.
    /// </summary>
    static float ButtonX(int i) => BoxX + (i - 1) * 100;

    /// <summary>A bill leaves the hopper into the machine and comes out of the slot onto the tray.</summary>
    static Clip Feeding(Node entering, Node landing) => new Clip(Feed) { Then = "look" }
        .Show(entering, 0, Feed / 2).Y(entering, (0, 250), (Feed / 2, 150))
        .Show(landing, Feed / 2).Move(landing, (Feed / 2, 0, 62), (Feed, 0, 30))
        .Set(value => landing.Scale = new(1, value), (Feed / 2, 1), (Feed, 0.35f));

    /// <summary>The bills on the tray, the last one on top.</summary>
    static void PaintStack(Painter painter)
    {
        for (var layer = 0; layer < 4; layer++)
        {
            // Layers rise by 4 and shift left and right in turn, from (-2, 0) to (2, 12), so the
            // edges show as separate notes. Painting from the bottom up lets each cover the one
            // below.
            var bill = Rect.Around(new(layer % 2 * 4 - 2, layer * 4), 80, 6);
            painter.Fill(bill, Color.Hex(0x9BCB9B), 2);
            painter.Stroke(bill, Colors.Outline, 1.5f, 2);
        }
    }

    /// <summary>The sheet that tells the bills apart; hidden until the machine's "?" is clicked.</summary>
    static Node Sheet()
    {
        var sheet = new Node { Active = false }.At(262, 118);
        sheet.Add(new Slab(360, 240, Finish.White, 10));
        sheet.Add(new Caption(("Billetes", "Bills")) { Font = new(26, Face.Bold), Color = Colors.Bar }.At(-20, 92));
        // Each pass has its own value, so each bill keeps its own number. The three stand at x =
        // -110, 0 and 110.
        foreach (var (i, value) in Values.Index())
            sheet.Add(new Bill(() => value) { Scale = new(1.3f) }.At(-110 + i * 110, 22));
        sheet.Add(new Caption(("1 de cada 5 es de 10;", "1 in 5 is a 10;")) { Font = new(24), Color = Colors.Bar }.At(0, -48));
        sheet.Add(new Caption(("2 de 50 y 2 de 100", "2 are 50s, 2 are 100s")) { Font = new(24), Color = Colors.Bar }.At(0, -82));
        return sheet;
    }

    /// <summary>A banknote with its value, which is drawn in the note's colour.</summary>
    internal sealed class Bill : Node
    {
        public Bill(Func<float> value)
        {
            // The value is asked for at each painting, so the number and the colour change
            // together.
            Add(new Figure(painter =>
            {
                var box = Rect.Around(default, 76, 40);
                painter.Fill(box, Paint(value()), 4);
                painter.Stroke(box, Colors.Outline, 2, 4);
                painter.Oval(Rect.Around(new(-18, 0), 22, 26), Color.White.Fade(0.5f));
                painter.Text($"{value():0}", new Vector2(14, -1), new(20, Face.Bold), Colors.Bar);
            }));
        }

        /// <summary>
        /// The last arm takes 100 and also any other value, including 0, so a bill is painted even
        /// before a value is set.
        /// </summary>
        static Color Paint(float value) => value switch
        {
            10 => Color.Hex(0x9CC8F0),
            50 => Color.Hex(0xF2B3C8),
            _ => Color.Hex(0x9BCB9B),
        };
    }

    /// <summary>A small round key on the machine or the sheet, drawn at the machine's scale.</summary>
    sealed class SheetButton : Hotspot
    {
        readonly string legend;

        /// <summary>
        /// The click area is 30 by 30, which leaves one unit around the circle of radius 14 for its
        /// outline.
        /// </summary>
        public SheetButton(string name, string legend, Action click) : base(30, 30) =>
            (Name, this.legend, OnClick) = (name, legend, click);

        protected override void Paint(Painter painter)
        {
            painter.Circle(default, 14, IsHovered ? Color.White : Colors.Line);
            painter.Circle(default, 14, Colors.Outline, 2);
            painter.Text(legend, Box, new(20, Face.Bold), Colors.Bar);
        }
    }
}
