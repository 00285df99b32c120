using Ladrune.Look;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bread packer on the bread line: the oven feeds loaves onto the belt, the film roller wraps them, the heater's tunnel
/// seals the film and the guillotine at the packer's mouth cuts each pack off, which drops down the chute into the crate.
/// </summary>
[Scenario(Index, Version = 1)]
sealed class BreadChallengeScene : MachineTab
{
    const int Index = 24;
    const float BeltTop = -40;
    const float BeltLeft = -440;
    const float FeederX = -345;
    const float MouthX = 190;
    const float BeltSpeed = 70;
    const float LoafPitch = 150;
    const float ReelX = -200;
    const float ReelY = 100;
    const float HeaterX = 45;
    const float BladeX = 140;
    const float CylinderY = 58;
    const float Stroke = 58;
    const float BracketY = CylinderY + Stroke + 48;
    const int Slots = 6;

    /// <summary>The time of the blade's fall, and of its rise.</summary>
    const float CutSeconds = 0.5f;

    static readonly Vector2 LoafSize = new(74, 38);
    static readonly Vector2 CrateAt = new(412, -218);

    public BreadChallengeScene()
    {
        var parts = Drives(6);
        var (system, heater, belt, roller, down, up) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        Attach(new Ejercicio63(Animators(parts)));

        // The loaves ride the belt while it runs; each cut packs one, which takes the next place in the crate. The blade
        // goes down as its coil starts and back up at the other's start, once it has reached the belt.
        var (travelled, packed, cut, wasDown, wasUp, falling, rising) = (0f, 0, 0f, false, false, false, false);
        var loaves = new Node();
        for (var i = 0; i < 4; i++)
        {
            var slot = i;
            loaves.Add(new Part(Index, "piece")).Attach(new Hooks
            {
                EveryFrame = () =>
                {
                    var x = FeederX + (travelled + slot * LoafPitch) % (LoafPitch * 4);
                    loaves.Children[slot].Position = new(x, BeltTop + LoafSize.Y / 2);
                    loaves.Children[slot].Active = x < BladeX - 30;
                },
            });
        }
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (!Running)
                    (travelled, packed) = (0, 0);
                travelled += belt.IsOn ? BeltSpeed * World.Delta : 0;
                falling |= down.IsOn && !wasDown;
                rising |= up.IsOn && !wasUp;
                (wasDown, wasUp) = (down.IsOn, up.IsOn);
                if (falling && rising && cut >= 1 || !down.IsOn)
                    (falling, rising) = (false, false);
                var before = cut;
                cut = Math.Clamp(cut + (falling ? 1 : -1) * World.Delta / CutSeconds, 0, 1);
                if (cut >= 1 && before < 1)
                    packed = Math.Min(Slots, packed + 1);
            },
        });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-330, 192));
        Add(Backdrops.Window(230, 192));
        Add(new Part(Index, "chute"));
        AddCrate(() => packed);

        // The film roller on its post behind the belt, and the film that it feeds to the heater's tunnel.
        Add(new Slab(14, ReelY - BeltTop, Finish.Steel, 0).At(ReelX, (ReelY + BeltTop) / 2));
        Add(new Figure(painter =>
        {
            painter.Line(new(ReelX + 30, ReelY - 8), new(HeaterX - 66, BeltTop + 46), Colors.Outline, 6);
            painter.Line(new(ReelX + 30, ReelY - 8), new(HeaterX - 66, BeltTop + 46), Film, 3);
        }));
        Add(Reel().Spinning(-240, roller.On).At(ReelX, ReelY));
        Add(new Lamp(Lamp.Green, 8, roller.On).At(ReelX, ReelY - 52));

        Add(loaves);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Belt(BeltLeft, MouthX + 40, BeltTop, () => belt.IsOn ? BeltSpeed : 0));

        // The heater's tunnel over the belt: its element glows as it warms.
        Add(new Slab(150, 92, Finish.Steel, 8).At(HeaterX, BeltTop + 50));
        Add(new Slab(122, 30, Finish.Iron, 4).At(HeaterX, BeltTop + 70));
        Add(new Figure(painter => PaintElement(painter, heater.Level)).At(HeaterX, BeltTop + 70));

        // The guillotine hangs from a bracket on the packer, and its blade falls to the belt.
        Add(new Part(Index, "machine").At(MouthX, BeltTop));
        Add(new Slab(90, 16, Finish.Steel, 3).At(BladeX + 10, BracketY));
        var guillotine = Add(new Cylinder(Stroke, bore: 30).At(BladeX, CylinderY));
        guillotine.Head.Add(Blade());
        Attach(new Hooks { EveryFrame = () => guillotine.Extension = cut });
        Add(new DirectionLamp(() => falling) { Rotation = -90 }.At(BladeX - 30, BracketY + 32));
        Add(new DirectionLamp(() => up.IsOn && !falling) { Rotation = 90 }.At(BladeX + 16, BracketY + 32));

        // The station on the wall holds the start switch, and the packer its system lamp.
        StartSwitch(-50, 190, label: (-160, 165), scale: 1.3f);
        Add(new Lamp(Lamp.Green, 9, system.On).At(MouthX + 120, 148));
        Sensor(MouthX + 6, BeltTop + 118, label: (275, 262), scale: 1.2f);

        Callout("O:0.0", target: (MouthX + 120, 148), label: (380, 200));
        Callout("O:0.1", target: (HeaterX - 20, BeltTop + 4), label: (-60, -262));
        Callout("O:0.2", target: (-323, -93), label: (-290, -262));
        Callout("O:0.3", target: (ReelX, ReelY - 52), label: (-370, 262));
        Callout("O:0.4", target: (BladeX + 30, BeltTop + 6), label: (195, -262));
        Callout("O:0.5", target: (BladeX + 16, BracketY + 48), label: (15, 262));
    }

    static readonly Color Film = Color.Hex(0xDDEBF7);

    /// <summary>The heating wire, from dull to red hot.</summary>
    static void PaintElement(Painter painter, float heat)
    {
        var glow = Color.Hex(0x6B3A2A).Mix(Color.Hex(0xFF6A2A), heat);
        if (heat > 0.05f)
            painter.Fill(Rect.Around(default, 118, 26), Color.Hex(0xFF8A3A).Fade(0.35f * heat), 4);
        for (var i = 0; i < 10; i++)
            painter.Line(new(-54 + i * 12, i % 2 == 0 ? -9 : 9), new(-42 + i * 12, i % 2 == 0 ? 9 : -9), glow, 4);
    }

    /// <summary>Each packed loaf takes the next place in the crate.</summary>
    void AddCrate(Func<int> packed)
    {
        Add(new Part(Index, "crate-back").At(CrateAt.X, CrateAt.Y));
        for (var i = 0; i < Slots; i++)
        {
            var slot = i;
            Add(new Part(Index, "product").At(CrateAt.X - 24 + slot % 2 * 48, CrateAt.Y + 50 + slot / 2 * 22)).When = () => packed() > slot;
        }
        Add(new Part(Index, "crate").At(CrateAt.X, CrateAt.Y));
    }

    static Part Reel() => new(PlantArt.Draw(new(-36, -36, 72, 72), $"""
        <circle r='34' fill='#DDEBF7' {PlantArt.Outlined}/>
        <circle r='24' fill='none' stroke='#B9CCDD' stroke-width='2'/>
        <circle r='13' fill='#9AA7B4' {PlantArt.Outlined}/>
        <path d='M0 -11 L0 11 M-11 0 L11 0' stroke='#3A4859' stroke-width='4' stroke-linecap='round'/>
        """));

    static Part Blade() => new(PlantArt.Draw(new(-40, 0, 80, 30), $"""
        <rect x='-30' y='0' width='60' height='8' rx='2' fill='#3A4859'/>
        <path d='M-30 8 H30 V20 L-30 29 Z' fill='url(#steel)' {PlantArt.Outlined}/>
        """));
}
