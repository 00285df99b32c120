/*
 * Builds the stage for driving the carousel and a single print station from seven outputs. The
 * constructor names the parts, draws tables, carousel and station, and then gives the moving
 * pieces functions that read those parts while the scene runs. The carousel spins by itself, while
 * the screen's place is worked out every frame from two slides, one for the head and one for the
 * frame. Art for the arms and shirts comes from ScreenPrinterScene, so the sizes here have to suit
 * those drawings.
 */
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.ScreenPrinter;

/// <summary>
/// The screen printer as its challenge drives it: the carousel turns its shirts, and the top station's head comes down on
/// the shirt under it and goes up again, while its frame slides in over the shirt and back. The power and indicator lamps
/// stand on the operator's panel.
/// </summary>
abstract class PrinterTab : MachineTab
{
    const int Index = ScreenPrinterScene.Index;
    const float Platen = 122;
    const float HeadRest = 196;
    const float PostAt = 226;
    const float Slide = 70;
    const float PanelX = 400;

    static readonly Vector2 Hub = new(-96, 14);
    static readonly Vector2[] Tables = [new(400, 150), new(400, 18), new(400, -114)];

    protected PrinterTab() : base(parts: 7)
    {
        // The order is that of the outputs: Parts[0] is the power lamp called out as O:0.0, and
        // Parts[6] the frame's way back, O:0.6.
        var (power, indicator, turns, down, up, frameIn, frameBack) =
            (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5], Parts[6]);
        Add(new Part(Index, "room"));
        foreach (var at in Tables)
            Add(new Part(Index, "table").At(at.X, at.Y));

        var carousel = Add(new Node().At(Hub.X, Hub.Y));
        carousel.Add(ScreenPrinterScene.Arms());
        for (var arm = 0; arm < 8; arm++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arm * 45));
            // Arm 0 points straight down from the hub and the angle grows counterclockwise, so arm
            // 2 lies to the right at (122, 0). The remainder by 3 deals out blank, one-ink and
            // two-ink shirts in turn.
            carousel.Add(new Part(ScreenPrinterScene.ShirtArt(arm % 3)) { Rotation = arm * 45 + 180 }.At(sin * Platen, -cos * Platen));
        }
        // Negative here, where Node angles count counterclockwise as positive in eslabon, and a
        // full turn takes 12 s.
        carousel.Attach(new Spin(() => turns.IsOn ? -30 : 0));

        // The top station: its post, and the screen that comes down onto the shirt and slides in over it.
        var station = Add(new Node { Rotation = 180 }.At(Hub.X, Hub.Y));
        // The station node is turned by 180 degrees about the hub, so a negative Y in it points up
        // on the stage.
        station.Add(new Part(PlantArt.Draw(new(-30, -40, 60, 100), $"""
            <g {PlantArt.Outlined}>
              <rect x='-6' y='-30' width='12' height='70' fill='url(#steel)'/>
              <rect x='-24' y='22' width='48' height='34' rx='5' fill='url(#blue)'/>
            </g>
            """)).At(0, -PostAt));
        var screen = station.Add(new Part(PlantArt.Draw(new(-34, -34, 68, 68), $"""
            <rect x='-30' y='-30' width='60' height='60' rx='3' fill='url(#steel)' {PlantArt.Outlined}/>
            <rect x='-20' y='-20' width='40' height='40' fill='#E8483A' opacity='.55' stroke='#3A4859' stroke-width='1.5'/>
            <path d='M-22 -8h44' stroke='#3A4859' stroke-width='4' stroke-linecap='round'/>
            """)).At(0, -HeadRest));
        // The slides' own callbacks do nothing, because the hook below needs both extensions at
        // once to place the screen.
        var lowered = station.Attach(new Slide(down, up, _ => { }));
        var slid = station.Attach(new Slide(frameIn, frameBack, _ => { }));
        station.Attach(new Hooks
        {
            EveryFrame = () => screen.Position = new(Slide * (1 - slid.Extension), -HeadRest + (HeadRest - Platen) * lowered.Extension),
        });
        // The four arrows share a row at (-4, 234), beside the station's post, and the callouts
        // below reuse the point.
        var arrows = Hub + new Vector2(92, PostAt - 6);
        Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.55f) }.At(arrows.X - 40, arrows.Y));
        Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.55f) }.At(arrows.X - 16, arrows.Y));
        Add(new DirectionLamp(frameIn.On) { Rotation = 180, Scale = new(0.55f) }.At(arrows.X + 16, arrows.Y));
        Add(new DirectionLamp(frameBack.On) { Scale = new(0.55f) }.At(arrows.X + 40, arrows.Y));

        Add(new Slab(110, 44, Finish.Steel, 8).At(PanelX, -180));
        Add(new Lamp(Lamp.Green, 9, power.On).At(PanelX - 24, -180));
        Add(new Lamp(Lamp.Amber, 9, indicator.On).At(PanelX + 24, -180));
        StartSwitch(PanelX, -240, label: (250, -272));
        var sensor = Hub + new Vector2(-42, -181);
        Sensor(sensor.X, sensor.Y, label: (-300, -272));

        Callout("O:0.0", target: (PanelX - 24, -180), label: (230, -200));
        Callout("O:0.1", target: (PanelX + 24, -180), label: (330, -120));
        Callout("O:0.2", target: (Hub.X, Hub.Y), label: (-10, -205));
        Callout("O:0.3", target: (arrows.X - 40, arrows.Y), label: (-300, 200));
        Callout("O:0.4", target: (arrows.X - 16, arrows.Y), label: (-250, 275));
        Callout("O:0.5", target: (arrows.X + 16, arrows.Y), label: (180, 275));
        Callout("O:0.6", target: (arrows.X + 40, arrows.Y), label: (220, 200));
    }
}
