using Ladrune.Look;

namespace Ladrune.Plants.SpeedControl;

/// <summary>The road by itself, as a demonstration that its button starts and stops; the program takes no part.</summary>
[Scenario(Road.Index, Version = 1)]
sealed class SpeedDemoScene : PlantScene
{
    const float FastSeconds = 2.4f;
    const float SlowSeconds = 3.8f;
    const float ButtonX = -380;
    const float ButtonY = -262;

    /// <summary>What a sign shows while it has no car to show.</summary>
    public const string Idle = "--";

    public SpeedDemoScene()
    {
        var (right, left) = (new Derecha(), new Izquierda());
        var (near, far) = (new Car(Finish.White), new Car(Finish.Red));
        var (rightCover, leftCover) = (new Node(), new Node());
        var road = Add(new Road(near, far, () => !leftCover.Active, () => !rightCover.Active));
        Add(rightCover);
        Add(leftCover);
        var running = new Node { Active = false };
        Medidor demo = null!;
        var nearDrive = Drive(near, -1, SlowSeconds, "avanzar  gris", ready => right.Derecha_Lista = ready, () => demo.Prende_Derecha(), rightCover);
        var farDrive = Drive(far, 1, FastSeconds, "Avanzar", ready => left.Izquierda_Lista = ready, () => demo.Prende_Izquierda(), leftCover);
        demo = Attach(new Medidor(running, nearDrive, farDrive, Sign(road.Right, "Apagado"), Sign(road.Left, "base"), right, left,
            rightCover, leftCover));

        Add(new Slab(70, 56, Finish.White, 7).At(ButtonX, ButtonY));
        Add(new DemoButton(demo).At(ButtonX, ButtonY));
        Add(new Lamp(Lamp.Green, 6, () => running.Active).At(ButtonX + 24, ButtonY + 17));
    }

    /// <summary>States that show a speed in its colour, or dashes while no car has been measured: both signs rest alike.</summary>
    static Animator Sign(SpeedSign sign, string initial) => sign.Attach(new Animator(initial)
    {
        ["120"] = new Pose().OnBegin(() => (sign.Text, sign.Color) = ("120", Maquina9.Rojo)),
        ["60"] = new Pose().OnBegin(() => (sign.Text, sign.Color) = ("60", Maquina9.Blanco)),
        ["base"] = new Pose().OnBegin(() => (sign.Text, sign.Color) = (Idle, Maquina9.Blanco)),
        ["Apagado"] = new Pose().OnBegin(() => (sign.Text, sign.Color) = (Idle, Maquina9.Blanco)),
    });

    /// <summary>A drive across the stage; the car is at the measuring point while any of it overlaps that line.</summary>
    static Animator Drive(Car car, int from, float seconds, string state, Action<bool> atPoint, Action reached, Node cover)
    {
        var half = Car.Length / 2 * Math.Abs(car.Scale.X);
        var speed = 2 * Road.OffStage / seconds;
        var (reaches, leaves) = ((Road.OffStage - half) / speed, (Road.OffStage + half) / speed);
        return car.Attach(new Animator("base")
        {
            ["base"] = new Pose().X(car, from * Road.OffStage).OnBegin(() =>
            {
                cover.Active = true;
                atPoint(false);
            }),
            [state] = new Clip(seconds)
                .X(car, (0, from * Road.OffStage), (seconds, -from * Road.OffStage))
                .Flag(atPoint, reaches, leaves)
                .At(reaches, reached),
        });
    }

    /// <summary>The button that starts and stops the demonstration.</summary>
    sealed class DemoButton : Hotspot
    {
        public DemoButton(Medidor demo) : base(44, 44) => (Name, OnClick) = ("plant-demo", demo.Corren_Carros);

        protected override void Paint(Painter painter)
        {
            painter.Circle(default, 19, Colors.Outline);
            painter.Circle(default, 17, IsHovered ? Color.White : Colors.Track);
            painter.Circle(default, 13.5f, Colors.Action);
            painter.Circle(new(-4, 4.5f), 3.5f, Color.White.Fade(0.4f));
        }
    }
}
