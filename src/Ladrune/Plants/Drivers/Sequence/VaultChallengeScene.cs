using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The vault's check lamp, its door and the customer's box, with the clerk's two door buttons.</summary>
[Scenario(16, Version = 1)]
sealed class VaultChallengeScene : BoardScene
{
    /// <summary>The clerk's buttons, between the board and the controls.</summary>
    const float DoorsY = -150;

    public VaultChallengeScene() : base(new Part(16, "hall"), parts => new Ejercicio31(parts), sensor: true, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston)
    {
        var vault = (Ejercicio31)Driver;
        Add(new Slab(440, 60, Finish.Steel, 10).At(-10, DoorsY));
        Add(new PanelButton("door-open", ("Abrir puerta", "Open door"), Plants.Lamp.Green, vault.AbrirPuerta).At(-210, DoorsY));
        Add(new PanelButton("door-close", ("Cerrar puerta", "Close door"), Plants.Lamp.Red, vault.CerrarPuerta).At(20, DoorsY));
    }
}
