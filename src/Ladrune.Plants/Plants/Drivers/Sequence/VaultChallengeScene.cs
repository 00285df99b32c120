using Ladrune.Plants.BankVault;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bank's strongroom as a challenge machine: the check lamp on the clerk's panel, the vault door that opens and
/// shuts again, and the customer's deposit box on its table, whose lid opens and closes. The clerk's two door buttons
/// and the start switch are on the panel, and the panel's display counts the seconds that the box has been open.
/// </summary>
[Scenario(BankVaultScene.Index, Version = 1)]
sealed class VaultChallengeScene : PlantScene
{
    const int Index = BankVaultScene.Index;
    const float VaultX = -135;
    const float VaultY = -10;
    const float PanelX = 295;
    const float BoxX = 138;
    const float TableY = -160;

    public VaultChallengeScene()
    {
        Drive[] drives = [new(0.2f), new(0.2f), new(0.2f), new(0.5f), new(0.5f)];
        var (check, open, shut, openBox, closeBox) = (drives[0], drives[1], drives[2], drives[3], drives[4]);
        foreach (var drive in drives)
            Attach(drive.Animator);
        var vault = Attach(new Ejercicio31([.. drives.Select(drive => drive.Animator)]));
        Driver = vault;

        var door = new VaultDoor().At(VaultX - VaultDoor.Reach, VaultY);
        Add(new Part(Index, "hall"));
        Add(new Caption(("BANCO", "BANK")) { Font = new(32, Face.Bold), Color = Color.Hex(0xF7D774) }.At(VaultX, 254));
        Add(new Part(Index, "strongroom").At(VaultX, VaultY));
        Add(door);
        Add(new DriverSensor { Rotation = 90 }.At(VaultX + 208, 40));

        // The customer's box on its table, its lid hinged at the back.
        Add(new Post(BoxX - 34, -236, TableY, width: 10));
        Add(new Post(BoxX + 34, -236, TableY, width: 10));
        Add(new Slab(100, 12, Finish.Wood, 3).At(BoxX, TableY));
        Add(new Slab(80, 44, Finish.Steel, 4).At(BoxX, TableY + 28));
        Add(new Slab(26, 8, Finish.Iron, 3).At(BoxX, TableY + 30));
        var lid = Add(new Node { Children = { new Slab(86, 10, Finish.Steel, 3).At(43, 0) } }.At(BoxX - 43, TableY + 55));

        Add(new Part(Index, "panel").At(PanelX, 0));
        Add(new Lamp(Lamp.Red, 11, () => door.Opening == 0).At(PanelX - 26, 136));
        Add(new Lamp(Lamp.Green, 11, check.On).At(PanelX + 26, 136));
        Add(new Readout(176, () => vault.Secuencia == 50 ? vault.Stopwatch.Acc : 0, "00").At(PanelX, 90));
        Add(new Slab(200, 232, Finish.White, 10).At(PanelX + 2, -56));
        Add(new Selector(new(0)).At(PanelX - 84, 20));
        Add(new PanelButton("door-open", ("Abrir puerta", "Open door"), Lamp.Green, vault.AbrirPuerta).At(PanelX - 84, -50));
        Add(new PanelButton("door-close", ("Cerrar puerta", "Close door"), Lamp.Red, vault.CerrarPuerta).At(PanelX - 84, -120));

        var (wasOpen, lift) = (false, 0f);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                var opens = open.IsOn && !shut.IsOn;
                if (opens != wasOpen)
                    door.Animator.Play(opens ? "abre" : "base");
                wasOpen = opens;
                var target = openBox.IsOn && !closeBox.IsOn ? 1 : 0;
                lift = Math.Clamp(lift + Math.Sign(target - lift) * World.Delta / 0.6f, 0, 1);
                lid.Rotation = 80 * lift;
            },
        });

        Callout("I:0.0", target: (PanelX - 100, 30), label: (190, 262));
        Callout("O:0.0", target: (PanelX + 26, 124), label: (395, 205));
        Callout("O:0.1", target: (VaultX, VaultY - 20), label: (-280, -262));
        Callout("O:0.2", target: (VaultX - 190, VaultY + 60), label: (-390, 262));
        Callout("O:0.3", target: (BoxX + 30, TableY + 55), label: (205, -262));
        Callout("O:0.4", target: (BoxX - 20, TableY + 20), label: (-20, -262));
        Callout("I:0.4", target: (VaultX + 208, 54), label: (20, 150));
    }

    public Driver Driver { get; }
}
