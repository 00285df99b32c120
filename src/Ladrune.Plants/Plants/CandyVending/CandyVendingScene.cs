/*
 * Sends key presses to the attached Maquina_18, and the two readouts fetch its letter and number
 * back through lambdas, so the scene keeps no copy of what was keyed.
 */
namespace Ladrune.Plants.CandyVending;

/// <summary>A candy vending machine in a station's hall: twelve slots behind glass, a keypad, and the tray below.</summary>
[Scenario(Index)]
sealed class CandyVendingScene : CandyMachineScene
{
    const float PanelX = 255;
    const float KeypadY = 45;
    const float LetterX = 200;
    const float NumberX = 310;

    readonly Maquina_18 machine;

    public CandyVendingScene() : base(PanelX, safety: (72, -140))
    {
        machine = Attach(new Maquina_18(Slots));
        Add(new Readout(60, () => machine.Letra).At(LetterX, DisplayY));
        Add(new Readout(90, () => machine.Numero, "0").At(NumberX, DisplayY));
        Add(new Keypad(machine.Press, "A B C D CE", "1 2 3 4 5", "6 7 8 9 0").At(PanelX, KeypadY));

        // Output 0 is the safety, so slot 0 (A1) is labelled O:0.1 and slot 11 (D12) O:0.12.
        SlotCallouts(slot => $"O:0.{slot + 1}");
        Callout("B:1", target: (LetterX, DisplayY + 20), label: (150, 272));
        Callout("B:0", target: (NumberX, DisplayY + 20), label: (330, 272));
        TrayCallouts(safetyLabelX: 110);
    }
}
