namespace Ladrune.App.Standalone.Timing;

/// <summary>Hides its own object some seconds after each time it is shown.</summary>
sealed class DesactivarDespuesDe(float tiempo = 1) : Behaviour
{
    protected override void OnEnable() => After(tiempo, () => Node.Active = false);
}
