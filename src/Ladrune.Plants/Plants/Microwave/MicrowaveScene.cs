/*
 * Draws the oven and its foods and links clicks to Panel_Microondas, which holds the state. The
 * scene keeps just three picture values: the door's opening, the plate's angle and how far the
 * popcorn has swelled. Hooks run each frame to place the foods and refresh the pictures from the
 * oven's state, while the door's animator drives its value through DoorTo. A click on a food
 * changes the oven's state, and the next frame moves the picture.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Microwave;

/// <summary>A microwave oven on a kitchen counter, with its keypad, and three foods beside it to heat.</summary>
[Scenario(Index)]
sealed class MicrowaveScene : PlantScene
{
    public const int Index = 33;

    const float HingeX = -372;
    const float DoorY = 48;
    const float PanelX = 74;
    const float PlateY = -64;
    const float CounterY = -138;

    static readonly Rect Chamber = Rect.Between(new(-360, -112), new(-50, 220));

    readonly Panel_Microondas oven;
    readonly Func<bool> heating = Output(2);
    /// <summary>
    /// 0 is shut and 1 is open; the animator writes it and Step reads it.
    /// </summary>
    float door;
    float turned;
    float popped;

    public MicrowaveScene()
    {
        var front = new Part(Index, "door").At(HingeX, DoorY);
        var pane = front.Add(new Part(Index, "pane"));
        var cover = new Hotspot(190, 246) { Children = { new Part(Index, "cover") } }.At(PanelX, 54);
        // Both poses last Panel_Microondas.Swing, the same time the panel waits before it reports
        // the door closed, so picture and switch finish together.
        var motion = new Animator("cerrar") { ["cerrar"] = DoorTo(0), ["Abrir"] = DoorTo(1) };
        // The pane is passed so that the panel can hide it while the door is open and show it
        // again on closing.
        oven = Attach(new Panel_Microondas(Attach(motion), cover, pane));
        Attach(new Hooks { EveryFrame = () => Step(front) });

        Add(new Part(Index, "kitchen"));
        Add(new Part(Index, "microwave"));
        Add(new Figure(PaintLight));
        Add(new Figure(PaintTurntable).At(-205, PlateY));
        Add(Food("water", "glass", inOven: (-318, PlateY), onCounter: (450, CounterY), () => oven.Agua, oven.Agua_Boton));
        var popcorn = Add(Food("popcorn", "popcorn", inOven: (-127, PlateY), onCounter: (385, CounterY), () => oven.Palomitas,
            oven.Palomitas_Boton));
        var chicken = Add(Food("chicken", "chicken", inOven: (-232, PlateY), onCounter: (295, CounterY), () => oven.metioPollo,
            oven.Pollo));
        Add(new Figure(PaintSteam).At(-318, 20)).When = () => Running && oven.Agua && oven.Horneando;
        Add(front);
        Add(new SensorBody(Input(KeypadOven.DoorInput)) { Scale = new(-0.8f) }.At(-80, 236));
        Add(new Readout(150, () => oven.Pantalla).At(PanelX, 202));
        // Turns the key's character into its digit: '7' - '0' gives 7.
        Add(new Keypad(key => oven.Numero(key[0] - '0'), "1 2 3", "4 5 6", "7 8 9", "0").At(PanelX, 54));
        Add(cover);
        Add(new ControlBox(new MachineButton("plant-door", oven.Abrir_Cerrar, MachineButton.DoorIcon),
            new PushButton(KeypadOven.StartInput, Colors.Power)).At(PanelX, -96));

        // Relies on Food putting the picture first among the children; the cast to Part below
        // would fail on another kind of node.
        var (chickenArt, bag) = (chicken.Children[0], popcorn.Children[0]);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                ((Part)chickenArt).Tint = Browning.Of(oven.Pollo_Segundos);
                // Without popcorn the value is 0; heating adds a fortieth a second up to 1, and a
                // pause keeps it. After 20 seconds it is 0.5, which makes the bag 1.175 times its
                // height.
                popped = !oven.Palomitas ? 0 : Running && oven.Horneando ? Math.Min(1, popped + World.Delta / 40) : popped;
                bag.Scale = new(1, 1 + 0.35f * popped);
            },
        });

        Callout("I:0.0", target: (-66, 240), label: (-110, 272));
        Callout("O:0.2", target: (-290, 170), label: (-350, 272));
        Callout("B:0", target: (30, 202), label: (270, 262));
        Callout("B:1", target: (118, 202), label: (340, 190));
        Callout("O:0.1", target: (150, -40), label: (320, -215));
        Callout("I:0.2", target: (98, -96), label: (40, -262));
    }

    /// <summary>The door swings out past its hinge, and the plate turns while the oven heats.</summary>
    void Step(Node front)
    {
        // The front's origin is on the hinge, so that edge stays put. The width runs from 1
        // through 0 to -0.35, where the door appears mirrored on the hinge's other side.
        front.Scale = new(1 - 1.35f * door, 1);
        // At 40 degrees a second a full turn takes 9 seconds; the remainder keeps the angle below
        // 360.
        if (Running && oven.Horneando)
            turned = (turned + 40 * World.Delta) % 360;
    }

    Pose DoorTo(float open) => new Pose(Panel_Microondas.Swing).Set(() => door, value => door = value, open);

    /// <summary>A food that the door lets in or out: its picture and the spot that takes the click.</summary>
    Hotspot Food(string name, string art, (float X, float Y) inOven, (float X, float Y) onCounter, Func<bool> inside, Action move)
    {
        var food = new Hotspot(90, 80) { Name = "food-" + name, Children = { new Part(Index, art).At(0, -34) } };
        // The door is tested at the click, so a shut oven neither takes nor gives food. The move
        // itself toggles between inside and outside.
        food.OnClick = () =>
        {
            if (oven.Abierta)
                move();
        };
        // The place is derived from the oven's state each frame, so a reset that empties the oven
        // also returns the food to the counter. The added 34 cancels the picture's -34, leaving
        // the art at the given point.
        food.Attach(new Hooks
        {
            EveryFrame = () => food.Position = inside() ? new(inOven.X, inOven.Y + 34) : new(onCounter.X, onCounter.Y + 34),
        });
        return food;
    }

    /// <summary>
    /// Follows output 2 itself, not the oven's heating state, so the light shows what the program
    /// switches.
    /// </summary>
    void PaintLight(Painter painter)
    {
        if (heating())
            painter.Fill(Chamber, Lamp.Amber.Fade(0.42f));
    }

    void PaintTurntable(Painter painter)
    {
        var plate = Rect.Around(default, 250, 30);
        painter.Oval(plate, Color.Hex(0xE4F2FD).Fade(0.85f));
        painter.Oval(plate, Colors.Outline, 2.5f);
        for (var mark = 0; mark < 6; mark++)
        {
            // Six marks 60 degrees apart run on an ellipse of 108 by 12. Only those with a
            // negative sine are drawn, which is the near edge: at 270 degrees a mark sits at (0,
            // -12).
            var (sin, cos) = MathF.SinCos((turned + mark * 60) * MathF.PI / 180);
            if (sin < 0)
                painter.Circle(new(cos * 108, sin * 12), 3, Colors.Muted);
        }
    }

    static void PaintSteam(Painter painter)
    {
        for (var puff = 0; puff < 3; puff++)
        {
            // The head starts space the puffs a third of a life apart. As age goes from 0 to 1 a
            // puff rises 70 units, grows from radius 6 to 14 and fades out.
            var age = Effects.Age(livesPerSecond: 0.7, headStart: puff / 3.0);
            var at = new Vector2(MathF.Sin(age * 9 + puff) * 6, age * 70);
            painter.Circle(at, 6 + 8 * age, Color.White.Fade(0.7f * (1 - age)));
        }
    }
}
