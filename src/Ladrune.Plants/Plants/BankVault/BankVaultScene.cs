/*
 * Builds the strongroom, where the keypad feeds Panel_Banco and the program's O:0.0 makes that
 * plant play the door's clips. The readout and the lamps take their state from the plant, the door
 * and the output.
 */
namespace Ladrune.Plants.BankVault;

/// <summary>A bank's strongroom behind a round door, with the keypad on the wall beside it.</summary>
[Scenario(Index)]
sealed class BankVaultScene : PlantScene
{
    public const int Index = 16;

    const float VaultX = -135;
    const float VaultY = -10;
    const float PanelX = 295;

    readonly Panel_Banco panel;

    public BankVaultScene()
    {
        // The node's origin is the hinge, so it goes 205 left of the vault, at -340, to centre the
        // door on -135.
        var door = new VaultDoor().At(VaultX - VaultDoor.Reach, VaultY);
        panel = Attach(new Panel_Banco(door.Animator));

        Add(new Part(Index, "hall"));
        Add(new Caption(("BANCO", "BANK")) { Font = new(32, Face.Bold), Color = Color.Hex(0xF7D774) }.At(VaultX, 254));
        Add(new Part(Index, "strongroom").At(VaultX, VaultY));
        Add(door);
        Add(new Part(Index, "panel").At(PanelX, 0));
        // Follows the drawn door, so it lights again only when the door is fully shut, while green
        // follows O:0.0 at once.
        Add(new Lamp(Lamp.Red, 11, () => door.Opening == 0).At(PanelX - 26, 136));
        Add(new Lamp(Lamp.Green, 11, Output(0)).At(PanelX + 26, 136));
        Add(new Readout(176, () => panel.Numero_Panel, "0").At(PanelX, 90));
        Add(new Keypad(Press, "1 2 3", "4 5 6", "7 8 9", "C 0 OK").At(PanelX, -56));

        Callout("B:0", target: (PanelX + 76, -152), label: (330, -255));
        Callout("B:1", target: (PanelX - 64, 90), label: (190, 262));
        Callout("O:0.0", target: (VaultX + 40, VaultY - 110), label: (-40, -262));
    }

    void Press(string key)
    {
        if (key == "OK")
            panel.Cambiar_candado();
        else if (key == "C")
            panel.Reinicio_Combinacion();
        else
            panel.Numero(key);
    }
}
