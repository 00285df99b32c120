namespace Ladrune.Plants.ButtonTester;

/// <summary>A pneumatic finger that presses while its output is on and draws back while it is off.</summary>
sealed class FingerDrive(Animator finger, int output) : PlantPart
{
    protected override void Update() => finger.Play(Salida(output) ? "pulsa" : "suelta");
}
