/*
 * Lays out the wrapping bay and joins its controller, an Emplayadora78, to the nodes it is given:
 * the carriage, the carriage's zone and the film. The constructor builds these first, because the
 * figures added later read them through closures whenever they are painted. The carriage shares
 * its X with the two end zones on the mast, so its own zone can meet them as it travels. The
 * turntable is no more than an angle: a Spin turns an empty node, and Bolts paints the rim from
 * its rotation.
 */
using Ladrune.Look;

namespace Ladrune.Plants.PalletWrapper;

/// <summary>A dispatch bay, where a pallet of boxes turns on a turntable and a film carriage wraps it from its mast.</summary>
[Scenario(Index)]
sealed class PalletWrapperScene : PlantScene
{
    const int Index = 60;
    const float MastX = 210;
    const float StartY = 10;
    const float LowerY = -130;
    const float UpperY = 150;
    const float PalletTop = -160;
    const float LoadTop = 190;
    const float LoadX = -65;
    const float LoadRight = 75;
    const float TableY = -187;
    const float ControlX = -400;

    /// <summary>Degrees a second that the turntable turns.</summary>
    const float TableSpeed = 45;

    static readonly Color Film = Color.Hex(0xCFE7FA).Fade(0.7f);

    public PalletWrapperScene()
    {
        var carriage = new Node { Name = "carro", Position = new(MastX, StartY) };
        var shape = new Zone(10, 4);
        var film = new Node { Name = "envoltura_1", Position = new(0, PalletTop - 4) };
        var wrapper = carriage.Attach(new Emplayadora78(carriage, shape, film));
        carriage.Attach(shape);
        carriage.Attach(new Body());
        // Asked afresh at each call, so the turntable and the strip of film stop together as soon
        // as the scene stops or the wrapper drops its flag.
        bool Wrapping() => Running && wrapper.encendio_maquina;
        var table = new Node();
        table.Attach(new Spin(() => Wrapping() ? TableSpeed : 0));

        Add(Backdrops.Workshop());
        Add(new Part(Index, "machine"));
        Add(table);
        Add(new Figure(painter => Bolts(painter, table.Rotation)));
        // The window runs from PalletTop, -160, to 6 above the load, 196, so its centre is at 18.
        // The film starts at -164, just under the lower edge, and what lies outside the window
        // stays hidden.
        Add(new Mask(Rect.Around(new(LoadX, (PalletTop + LoadTop + 6) / 2), 320, LoadTop + 6 - PalletTop)) { Children = { film } });
        film.Add(new Part(Index, "film"));
        Add(new Figure(painter =>
        {
            // The strip between load and carriage reads carriage.Y at each paint, so it follows
            // the carriage up and down the mast.
            if (Wrapping())
                painter.Fill(Rect.Between(new(LoadRight, carriage.Y - 50), new(carriage.X - 100, carriage.Y + 50)), Film);
        }));
        Add(new Motor(Output(0)).At(-292, -200));
        // The ends lie at -130 and 150, and StartY, 10, is halfway, so the carriage starts in
        // neither zone.
        AddZone(PalletWrapperZones.LowerEnd, Rect.Around(new(MastX, LowerY), 40, 20));
        AddZone(PalletWrapperZones.UpperEnd, Rect.Around(new(MastX, UpperY), 40, 20));
        Add(new SensorBody(Input(Emplayadora78.LowerInput)) { Rotation = -90 }.At(MastX + 36, LowerY - 10));
        Add(new SensorBody(Input(Emplayadora78.UpperInput)) { Rotation = -90 }.At(MastX + 36, UpperY + 10));
        Add(new Post(ControlX, -220, -82, width: 14));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(ControlX, -60));
        Add(new Caption(("EMPLAYADORA", "STRETCH WRAPPER")) { Font = new(24, Face.Bold), Color = Colors.Muted }.At(LoadX, 240));

        Add(carriage);
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new DirectionLamp(Output(2)) { Rotation = 90, Scale = new(0.7f) }.At(0, 22));
        carriage.Add(new DirectionLamp(Output(1)) { Rotation = -90, Scale = new(0.7f) }.At(0, -22));

        Callout("I:0.0", target: (ControlX - 24, -52), label: (-390, 130));
        Callout("I:0.1", target: (ControlX + 24, -52), label: (-300, 50));
        Callout("I:0.3", target: (MastX + 44, UpperY + 10), label: (350, 205));
        Callout("I:0.4", target: (MastX + 44, LowerY - 10), label: (370, -140));
        Callout("O:0.0", target: (-292, -200), label: (-170, -262));
        // The two lamps ride on the carriage, but these targets are fixed, so they point at the
        // lamps where the carriage starts.
        Callout("O:0.1", target: (MastX, StartY - 22), label: (380, 40));
        Callout("O:0.2", target: (MastX, StartY + 22), label: (380, 150));
    }

    /// <summary>The bolts on the turntable's rim, drawn where they are on its near side, so that a turning table shows.</summary>
    static void Bolts(Painter painter, float rotation)
    {
        for (var k = 0; k < 6; k++)
        {
            var angle = (rotation + k * 60) * MathF.PI / 180;
            // A positive sine means the near side. At rotation 0 the bolts at 60 and 120 degrees
            // are drawn, at x 24 and -154, while those at 0 and 180 fall under the 0.1 limit at
            // the rim's ends.
            if (MathF.Sin(angle) > 0.1f)
                painter.Fill(Rect.Around(new(LoadX + 178 * MathF.Cos(angle), TableY), 10, 8), Colors.Outline, 2);
        }
    }
}
