/*
 * Shows cartons fed into a station, folded and sealed, with the motion played by clips. The
 * constructor attaches the animator first and hands it to the machine, whose trigger names are
 * bound to the feed, fold and seal clips. Those clips call Feed, Press, Lower and the station
 * carton's Fold and Seal, while the glow, the readout and the heat bar read the machine's
 * temperature. One carton object serves every cycle: the feed clip opens it again and starts it
 * one place to the left.
 */
using Ladrune.Look;

namespace Ladrune.Plants.CartonSealer;

/// <summary>A dairy's roller track under a gantry, where two arms fold a carton's top and a hot jaw seals it.</summary>
[Scenario(Index)]
sealed class CartonSealerScene : PlantScene
{
    public const int Index = 36;

    const float TrackTop = -140;
    const float Pitch = 150;
    const float RollerPitch = 40;
    const float FeedSeconds = 1.8f;
    const float PanelX = 355;

    static readonly Color CableColor = Color.Hex(0xDD6A16);

    readonly Node row = new Node().At(0, TrackTop);
    readonly Node rollers = new Node().At(0, TrackTop - 17);
    /// <summary>
    /// Starts sealed to agree with the rest clip, which sets Fold to 1 and shows the seam.
    /// </summary>
    readonly Carton inStation = new(isSealed: true);
    readonly Cylinder leftArm = Arm(side: -1);
    readonly Cylinder rightArm = Arm(side: 1);
    readonly Cylinder jaw = new Cylinder(stroke: 50, bore: 40).At(0, 140);

    public CartonSealerScene()
    {
        var machine = Attach(new Ejercicio45_Cartones(Attach(Movements())));
        // Cartons left of the station stand open and those right of it sealed, so that the row
        // still looks right when it shifts by one place; x runs from -450 to 600.
        for (var place = -3; place <= 4; place++)
            row.Add((place == 0 ? inStation : new Carton(isSealed: place > 0)).At(place * Pitch, 0));
        for (var x = -Width / 2 + RollerPitch / 2; x < Width / 2; x += RollerPitch)
            rollers.Add(new Part(Index, "roller").At(x, 0));
        jaw.Head.Add(new Part(Index, "jaw"));
        var glow = jaw.Head.Add(new Part(Index, "glow"));
        // The opacity grows with the temperature and stays full from 60 up: 30 gives 0.5.
        glow.Attach(new Hooks { EveryFrame = () => glow.Opacity = Math.Min(1, machine.temperaturaActual / 60) });

        Add(new Part(Index, "dairy"));
        Add(new Part(Index, "gantry"));
        Add(row);
        Add(rollers);
        Add(new Motor(Output(0)).At(-300, -202));
        Add(leftArm);
        Add(rightArm);
        Add(new Figure(PaintCable));
        Add(jaw);
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(-150, 242));
        Add(new Lamp(Lamp.Red, 8, Output(2)).At(62, 242));
        Add(new Lamp(Lamp.Amber, 17, Output(3)).At(PanelX + 36, 116));
        Add(new PushButton(new(0), Colors.Power).At(PanelX - 36, 116));
        Add(new Readout(140, () => machine.temperaturaActual, "0.##", " °C") { Color = Lamp.Amber }.At(PanelX, 200));
        Add(new Figure(painter => PaintHeatBar(painter, machine.temperaturaActual)).At(PanelX, 160));

