namespace Ladrune.Plants.TyreInflator;

/// <summary>The nose of a car, standing on its front tyre at the node. It sinks as the tyre goes flat.</summary>
sealed class SaggingCar : Node
{
    const float Radius = 95;
    const float DeepestSag = 34;
    const float FirmAt = 32;

    readonly Node axle = new();
    float sag;

    public SaggingCar(Func<float> pressure)
    {
        const int Index = TyreInflatorScene.Index;
        var approved = new Part(Index, "approved") { Active = false };
        var blister = new Part(Index, "blister") { Active = false }.At(-52, 66);
        var body = Add(new Part(Index, "car"));
        Add(new Figure(PaintBulge));
        Add(new Mask(new(-200, 0, 400, 300)) { Children = { axle } });
        axle.Add(new Part(Index, "wheel"));
        axle.Add(approved);
        axle.Add(blister);

        Tyre = Attach(new Animator("base")
        {
            ["base"] = new Pose().Show(approved, false).Show(blister, false),
            ["inflo"] = new Pose().Show(approved).Show(blister, false),
            ["error"] = new Clip(0.4f, loop: true)
                .Show(blister, 0).Show(approved, 0, 0).Scale(blister, (0, 1), (0.2f, 1.2f), (0.4f, 1)),
        });
        Attach(new Lag(() => DeepestSag * Math.Max(0, 1 - pressure() / FirmAt), share: 0.08f, Sink, start: DeepestSag));
        Sink(DeepestSag);

        void Sink(float depth)
        {
            sag = depth;
            body.Y = axle.Y = Radius - sag;
        }
    }

    public Animator Tyre { get; }

    /// <summary>Where the hose meets the chuck, in the coordinates of the car's parent.</summary>
    public Vector2 Valve => Position + axle.Position + new Vector2(-68, -14);

    /// <summary>The rubber that spreads out on the floor.</summary>
    void PaintBulge(Painter painter)
    {
        var reach = MathF.Sqrt(sag * (2 * Radius - sag)) + sag;
        painter.Fill(new(-reach, 0, 2 * reach, sag * 1.1f), Color.Hex(0x414B59), sag * 0.55f);
    }
}
