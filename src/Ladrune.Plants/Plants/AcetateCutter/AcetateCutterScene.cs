/*
 * Builds the sheet line and ties its pictures to the machine's state. The sheet, roll and spawner
 * are made first, because Maquina_81 takes them; it then stretches the sheet, and on a cut spawns
 * a piece through Piece and soon sets the sheet back to its first scale. Each piece carries a
 * Plastico, which moves it along the belt and sets flags on the machine that the sensor lamps
 * read. Pictures, lamps and readouts poll through lambdas, so nothing here has to notify them.
 */
using Ladrune.Look;

namespace Ladrune.Plants.AcetateCutter;

/// <summary>
/// A sheet line: an acetate roll feeds the sheet under a guillotine, the cut pieces fall onto a belt, and a stop plate
/// at its end holds them over the stacker.
/// </summary>
[Scenario(Index)]
sealed class AcetateCutterScene : PlantScene
{
    const int Index = 85;
    const float FeedX = 262;
    const float SheetY = 60;

    /// <summary>The sheet's length at scale 1.</summary>
    const float Length = 100;

    const float Thickness = 10;
    /// <summary>
    /// Shows 100 * 0.6 = 60 of sheet at first, with its tip at 262 - 60 = 202. The machine takes
    /// this scale from the node at its start and restores it after a cut.
    /// </summary>
    const float StartScale = 0.6f;
    /// <summary>
    /// The tip gets this far at scale 1.6: 262 - 160 = 102.
    /// </summary>
    const float SensorX = 102;
    const float BeltTop = -80;
    const float BeltLeft = -400;
    const float BeltRight = 300;

    /// <summary>Degrees a second of the roll.</summary>
    const float RollSpeed = 90;

    static readonly Color Acetate = Color.Hex(0xBFE4F7);

    readonly Maquina_81 machine;

