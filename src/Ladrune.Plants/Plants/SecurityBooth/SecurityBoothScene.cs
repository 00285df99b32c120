/*
 * Builds the booth scene and wires its pieces to one Huella, which holds the chosen print and the
 * attempts left. A click on a PrintCard changes the code in Huella, and the cards read the outcome
 * back through delegates, so they keep no copy of it. When output 0 comes on, Huella checks the
 * code and plays a state on two animators: the one here that slides the door, and the reader's
 * Panel, which picks what the screen paints. The reader has to exist before Huella, and Huella
 * before the cards.
 */
using Ladrune.Look;

namespace Ladrune.Plants.SecurityBooth;

/// <summary>A guard's booth at the gate, its door with a fingerprint reader, and the two prints that one can lay on it.</summary>
[Scenario(Index)]
sealed class SecurityBoothScene : PlantScene
{
    public const int Index = 41;

    public const float Floor = -218;
    public const float BoothX = -200;
    public const float DoorX = BoothX + 30;
    public const float ReaderX = -35;
    const float CardsY = -40;
    const float ScanX = BoothX - 188;
    const float ResetX = BoothX - 98;

    /// <summary>A print that does not lie on the reader: still plain to see, but dimmed.</summary>
    static readonly Color Greyed = Color.Hex(0x9AA3AE);

    public SecurityBoothScene()
    {
        // The door starts where the "base" pose puts it. Both poses name places on the stage and
        // not offsets: closed is -170, and open is -170 - 118 = -288.
        var door = Door().At(DoorX, Floor);
        var puerta = Attach(new Animator("base")
        {
            ["base"] = new Pose(1.2f).X(door, DoorX),
            ["abrir"] = new Pose(1.5f).X(door, DoorX - 118),
        });
        // Huella takes the reader's Panel when it is built, and the reader asks Huella whether it
        // is locked, so each needs the other. The reader comes first, with Locked answering false,
        // and gets the real question once lockKeeper exists.
        var reader = new Reader();
        var lockKeeper = Attach(new Huella(reader.Panel, puerta));
        reader.Locked = () => lockKeeper.bloqueado;

        Add(new Part(Index, "yard"));
        Add(new Part(Index, "booth").At(BoothX, Floor));
        Add(new Caption(("SEGURIDAD", "SECURITY")) { Font = new(30, Face.Bold), Color = Color.White }.At(BoothX, Floor + 372));
        // The door is a child of the mask, which shows it just inside the doorway, from x -234 to
        // -106. Open, its steel panel spans -350 to -226, so a strip of 8 stays in sight and the
        // rest is cut off.
        Add(new Mask(new(DoorX - 64, Floor, 128, 228)) { Children = { door } });
        Add(reader.At(ReaderX, -30));
        Add(new Slab(30, 14, Finish.Iron, 3).At(BoothX - 130, Floor + 400));
        Add(new Part(PlantArt.Draw(new(-24, -40, 48, 42), $"""
            <path d='M-20 0v-18a20 20 0 0 1 40 0v18z' fill='#D9534F' opacity='.55' {PlantArt.Outlined}/>
            """)).At(BoothX - 130, Floor + 407));
        Add(new Lamp(Lamp.Red, 12, Output(1)).At(BoothX - 130, Floor + 420));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(ScanX, -80));
        Add(new ControlBox(new PushButton(new(1), Colors.Stop)).At(ResetX, -80));
        Add(new Caption(("Leer", "Scan")) { Font = new(24, Face.Bold), Color = Colors.Bar }.At(ScanX, -127));
        Add(new Caption(("Rearme", "Reset")) { Font = new(24, Face.Bold), Color = Colors.Bar }.At(ResetX, -127));

        Add(new Caption(("Huellas", "Prints")) { Font = new(26, Face.Bold), Color = Colors.Bar }.At(325, 110));
        // Correcto and Equivocado toggle: a second click on a card sets the code back to 0, and a
        // click on the other card replaces it, so at most one of personaje1 and personaje2 is
        // true. A check with neither card chosen finds 0, not 472, and costs an attempt like the
        // wrong print.
        Add(new PrintCard("print-right", "A", Guard, Fingerprint(whorl: true), () => lockKeeper.personaje1, lockKeeper.Correcto).At(250, CardsY));
        Add(new PrintCard("print-wrong", "B", Stranger, Fingerprint(whorl: false), () => lockKeeper.personaje2, lockKeeper.Equivocado).At(400, CardsY));

