using Ladrune.Services;

namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>
/// Registers a rung's timer preset, counter preset and destination labels with the operand editor the first time the
/// rung becomes active, then switches itself off, so that it registers again only if it is switched on again.
/// </summary>
sealed class RenglonDetector(LadderLabel timertext, LadderLabel countertext, LadderLabel Destination) : Behaviour
{
    protected override void OnEnable()
    {
        DropDown.instance.RegistrarRenglon(timertext, countertext, Destination);
        World.Get<Log>().Info("Detectado Renglon");
        Enabled = false;
    }
}