    public AcetateCutterScene()
    {
        var sheet = new Node { Tag = AcetateCutterZones.Fase1, Scale = new(StartScale, 1) }.At(FeedX, SheetY);
        // The zone lies wholly to the left of the node's origin, so a growing X scale moves only
        // the tip and the other end stays at FeedX, just as PaintSheet draws it.
        sheet.Behaviours.Add([new Zone(Length, 10) { Offset = new(-Length / 2, 0) }, new Body()]);
        var roll = new Part(Index, "roll").At(340, 128);
        // Piece reads the machine field, which the next statement assigns, so no piece may be
        // spawned before that.
        var pieces = new Spawner(new(FeedX, SheetY), Piece);
        machine = Attach(new Maquina_81(new EdgeWheel(roll), sheet, pieces, RollSpeed));
        var blade = new Part(Index, "blade").At(FeedX - 4, SheetY + 44);
        // The blade jumps between 44 and 8 above the sheet's line and follows the output's level,
        // while the machine cuts only once, on the rising edge.
        Attach(new Hooks { EveryFrame = () => blade.Y = SheetY + (Output(1)() ? 8 : 44) });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-180, 150));
        Add(new Part(Index, "stand").At(340, Backdrops.Floor));
        Add(new Part(Index, "guillotine").At(FeedX - 4, SheetY));
        Add(roll);
        // Added to the scene and not to the sheet's node, whose scale would stretch the outline
        // along with the length.
        Add(new Figure(painter => PaintSheet(painter, sheet.Scale.X)));
        Add(sheet);
        Add(blade);
        Add(new BeamSensor(input: new(4), reach: 74, sees: AcetateCutterZones.Fase1) { Rotation = 0 }.At(SensorX, SheetY + 70));
        Add(new Post(SensorX + 34, BeltTop, SheetY + 80, width: 10));
        Add(new Part(Index, "stacker").At(BeltLeft, Backdrops.Floor));
        // Negative, as the belt runs left. It uses the same word and Pace by which Plastico moves
        // its piece, so surface and piece keep step; the limit of 60 applies only to the speed
        // shown.
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => Running && machine.enciende_banda_plastico
            ? -Analog("AO:1") * Plastico.Pace : 0));
        Add(pieces);
        // The stop plate's tag is what Plastico looks for: touching it pulses the stacker input
        // and removes the piece 2 seconds later.
        Add(new Node { Tag = WorkPieceZones.Corte, Behaviours = { new Solid(20, 64) } }.At(BeltLeft + 10, BeltTop + 32));
        Add(new Part(Index, "stop").At(BeltLeft + 10, BeltTop));
        // Both lamps show flags that the pieces set on the machine through their contacts.
        Add(new SensorBody(() => machine.on_fase3).At(BeltLeft + 10, BeltTop + 84));
        Add(new SensorBody(() => machine.on_fase1).At(120, BeltTop - 58));
        Add(new Readout(70, () => machine.scaleSpeed).At(340, 10));
        Add(Readout.BeltSpeed(() => machine.velocidad_plastico).At(-120, -150));
        Add(new ControlBox(new Selector(new(0))).At(420, -150));
        PlaceCallouts();
    }

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (420, -150), label: (380, -260));
        Callout("I:0.3", target: (120, -58 + BeltTop), label: (150, -260));
        Callout("I:0.4", target: (SensorX, SheetY + 70), label: (-60, 118));
        Callout("I:0.5", target: (BeltLeft + 10, BeltTop + 84), label: (-330, 150));
        Callout("O:0.0", target: (322, 150), label: (170, 262));
        Callout("O:0.1", target: (FeedX - 4, SheetY + 70), label: (110, 170));
        Callout("O:0.2", target: (-290, BeltTop - 60), label: (-300, -260));
        Callout("AO:0", target: (300, 10), label: (195, -10));
        Callout("AO:1", target: (-120, -170), label: (-80, -260));
    }

    static void PaintSheet(Painter painter, float scale)
    {
        var tip = FeedX - Length * scale;
        painter.Line(new(300, 72), new(FeedX, SheetY + 3), Colors.Outline, 7);
        painter.Line(new(300, 72), new(FeedX, SheetY + 3), Acetate, 3);
        painter.Fill(new(tip, SheetY - Thickness / 2, FeedX - tip, Thickness), Colors.Outline);
        // Inset by 2 on each side so that the outline shows; a strip shorter than 4 would
        // otherwise get a negative width.
        painter.Fill(new(tip + 2, SheetY + 2 - Thickness / 2, Math.Max(0, FeedX - tip - 4), Thickness - 4), Acetate);
    }

    /// <summary>
    /// Makes one cut piece for the spawner. Its origin is its right end, like the sheet's, so once
    /// the machine has copied the sheet's scale onto it, it covers the sheet exactly. That copy
    /// happens after this method returns, which is why the picture reads the scale anew at each
    /// paint.
    /// </summary>
    Node Piece()
    {
        // Both axes start locked. Plastico's Start frees Y so that the piece drops, while X stays
        // locked and Plastico moves the piece by setting Node.X.
        var body = new Body { Falls = true, LockX = true, LockY = true };
        var shape = new Solid(Length, Thickness) { Offset = new(-Length / 2, 0) };
        var piece = new Node { Tag = AcetateCutterZones.Plastico, Behaviours = { shape, body } };
        piece.Attach(new Plastico(machine, body));
        // The picture is drawn at its own scale, so that the outline keeps its weight however long the piece.
        var picture = piece.Add(new Figure(painter =>
        {
            var length = Length * piece.Scale.X;
            painter.Fill(new(-length, -Thickness / 2, length, Thickness), Colors.Outline);
            painter.Fill(new(2 - length, 2 - Thickness / 2, Math.Max(0, length - 4), Thickness - 4), Acetate);
        }));
        // Cancels the parent's stretch: at scale 1.6 the picture gets 0.625, and the product is 1.
        // The floor of 0.01 avoids a division by zero.
        piece.Attach(new Hooks { EveryFrame = () => picture.Scale = new(1 / Math.Max(0.01f, piece.Scale.X), 1) });
        return piece;
    }
}
