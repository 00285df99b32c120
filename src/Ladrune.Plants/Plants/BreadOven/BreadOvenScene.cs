/*
 * Builds the picture of the oven around a hornoPan, which holds the state. The constructor makes
 * the door, keypad cover and animator first, because the oven needs them, then adds the parts from
 * back to front. Buttons and keys call into the oven, and what is drawn is read back from it and
 * from output 2 each frame, so the scene keeps no baking state of its own.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BreadOven;

/// <summary>A deck oven in a bakery, with a door that slides up, a tray of loaves, and its keypad at the side.</summary>
[Scenario(Index)]
sealed class BreadOvenScene : PlantScene
{
    public const int Index = 34;

    const float DoorX = -250;
    const float DoorY = 10;
    const float PanelX = 140;

    /// <summary>
    /// Measures 320 by 280 with its centre at (-250, 10), which is DoorX and DoorY; move them
    /// together, or the shut door no longer fills the opening.
    /// </summary>
    static readonly Rect Doorway = Rect.Between(new(-410, -130), new(-90, 150));

    readonly hornoPan oven;
    readonly Func<bool> heating = Output(2);

    public BreadOvenScene()
    {
        // Starts one doorway height up, at 10 + 280 = 290, which is the open pose.
        var door = new Part(Index, "door").At(DoorX, DoorY + Doorway.Height);
        var cover = new Hotspot(190, 246) { Children = { new Part(Index, "cover") } }.At(PanelX, 20);
        var (open, shut) = (new Pose(hornoPan.Slide).Y(door, DoorY + Doorway.Height), new Pose(hornoPan.Slide).Y(door, DoorY));
        // The oven plays these states by name, so the keys must match its strings. Base equals
        // Abrir because a reset leaves the door open.
        var motion = new Animator("Base") { ["Base"] = open, ["Abrir"] = open, ["cerrar"] = shut };
        oven = Attach(new hornoPan(Attach(motion), cover));
        var loaves = new Part(Index, "loaves").At(DoorX, -64);
        Attach(new Hooks { EveryFrame = () => loaves.Tint = Browning.Of(oven.Pan_Segundos) });

        Add(new Part(Index, "bakery"));
        Add(new Part(Index, "oven"));
        Add(new Figure(PaintHeat));
        Add(loaves);
        // The mask clips the door to the opening, so the raised door is not drawn over the wall
        // above.
        Add(new Mask(Doorway) { Children = { door } });
        Add(new Figure(PaintWindow));
        Add(new SensorBody(Input(KeypadOven.DoorInput)) { Rotation = 180 }.At(-120, 166));
        Add(new Needle(() => heating() && Running ? 0.8f : 0.1f, sweep: 240, length: 26).At(-30, 60));
        Add(new Readout(150, () => oven.Pantalla).At(PanelX, 170));
        // Subtracting '0' turns the key's character into its digit, so "7" gives 7.
        Add(new Keypad(key => oven.Numero(key[0] - '0'), "1 2 3", "4 5 6", "7 8 9", "0").At(PanelX, 20));
        // Added after the keypad it covers, at the same place.
        Add(cover);
        Add(new ControlBox(new MachineButton("plant-door", oven.Abrir_Cerrar, MachineButton.DoorIcon),
            new PushButton(KeypadOven.StartInput, Colors.Power)).At(PanelX, -135));

        Callout("I:0.0", target: (-102, 172), label: (-240, 262));
        Callout("B:0", target: (90, 170), label: (20, 262));
        Callout("B:1", target: (190, 170), label: (280, 262));
        Callout("O:0.2", target: (-330, -112), label: (-330, -262));
        Callout("O:0.1", target: (80, -70), label: (30, -262));
        Callout("I:0.2", target: (164, -135), label: (330, -262));
    }

    /// <summary>The glow of the chamber through the shut door's window.</summary>
    void PaintWindow(Painter painter)
    {
        if (heating() && oven.Cerrada)
            painter.Fill(Rect.Between(new(DoorX - 126, DoorY - 90), new(DoorX + 126, DoorY + 96)), Lamp.Amber.Fade(0.22f));
    }

    /// <summary>The rods glow, and the chamber with them, while the heating is on.</summary>
    void PaintHeat(Painter painter)
    {
        var on = heating();
        if (on)
            painter.Fill(Doorway, Lamp.Red.Fade(0.16f));
        foreach (var y in new[] { 136f, -112f })
        {
            // The wide, faint glow goes down first, so that the thin rod stays sharp on top of it.
            if (on)
                painter.Line(new(Doorway.X + 14, y), new(Doorway.Right - 14, y), Lamp.Red.Fade(0.35f), 14);
            painter.Line(new(Doorway.X + 14, y), new(Doorway.Right - 14, y), on ? Color.Hex(0xFF6A3D) : Color.Hex(0x66758A), 6);
        }
    }
}
