using Ladrune.Look;

namespace Ladrune.Plants.TollBooth;

/// <summary>A toll plaza seen from the road ahead: a booth under a canopy, with a lane on either side.</summary>
sealed class TollPlaza : Node
{
    public const int Index = 9;

    public TollPlaza()
    {
        var behind = new Node();
        var inFront = new Node();
        Left = new(side: -1, behind, inFront);
        Right = new(side: 1, behind, inFront);

        Add(new Part(Index, "highway"));
        Add(behind);
        Add(new Part(Index, "plaza"));
        Add(new Caption(("PEAJE", "TOLL")) { Font = new(44, Face.Bold), Color = Color.White }.At(0, 222));
        Add(new Caption("$") { Font = new(26, Face.Bold), Color = Colors.Bar }.At(0, -168));
        Add(new ControlBox(new PushButton(new(4), Colors.Power), new PushButton(new(5), Colors.Power)).At(0, -106));
        Add(Left);
        Add(Right);
        Add(inFront);
    }

    public TollLane Left { get; }

    public TollLane Right { get; }
}

/// <summary>One lane's barrier and overhead sign, and the road that its cars come down.</summary>
sealed class TollLane : Node
{
    /// <summary>The nearness at which a car stands at the barrier.</summary>
    public const float StopLine = 0.9f;

    static readonly Text Stop = ("ALTO", "STOP");
    static readonly Text Go = ("SIGA", "GO");

    public TollLane(int side, Node behind, Node inFront)
    {
        Side = side;
        Road = new(Horizon: new(0, -10), Gate: new(side * 262, -218), Size: 1.25f, behind, inFront);
        Barrier = Add(new BoomBarrier(reach: 212, Finish.Blue) { Scale = new(side * 1.25f, 1.25f) }.At(side * 116, -222));
        Drive = Barrier.Animate("Subir", "Bajar");

        var display = Add(new Caption { Font = new(30, Face.Bold) }.At(side * 250, 122));
        Sign = Attach(new Animator("Neutro")
        {
            ["Neutro"] = Showing(Stop, Colors.Muted),
            ["Alto"] = Showing(Stop, Lamp.Red),
            ["Paso"] = Showing(Go, Lamp.Green),
        });

        Pose Showing(Text text, Color color) => new Pose().OnBegin(() => (display.Text, display.Color) = (text, color));
    }

    /// <summary>-1 for the left lane, 1 for the right.</summary>
    public int Side { get; }

    public Roadway Road { get; }

    public BoomBarrier Barrier { get; }

    /// <summary>The barrier's states and triggers, "Subir" and "Bajar".</summary>
    public Animator Drive { get; }

    /// <summary>States "Neutro", which is unlit, "Alto" and "Paso".</summary>
    public Animator Sign { get; }

    public OncomingCar AddWaitingCar() =>
        Road.Behind.Add(new OncomingCar(Road, Side < 0 ? Finish.Red : Finish.Yellow) { Nearness = StopLine });
}
