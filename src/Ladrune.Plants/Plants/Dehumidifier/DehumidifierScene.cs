/*
 * Draws the archive and lets the pointer shut its doors. The scene attaches a deshumidificador and
 * gives each picture a lambda that asks it, or one of its Puerta objects, for the current state. A
 * click on a DoorHandle calls Cierra_Puerta, after which the door's leaf, sensor and outline all
 * follow puerta_lista.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Dehumidifier;

/// <summary>An archive of old papers with three doors and a dehumidifier on casters between them.</summary>
[Scenario(Index)]
sealed class DehumidifierScene : PlantScene
{
    const int Index = 29;
    const float Floor = -218;
    const float MachineX = 175;
    const float DryersY = 0;
    const float PanelY = -80;

    /// <summary>The left, right and central doors, in the order of their inputs.</summary>
    static readonly float[] Doors = [-390, 390, -40];

    /// <summary>
    /// From left to right at 115, 175 and 235; the place in this array is the dryer number passed
    /// to the machine.
    /// </summary>
    static readonly float[] Dryers = [MachineX - 60, MachineX, MachineX + 60];

    public DehumidifierScene()
    {
        var machine = Attach(new deshumidificador());

        Add(new Part(Index, "archive"));
        Add(new Caption(("ARCHIVO", "ARCHIVE")) { Font = new(24, Face.Bold), Color = Colors.Muted }.At(-210, 115));
        foreach (var (input, x) in Doors.Index())
        {
            var door = machine.Puertas[input];
            // Only the right door, input 1, has its hinge on the right: its open leaf stands at
            // 390 + 58 = 448 and is mirrored, while the left one stands at -448.
            var hinge = input == 1 ? 1 : -1;
            Add(new Part(Index, "frame").At(x, Floor));
            Add(new Part(Index, "leaf-open") { Scale = new(-hinge, 1), When = () => !door.puerta_lista }.At(x + hinge * 58, Floor));
            Add(new Part(Index, "leaf-closed") { Scale = new(-hinge, 1), When = () => door.puerta_lista }.At(x, Floor));
            Add(new Sensor(new(input), () => door.puerta_lista).At(x, 52));
            // Half of the handle's 236 height is 118, which sets its lower edge on the floor.
            // Names count from 1, inputs from 0.
            Add(new DoorHandle(door) { Name = $"plant-door-{input + 1}" }.At(x, Floor + 118));
        }

        Add(new Part(Index, "dehumidifier").At(MachineX, Floor));
        foreach (var (dryer, x) in Dryers.Index())
        {
            // The rotor turns by Seca and the lamp below lights by enciende_Secador, two separate
            // answers for the same dryer.
            Add(new Part(Index, "rotor").Spinning(-720, () => machine.Seca(dryer)).At(x, DryersY));
            Add(new Lamp(Lamp.Green, 6, () => machine.enciende_Secador(dryer)).At(x, DryersY - 36));
        }
        Add(new Readout(124, () => $"{machine.humedad_Texto} %") { Color = Lamp.Blue }.At(MachineX - 20, PanelY));
        Add(new Lamp(Lamp.Green, 9, () => machine.Enciende_Maquina).At(MachineX + 70, PanelY));

        Callout("I:0.0", target: (Doors[0], 52), label: (-390, 262));
        Callout("I:0.1", target: (Doors[1], 60), label: (400, -190));
        Callout("I:0.2", target: (Doors[2], 60), label: (Doors[2], 262));
        Callout("O:0.0", target: (Dryers[0], DryersY + 18), label: (80, 140));
        Callout("O:0.1", target: (Dryers[1], DryersY + 20), label: (230, 230));
        Callout("O:0.2", target: (Dryers[2], DryersY + 18), label: (335, 170));
        Callout("O:0.3", target: (MachineX + 70, PanelY - 10), label: (150, -262));
        Callout("AI:0", target: (MachineX - 50, PanelY - 20), label: (-60, -262));
    }
}

/// <summary>The whole of an open door, which the pointer outlines and a click shuts.</summary>
sealed class DoorHandle : Hotspot
{
    readonly Puerta door;

    /// <summary>
    /// Each handle keeps its own door, and a second click changes nothing, since Cierra_Puerta only
    /// sets the flag to true.
    /// </summary>
    public DoorHandle(Puerta door) : base(116, 236) => (this.door, OnClick) = (door, door.Cierra_Puerta);

    protected override void Paint(Painter painter)
    {
        // The outline goes as soon as the door is shut, even with the pointer still on it.
        if (IsHovered && !door.puerta_lista)
            painter.Stroke(Box, Colors.Action, 4, 6);
    }
}
