using Ladrune.Look;

namespace Ladrune.Plants.HydraulicPress;

/// <summary>
/// A scrapyard press: a plate on a ram that a cylinder on the crown drives down onto a heap of scrap on the bed, the bale it leaves there, an
/// upper stop under the crown, the oil valve with a lamp for each way, the pressure display and the operator's buttons.
/// </summary>
[Scenario(Index)]
sealed class HydraulicPressScene : PlantScene
{
    const int Index = 61;
    const float BedTop = -100;
    const float Travel = 200;
    const float ScrapHeight = 80;
    const float CrownBottom = 190;
    const float ValveX = -330;
    const float ValveY = 60;
    const float PanelX = 320;
    const float PanelY = -120;

    static readonly Color Oil = Color.Hex(0xE8A010);

    readonly prensa82 press;

    public HydraulicPressScene()
    {
        var plate = new Part(Index, "plate").At(0, BedTop + Travel);
        press = Attach(new prensa82(new HeldTravel(new Axis(plate, new(0, BedTop), new(0, BedTop + Travel)), prensa82.Velocidad), ScrapHeight));
        var scrap = new Part(Index, "scrap").At(0, BedTop);
        scrap.When = () => press.chatarra;
        Attach(new Hooks { EveryFrame = () => scrap.Scale = new(1, Math.Clamp(Math.Min(press.escala, press.Altura / ScrapHeight), 0, 1)) });
        // What the press made: it lies flat on the bed under the plate and shows as the plate goes back up.
        var bale = new Part(Index, "bale").At(0, BedTop);
        bale.When = () => press.paca;

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-200, 200));
        Add(Backdrops.Window(200, 200));
        Add(scrap);
        Add(bale);
        Add(plate);
        Add(new Part(Index, "frame"));
        Add(new Part(Index, "cylinder").At(0, 236));

        // Oil goes in over the piston to press down, and under it to lift.
        Add(new Pipe(Output(0), new(ValveX + 20, ValveY + 40), new(ValveX + 20, 281), new(-58, 281)) { Fluid = Oil });
        Add(new Pipe(Output(1), new(ValveX + 40, ValveY + 40), new(ValveX + 40, 253), new(-58, 253)) { Fluid = Oil });
        Add(new Part(Index, "valve").At(ValveX, ValveY - 20));
        Add(new DirectionLamp(Output(0)) { Rotation = -90 }.At(ValveX, ValveY - 50));
        Add(new DirectionLamp(Output(1)) { Rotation = 90 }.At(ValveX, ValveY + 4));
        Add(new Post(ValveX, Backdrops.Floor, ValveY - 80, 18));
        Add(new Readout(96, () => press.presion).At(ValveX, ValveY - 110));
        Add(new Sensor(new(2), () => press.EnCasa).At(100, CrownBottom - 16));
        Add(new Post(PanelX, Backdrops.Floor, PanelY, 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PanelX, PanelY));

        Callout("I:0.0", target: (PanelX - 24, PanelY), label: (250, -262));
        Callout("I:0.1", target: (PanelX + 24, PanelY), label: (400, -222));
        Callout("I:0.2", target: (112, CrownBottom - 16), label: (300, 150));
        Callout("O:0.0", target: (ValveX + 12, ValveY - 50), label: (-330, 200));
        Callout("O:0.1", target: (ValveX + 12, ValveY + 4), label: (-170, 250));
        Callout("AI:0", target: (ValveX, ValveY - 130), label: (-330, -262));
    }
}
