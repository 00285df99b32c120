namespace Ladrune.Plants.CandyVending;

/// <summary>The cabinet that both keypads serve: its slots, its tray with the candy sensor, and its safety lamp.</summary>
abstract class CandyMachineScene : PlantScene
{
    protected const int Index = Cabinet.Index;
    protected const float DisplayY = 215;
    protected const float CandyY = 160;
    protected const float SensorX = 8;
    protected const float SensorY = -202;

    /// <summary>Candies that land on others wait for those to be taken; a program that drops them faster loses the oldest.</summary>
    const int CandiesPerSlot = 3;

    /// <param name="panelX">The middle of what the panel holds, which differs between the keypads.</param>
    /// <param name="safety">The safety lamp, with its words to its right.</param>
    protected CandyMachineScene(float panelX, (float X, float Y) safety)
    {
        Slots = [.. Enumerable.Range(0, Maquina_18.Slots).Select(slot => new Spawner(Cabinet.PositionOf(slot), () => Candy(slot)) { Capacity = CandiesPerSlot })];
        Safety = safety;

        Cabinet.Build(this, slot => new Coil(Output(slot + 1)));
        foreach (var slot in Slots)
            Add(slot);
        Cabinet.Glaze(this);
        Add(Cabinet.Floor());
        Add(new SensorBody(Input(dulces_18.Sensor)) { Rotation = 90 }.At(SensorX, SensorY));
        Add(new Caption(("DULCES", "CANDY")) { Font = new(30, Face.Bold), Color = Color.White }.At(panelX, CandyY));
        Add(new Lamp(Lamp.Green, 10, Output(0)).At(safety.X, safety.Y));
        Add(new Caption(("Seguro liberado", "Safety released"))
        {
            Font = new(24, Face.SemiBold),
            Color = Color.White,
            Align = Align.Start,
        }.At(safety.X + 20, safety.Y));
    }

    protected IReadOnlyList<Spawner> Slots { get; }

    protected (float X, float Y) Safety { get; }

    /// <summary>The twelve slots' callouts, each label right above its own slot, the top row's over the cabinet's top.</summary>
    protected void SlotCallouts(Func<int, string> tag)
    {
        for (var slot = 0; slot < Maquina_18.Slots; slot++)
        {
            var (target, label) = Cabinet.CalloutOf(slot);
            Callout(tag(slot), target: target, label: label);
        }
    }

    /// <summary>The safety's and the tray sensor's callouts, both under the cabinet.</summary>
    protected void TrayCallouts(float safetyLabelX)
    {
        Callout("O:0.0", target: Safety, label: (safetyLabelX, -272));
        Callout("I:0.13", target: (SensorX, SensorY), label: (-70, -272));
    }

    static Node Candy(int slot) => new()
    {
        Tag = CandyVendingZones.Dulce,
        Children = { Cabinet.Candy(slot) },
        Behaviours = { new Solid(2 * Cabinet.CandyHalf, Cabinet.CandyHalf), new Body { Falls = true, LockX = true }, new dulces_18() },
    };

    /// <summary>A slot's spiral, which turns while its output drives it.</summary>
    sealed class Coil(Func<bool> driven) : Node
    {
        float turn;

        protected override void Paint(Painter painter)
        {
            if (driven() && Running)
                turn = (float)(World.Current.Time % 1);
            Cabinet.PaintSpiral(painter, turn);
        }
    }
}
