using Ladrune.Plc;

namespace Ladrune.Plants.VehicleControl;

/// <summary>The car park with a sensor and a guide light at the head of every space, the call post at the entrance,
/// the overdue alarm at the exit, and the board that shows the two counts.</summary>
[Scenario(ParkingLot.Index)]
sealed class VehicleControlScene : PlantScene
{
    const float PostY = -158;
    const float PostX = 138;
    const float BoardY = 262;
    const float FreeX = -58;
    const float TakenX = 162;

    public VehicleControlScene()
    {
        var lot = Add(new ParkingLot());
        var plant = Attach(new Est_int(lot));
        for (var space = 1; space <= ParkingLot.Spaces; space++)
        {
            var head = ParkingLot.HeadOf(space);
            Add(new SensorBody(Input(space)) { Rotation = -ParkingLot.SideOf(space) * 90 }.At(head.X, head.Y + 18));
            Add(new Slab(26, 26, Finish.Iron, 6).At(head.X, head.Y - 21));
            Add(new Lamp(Lamp.Green, 9, Output(space)).At(head.X, head.Y - 21));
            var labelX = ParkingLot.SideOf(space) * 400;
            Callout($"I:0.{space}", target: (head.X, head.Y + 20), label: (labelX, head.Y + 21));
            Callout($"O:0.{space}", target: (head.X, head.Y - 21), label: (labelX, head.Y - 21));
        }

        AddPost(-PostX, Est_int.Llamada);
        AddPost(PostX, Est_int.Alarma);
        Add(new Slab(400, 56, Finish.Iron, 8).At(0, BoardY));
        Add(new Caption(("LIBRES", "FREE")) { Font = new(24, Face.Bold), Color = Color.White, Align = Align.End }.At(-92, BoardY));
        Add(new Readout(52, () => plant.espacios_disponibles).At(FreeX, BoardY));
        Add(new Caption(("OCUPADOS", "TAKEN")) { Font = new(24, Face.Bold), Color = Color.White, Align = Align.End }.At(128, BoardY));
        Add(new Readout(52, () => plant.espacios_ocupados) { Color = Lamp.Amber }.At(TakenX, BoardY));
        lot.Entrance.Raised = Output(0);
        lot.Exit.Raised = Output(9);

        Callout("B:0", target: (FreeX, BoardY + 20), label: (-300, 272));
        Callout("B:1", target: (TakenX, BoardY + 20), label: (300, 272));
        Callout("O:0.0", target: (ParkingLot.InLane - 20, ParkingLot.BarrierY), label: (-390, -128));
        Callout("I:0.0", target: (-PostX, PostY + 4), label: (-400, -172));
        Callout("O:0.9", target: (ParkingLot.OutLane + 20, ParkingLot.BarrierY), label: (390, -128));
        Callout("I:0.9", target: (PostX, PostY + 4), label: (400, -172));
    }

    /// <summary>A post beside the lane with its sensor: the call button's at the entrance, the overdue alarm's at the exit.</summary>
    void AddPost(float x, InputNumber input)
    {
        Add(new Slab(34, 54, Finish.Steel, 6).At(x, PostY));
        Add(new SensorBody(Input(input)).At(x, PostY + 4));
    }
}
