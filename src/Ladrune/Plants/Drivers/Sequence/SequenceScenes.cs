using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The fuel dispenser's pump, and the keys that choose the litres of each sale.</summary>
[Scenario(35, Version = 1)]
sealed class DispenserChallengeScene : BoardScene
{
    const float ConsoleX = 340;

    public DispenserChallengeScene() : base(new Part(35, "forecourt"), parts => new Ejercicio22(parts), sensor: true, Kind.Motor)
    {
        var pump = (Ejercicio22)Driver;
        Add(new Slab(220, 370, Finish.Steel, 12).At(ConsoleX, 30));
        Add(new Caption(("LITROS", "LITRES")) { Font = new(24, Face.Bold) }.At(ConsoleX, 184));
        Add(new Readout(120, () => pump.LitrosASuministrar).At(ConsoleX, 140));
        (string Name, Text Legend, Action Click)[] keys =
        [
            ("litres-up", "+1", pump.PulsadorUnidades), ("litres-down", "−1", pump.RestarUnidades),
            ("tens-up", "+10", pump.PulsadorDecenas), ("tens-down", "−10", pump.RestarDecenas),
            ("litres-clear", ("Borrar", "Clear"), pump.ReiniciarUnidades),
        ];
        foreach (var (index, (name, legend, click)) in keys.Index())
            Add(new PanelButton(name, legend, index == keys.Length - 1 ? Plants.Lamp.Red : Plants.Lamp.Green, click).At(ConsoleX - 70, 80 - index * 50));
    }
}

/// <summary>The nail machine's system, main motor and wire unwinder.</summary>
[Scenario(14, Version = 1)]
sealed class NailChallengeScene() : BoardScene(new Part(14, "shop"), parts => new Ejercicio27(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor);

/// <summary>The note counter's motor and bell, with the count of each kind of note.</summary>
[Scenario(44, Version = 1)]
sealed class NoteCounterChallengeScene : BoardScene
{
    public NoteCounterChallengeScene() : base(new Part(44, "office"), parts => new Ejercicio28(parts), sensor: true, Kind.Motor, Kind.Lamp)
    {
        var counter = (Ejercicio28)Driver;
        Add(new Slab(600, 70, Finish.Steel, 10).At(0, 150));
        Add(new Caption(("Pequeños", "Small")) { Font = new(24, Face.Bold) }.At(-210, 150));
        Add(new Readout(90, () => counter.BilletesPequeños, "000").At(-80, 150));
        Add(new Caption(("Grandes", "Large")) { Font = new(24, Face.Bold) }.At(90, 150));
        Add(new Readout(90, () => counter.BilletesGrandes, "000").At(210, 150));
    }
}

/// <summary>The sack machine's system, thread motor and roller.</summary>
[Scenario(15, Version = 1)]
sealed class SackChallengeScene() : BoardScene(new Part(15, "granary"), parts => new Ejercicio29(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor);

/// <summary>The vault's check lamp, its door and the customer's box, with the clerk's two door buttons.</summary>
[Scenario(16, Version = 1)]
sealed class VaultChallengeScene : BoardScene
{
    /// <summary>The clerk's buttons, between the board and the controls.</summary>
    const float DoorsY = -150;

    public VaultChallengeScene() : base(new Part(16, "hall"), parts => new Ejercicio31(parts), sensor: true, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston)
    {
        var vault = (Ejercicio31)Driver;
        Add(new Slab(440, 60, Finish.Steel, 10).At(-10, DoorsY));
        Add(new PanelButton("door-open", ("Abrir puerta", "Open door"), Plants.Lamp.Green, vault.AbrirPuerta).At(-210, DoorsY));
        Add(new PanelButton("door-close", ("Cerrar puerta", "Close door"), Plants.Lamp.Red, vault.CerrarPuerta).At(20, DoorsY));
    }
}

/// <summary>The booth's door lock.</summary>
[Scenario(41, Version = 1)]
sealed class BoothChallengeScene() : BoardScene(new Part(41, "yard"), parts => new Ejercicio33(parts), sensor: false, Kind.Piston);

/// <summary>The watermelon peeler's nine parts.</summary>
[Scenario(47, Version = 1)]
sealed class PeelerChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio48(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston,
    Kind.Piston);

/// <summary>The fish slicer's eight parts.</summary>
[Scenario(73, Version = 1)]
sealed class SlicerChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio57(parts), sensor: true, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor);

/// <summary>The lint washer's system, belt, pump, brushes, rinse and dryer.</summary>
[Scenario(50, Version = 1)]
sealed class WasherChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio59(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Lamp, Kind.Lamp);

/// <summary>The bread packer's system, heater, belt, wrapping roller and the guillotine's two strokes.</summary>
[Scenario(24, Version = 1)]
sealed class BreadChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio63(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Piston, Kind.Piston);

/// <summary>The meat packer's system, two belts, knife and guillotine.</summary>
[Scenario(81, Version = 1)]
sealed class MeatChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio71(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Piston);

/// <summary>The cutter's system, belt and the blade's two strokes, with the pieces cut.</summary>
[Scenario(91, Version = 1)]
sealed class CutterChallengeScene : BoardScene
{
    public CutterChallengeScene() : base(Backdrops.Workshop(), parts => new Ejercicio74(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston)
    {
        var cutter = (Ejercicio74)Driver;
        Add(new Slab(300, 64, Finish.Steel, 10).At(0, 190));
        Add(new Caption(("Piezas", "Pieces")) { Font = new(24, Face.Bold) }.At(-60, 190));
        Add(new Readout(110, () => $"{cutter.Secuencia2}/{cutter.Cantidad}").At(70, 190));
    }
}

/// <summary>The bottle reject line's system, automatic lamp, belt and the pusher's two strokes.</summary>
[Scenario(46, Version = 2)]
sealed class BottleRejectChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio43(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston);

/// <summary>The chocolate moulding line's system, automatic lamp, belt, dispenser both ways, vibrator and the mould pusher.</summary>
[Scenario(48, Version = 1)]
sealed class ChocolateMouldingChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio49(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor,
    Kind.Piston, Kind.Piston);