        Callout("I:0.0", target: (PanelX - 52, 112), label: (215, 66));
        Callout("AI:0", target: (PanelX, 222), label: (150, 276));
        Callout("O:0.0", target: (-310, -210), label: (-300, -266));
        Callout("O:0.1", target: (-120, 146), label: (-345, 146));
        Callout("O:0.2", target: (-14, 190), label: (-110, 276));
        Callout("O:0.3", target: (PanelX + 40, 100), label: (392, 62));
    }

    /// <summary>
    /// The side, -1 or 1, mirrors both place and tilt: the left arm stands at x -80 turned by 38
    /// degrees, the right one at 80 turned by -38.
    /// </summary>
    static Cylinder Arm(int side)
    {
        var arm = new Cylinder(stroke: 70, bore: 30) { Rotation = -side * 38 }.At(side * 80, 86);
        arm.Head.Add(new Slab(30, 11, Finish.Yellow, 4) { Y = -4 });
        return arm;
    }

    void PaintCable(Painter painter)
    {
        // The plug end follows the jaw's head, and the bend sinks with it from 160 to 135 at full
        // extension, so that the cable stays joined to the jaw.
        var plug = new Vector2(26, jaw.Y + jaw.Head.Y - 10);
        var bend = new Vector2(62, 160 - 25 * jaw.Extension);
        painter.Line(new(62, 224), bend, CableColor, 4);
        painter.Line(bend, plug, CableColor, 4);
    }

    static void PaintHeatBar(Painter painter, float temperature)
    {
        painter.Fill(new(-70, -7, 140, 14), Colors.Track, 4);
        // Half of maxTemperatura fills 70 of the bar's 140 units.
        painter.Fill(new(-70, -7, 140 * temperature / Ejercicio45_Cartones.maxTemperatura, 14), Lamp.Red, 4);
        painter.Stroke(new(-70, -7, 140, 14), Colors.Outline, 2, 4);
    }

    /// <summary>Each clip places every moving part, since a hasty program may cut the one before it short.</summary>
    Animator Movements() => new Animator("rest")
    {
        ["rest"] = new Clip(0.1f).Set(Feed, (0, 1)).Set(Press, (0, 0)).Set(Lower, (0, 0))
            .Set(inStation.Fold, (0, 1)).Flag(inStation.Seal, from: 0),
        ["feed"] = new Clip(FeedSeconds, ease: Ease.Smooth)
            .Set(Feed, (0, 0), (FeedSeconds, 1)).Set(Press, (0, 0)).Set(Lower, (0, 0))
            .Set(inStation.Fold, (0, 0)).Flag(inStation.Seal, from: 0, until: 0),
        ["fold"] = new Clip(1.3f).Set(Feed, (0, 1)).Set(Press, (0, 0), (0.7f, 1), (1, 1), (1.3f, 0)).Set(Lower, (0, 0))
            .Set(inStation.Fold, (0.35f, 0), (0.7f, 1)).Flag(inStation.Seal, from: 0, until: 0),
        ["seal"] = new Clip(2).Set(Feed, (0, 1)).Set(Press, (0, 0)).Set(Lower, (0, 0), (0.4f, 1), (1.6f, 1), (2, 0))
            .Set(inStation.Fold, (0, 1)).Flag(inStation.Seal, from: 0.4f),
    }
        .OnTrigger(Ejercicio45_Cartones.rodilloTrigger, "feed")
        .OnTrigger(Ejercicio45_Cartones.brazoTrigger, "fold")
        .OnTrigger(Ejercicio45_Cartones.resistenciaTrigger, "seal");

    /// <summary>The row starts one place back, so the carton in the station is always the same one.</summary>
    void Feed(float amount)
    {
        // At 0 the row stands 150 to the left, at 1 in its place. After a seal the jump back does
        // not show: the sealed carton of place 1 now stands where the finished one was, and the
        // station's own, opened again by the feed clip, takes the spot of an open one.
        row.X = (amount - 1) * Pitch;
        for (var i = 0; i < rollers.Children.Count; i++)
            rollers.Children[i].Rotation = -540 * amount;
    }

    /// <summary>
    /// One value drives both arms, so that they press together; the fold clip brings it to 1 at 0.7
    /// s, just when the carton's Fold gets there too.
    /// </summary>
    void Press(float amount) => leftArm.Extension = rightArm.Extension = amount;

    /// <summary>
    /// The seal clip brings this to 1 at 0.4 s, the moment the seam appears, and holds it there
    /// until 1.6 s.
    /// </summary>
    void Lower(float amount) => jaw.Extension = amount;
}
