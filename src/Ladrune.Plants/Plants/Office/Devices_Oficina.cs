namespace Ladrune.Plants.Office;

/// <summary>An office device whose animation follows one output.</summary>
sealed class Devices_Oficina(Animator of_1, int output) : PlantPart
{
    protected override void Update() => of_1.Play(Salida(output) ? "prende" : "apaga");
}
