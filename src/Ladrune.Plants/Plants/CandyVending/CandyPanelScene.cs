namespace Ladrune.Plants.CandyVending;

/// <summary>The same machine with a coin keypad, which hands the program one input for each slot instead of words.</summary>
[Scenario(Index, Version = 1)]
sealed class CandyPanelScene : CandyMachineScene
{
    const float KeysX = 165;
    const float KeypadY = 20;
    const float LampsX = 310;

    public CandyPanelScene() : base(KeysX, safety: (72, -140))
    {
        Attach(new Maquina_18(Slots));
        var panel = Attach(new Panel_Dulces());
        // What has been keyed for the coin, blank until a key is pressed; these are no words of the program.
        Add(new Readout(60, () => panel.Letra == "0" ? "" : panel.Letra).At(KeysX - 45, DisplayY));
        Add(new Readout(60, () => panel.Numero == 0 ? "" : $"{panel.Numero:0}").At(KeysX + 45, DisplayY));
        Add(new Keypad(panel.Press, "A B C D", "1 2 3 4", "5 6 7 8", "9 OK").At(KeysX, KeypadY));

        // The strip of the coin keypad's selection lamps, A1 at the top to D3 at the bottom.
        Add(new Slab(30, LampY(0) - LampY(Maquina_18.Slots - 1) + 34, Finish.Iron, 8).At(LampsX, (LampY(0) + LampY(Maquina_18.Slots - 1)) / 2));
        for (var slot = 0; slot < Maquina_18.Slots; slot++)
            Add(new Lamp(Lamp.Amber, 7, Input(slot)).At(LampsX, LampY(slot)));

        SlotCallouts(slot => $"O:0.{slot + 1}");
        for (var slot = 0; slot < Maquina_18.Slots; slot++)
            Callout($"I:0.{slot}", target: (LampsX, LampY(slot)), label: (400, LampY(slot)));
        TrayCallouts(safetyLabelX: 110);
    }

    // As far apart as the labels of their callouts, so that each leader runs level, and the top one clear of the
    // simulator's expand button.
    static float LampY(int slot) => 212 - 40.5f * slot;
}
