namespace Ladrune.Plants.PublicLamp;

/// <summary>A street with its lamp post, in a day view and a night view. It starts by day, with the lamp off.</summary>
sealed class Street : Node
{
    public const float SwitchY = -105;

    const float Pavement = -214;
    const int Index = PublicLampScene.Index;
    const float PostX = -90;

    static readonly Color Moonlight = Color.Hex(0x4A578C);

    public Street()
    {
        Day = Add(new Node { Children = { new Part(Index, "day"), new Part(Index, "street") } });
        Night = Add(new Node
        {
            Active = false,
            Children = { new Part(Index, "night"), new Part(Index, "street") { Tint = Moonlight }, new Part(Index, "windows") },
        });
        Day.Add(new Part(Index, "bench"));
        Night.Add(new Part(Index, "bench") { Tint = Moonlight });
        Add(new Part(Index, "post").At(PostX, Pavement));
        var light = Add(new Node
        {
            Opacity = 0,
            Children = { new Part(Index, "light").At(PostX, Pavement), new Part(Index, "bench") },
        });
        Lamp = Attach(new Animator("Apagado")
        {
            ["Apagado"] = new Pose(0.15f).Fade(light, 0),
            ["Prendido"] = new Pose(0.15f).Fade(light, 1),
        });
    }

    public Node Day { get; }

    public Node Night { get; }

    /// <summary>Plays "Prendido" and "Apagado".</summary>
    public Animator Lamp { get; }

    /// <summary>A switch on a post of its own.</summary>
    public void AddSwitch(int input, float x)
    {
        Add(new Post(x, Pavement, SwitchY));
        Add(new ControlBox(new Selector(new(input))) { Scale = new(1.25f) }.At(x, SwitchY));
    }
}
