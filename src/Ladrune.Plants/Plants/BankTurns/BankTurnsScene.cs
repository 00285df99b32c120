/*
 * Builds the bank hall and hands Banco106 the nodes it switches on and off. A request on O:0.0
 * makes the plant draw a desk and hold that desk's input on, and the program answers with the
 * desk's output, which lights its screen. The same output drives the ticket printer.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BankTurns;

/// <summary>A bank's hall: the ticket kiosk by the door, and three desks, each under its own call screen.</summary>
[Scenario(Index)]
sealed class BankTurnsScene : PlantScene
{
    public const int Index = 67;

    const float KioskX = -385;
    const float SlotY = 70;
    const float ScreenY = 180;
    const float LampY = -100;

    /// <summary>
    /// One entry for each of Banco106.Desks: the plant indexes both node lists up to that count, so
    /// a missing desk would throw.
    /// </summary>
    static readonly float[] DeskX = [-140, 85, 310];

    public BankTurnsScene()
    {
        Add(new Part(Index, "hall"));
        var screens = new List<Node>();
        var markers = new List<Node>();
        foreach (var (i, x) in DeskX.Index())
        {
            Add(new Part(Index, "clerk").At(x - 40, -120));
            Add(new Part(Index, "desk").At(x, -200));
            Add(new Caption(($"CAJA {i + 1}", $"DESK {i + 1}")) { Font = new(24, Face.Bold), Color = Colors.Bar }.At(x, 70));
            Add(new Part(Index, "screen").At(x, ScreenY));
            screens.Add(Add(new Node
            {
                Active = false,
                Children =
                {
                    new Part(Index, "call"),
                    new Caption(("PASE", "NEXT")) { Font = new(26, Face.Bold), Color = Lamp.Green, Y = 10 },
                },
            }.At(x, ScreenY)));
            // This lamp stays dark for good. The lit one added below at the same spot covers it
            // while Banco106 keeps it active.
            Add(new Lamp(Lamp.Amber, 13, () => false).At(x, LampY));
            Add(new Caption(("TURNO", "TURN")) { Font = new(24, Face.Bold), Color = Color.White }.At(x, LampY - 30));
            markers.Add(Add(new Lamp(Lamp.Amber, 13, () => true) { Active = false }.At(x, LampY)));
        }
        // Made after the loop, once both lists are filled in desk order. Both parameters have the
        // same type, so swapping markers and screens would still compile.
        var plant = Attach(new Banco106(markers, screens));

        var ticket = new Part(Index, "ticket").At(KioskX, SlotY);
        // The mask's edge lies on the slot line, and the clips raise the ticket by 34 units, from
        // 36 to 70, so that it seems to come out of the slot.
        Add(new Mask(new(KioskX - 40, SlotY, 80, 80)) { Children = { ticket } });
        Attach(new TicketPrinter(ticket.Attach(new Animator("base")
        {
            ["base"] = new Pose(0.2f).Y(ticket, SlotY - 34),
            ["imprime"] = new Pose(0.5f).Y(ticket, SlotY),
        })));
        Add(new Part(Index, "kiosk").At(KioskX, -200));
        // 0 means that no desk has been drawn in this run; after a stop the last number stays.
        Add(new Readout(90, () => plant.turno == 0 ? "--" : $"{plant.turno}").At(KioskX, 20));
        Add(new PushButton(new(0), Colors.Power).At(KioskX, -30));

        Callout("I:0.0", target: (KioskX, -30), label: (-380, -262));
        Callout("O:0.0", target: (KioskX, SlotY + 6), label: (-360, 200));
        foreach (var (i, x) in DeskX.Index())
        {
            Callout($"O:0.{i + 1}", target: (x + 50, ScreenY), label: (x, 268));
            Callout($"I:0.{i + 1}", target: (x, LampY), label: (x, -262));
        }
    }
}
