/*
 * Joins the shared cabinet to one Maquina_18, which receives the slots' spawners and the keypad's
 * presses and supplies the letter and number that the two displays read.
 */
namespace Ladrune.Plants.CandyVending;

/// <summary>A candy vending machine in a station's hall: twelve slots behind glass, a keypad, and the tray below.</summary>
[Scenario(Index)]
sealed class CandyVendingScene : CandyMachineScene
{
    readonly Maquina_18 machine;

    public CandyVendingScene()
    {
        // Goes before the keypad, whose machine.Press needs the field set at once; the readouts'
        // lambdas read it later.
        machine = Attach(new Maquina_18(Slots));
        Add(new Part(Index, "board"));
        Add(new Readout(60, () => machine.Letra).At(PanelX - 55, DisplayY));
        Add(new Readout(90, () => machine.Numero, "0").At(PanelX + 45, DisplayY));
        Add(new Keypad(machine.Press, "A B C D CE", "1 2 3 4 5", "6 7 8 9 0").At(PanelX, KeypadY));

        SlotCallouts(slot => $"O:0.{slot + 1}");
        Callout("B:1", target: (PanelX - 55, DisplayY + 10), label: (60, 272));
        Callout("B:0", target: (PanelX + 70, DisplayY + 10), label: (330, 272));
        Callout("O:0.0", target: (SafetyX, SafetyY), label: (385, -272));
        Callout("I:0.13", target: (SensorX, SensorY), label: (170, -272));
    }
}