        Callout("I:0.0", target: (ScanX, -80), label: (-400, -190));
        Callout("I:0.1", target: (ResetX, -80), label: (-250, -268));
        Callout("O:0.0", target: (ReaderX, -75), label: (60, -268));
        Callout("O:0.1", target: (BoothX - 130, Floor + 420), label: (-130, 250));
        // B:0 holds the code of the chosen card, so it points midway between the two, at (250 +
        // 400) / 2 = 325; B:1 holds the code that opens the door and points at the reader.
        Callout("B:0", target: (325, CardsY - 40), label: (230, -180));
        Callout("B:1", target: (ReaderX, 10), label: (95, 175));
    }

    /// <summary>The booth's door, which slides to the left to open.</summary>
    public static Part Door() => new(PlantArt.Draw(new(-64, -226, 128, 228), $"""
        <g {PlantArt.Outlined}>
          <rect x='-62' y='-224' width='124' height='224' rx='3' fill='url(#steel)'/>
          <rect x='-40' y='-200' width='80' height='70' rx='3' fill='url(#glassV)'/>
          <rect x='36' y='-122' width='10' height='40' rx='4' fill='url(#iron)'/>
        </g>
        <path d='M-40-30h80M-40-50h80' stroke='#96A3B4' stroke-width='3'/>
        """));

    static Part Guard => new(PlantArt.Draw(new(-40, -50, 80, 60), $"""
        <path d='M-32 8q0-30 32-30t32 30z' fill='#2F4A7A'/>
        <circle cy='-32' r='15' fill='#E9B58C'/>
        <path d='M-17-38q2-14 17-14t17 14q-8-5-17-5t-17 5z' fill='#2F4A7A'/>
        <path d='M-6-6h12v8h-12z' fill='#F7D774'/>
        """));

    static Part Stranger => new(PlantArt.Draw(new(-40, -50, 80, 60), $"""
        <path d='M-32 8q0-30 32-30t32 30z' fill='#8A5A3C'/>
        <circle cy='-32' r='15' fill='#C98E64'/>
        <path d='M-16-36q0-16 16-16t16 16l-4-6h-24z' fill='#3A2A20'/>
        <path d='M-22-46h44' stroke='#3A2A20' stroke-width='5' stroke-linecap='round'/>
        """));

    /// <summary>
    /// Both prints share the same frame, oval and ink, so just the ridges tell them apart: closed
    /// rings for true, open arches for false.
    /// </summary>
    static Part Fingerprint(bool whorl) => whorl
        ? new(PlantArt.Draw(new(-36, -46, 72, 92), $"""
          <ellipse rx='32' ry='42' fill='#F6E3D2' stroke='#3A4859' stroke-width='2'/>
          <g fill='none' stroke='#7A4E3A' stroke-width='3' stroke-linecap='round'>
            <ellipse rx='6' ry='9'/><ellipse rx='13' ry='18'/><ellipse rx='20' ry='27'/><path d='M-27 14a27 36 0 1 1 54 0'/>
          </g>
          """))
        : new(PlantArt.Draw(new(-36, -46, 72, 92), $"""
          <ellipse rx='32' ry='42' fill='#F6E3D2' stroke='#3A4859' stroke-width='2'/>
          <g fill='none' stroke='#7A4E3A' stroke-width='3' stroke-linecap='round'>
            <path d='M-26 30q4-40 26-40t26 40M-18 30q2-30 18-30t18 30M-10 30q1-18 10-18t10 18M-28 0q6-34 28-34t28 34M-24-20q10-18 24-18t24 18'/>
          </g>
          """));

    /// <summary>The reader beside the door: a screen over the pad where the print is laid.</summary>
    sealed class Reader : Node
    {
        /// <summary>
        /// Written as a pose of Panel begins and read by PaintScreen, so the screen keeps its last
        /// word until another pose begins.
        /// </summary>
        string shown = "base";

        public Reader()
        {
            Add(new Slab(96, 150, Finish.Iron, 10));
            Add(new Slab(62, 62, Finish.Glass, 8).At(0, -34));
            Add(new Figure(PaintScreen).At(0, 40));
            Panel = Attach(new Animator("base")
            {
                ["base"] = new Pose().OnBegin(() => shown = "base"),
                ["bien"] = new Pose().OnBegin(() => shown = "bien"),
                ["mal"] = new Pose().OnBegin(() => shown = "mal"),
            });
        }

        /// <summary>States "base", idle, "bien", accepted, and "mal", refused.</summary>
        public Animator Panel { get; }

        /// <summary>Whether the reader has locked itself, which its screen shows with a red padlock over any other state.</summary>
        public Func<bool> Locked { get; set; } = () => false;

        void PaintScreen(Painter painter)
        {
            var box = Rect.Around(default, 74, 46);
            // The lock is tested first and hides the animator's state. The fourth refusal takes
            // the attempts from 1 to 0 before it plays "mal", so the screen goes straight to the
            // padlock; the X is seen for the first three.
            if (Locked())
            {
                painter.Fill(box, Lamp.Red, 6);
                painter.Stroke(box, Colors.Outline, 2.5f, 6);
                painter.Icon(Icons.Lock, Rect.Around(default, 34, 34), Color.White, 3);
                return;
            }
            var (fill, mark) = shown switch
            {
                "bien" => (Lamp.Green, "OK"),
                "mal" => (Lamp.Red, "X"),
                _ => (Colors.Bar, "-"),
            };
            painter.Fill(box, fill, 6);
            painter.Stroke(box, Colors.Outline, 2.5f, 6);
            painter.Text(mark, box, new(24, Face.Bold), Color.White);
        }
    }

    /// <summary>
    /// A card with a person and their print, clicked to lay that print on the reader or to lift it again. The card whose
    /// print lies on the reader is framed in green and its print is bright; the other's print is greyed.
    /// </summary>
    sealed class PrintCard : Hotspot
    {
        readonly Func<bool> chosen;

        public PrintCard(string name, string letter, Part person, Part print, Func<bool> chosen, Action choose) : base(130, 210)
        {
            (Name, OnClick, this.chosen) = (name, choose, chosen);
            Add(new Slab(130, 210, Finish.White, 10));
            Add(person.At(0, 62));
            Add(print.At(0, -22));
            Add(new Caption(letter) { Font = new(26, Face.Bold), Color = Colors.Bar }.At(0, -86));
            // Asked anew each frame, since nothing tells this card when the other card or a new
            // run clears its print.
            print.Attach(new Hooks { EveryFrame = () => print.Tint = chosen() ? Color.White : Greyed });
        }

        protected override void Paint(Painter painter)
        {
            // The chosen frame wins over the hover frame. The negative inset puts either one
            // outside the card's edge, clear of the white slab.
            if (chosen())
                painter.Stroke(Box.Inset(-5), Lamp.Green, 5, 14);
            else if (IsHovered)
                painter.Stroke(Box.Inset(-4), Colors.Line, 4, 13);
        }
    }
}
