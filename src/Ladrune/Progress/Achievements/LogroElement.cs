/*
 * Shows one achievement as a goal row whose count, claimed state and claim all go through
 * LogrosManager, which checks again that the achievement is due before it pays.
 */
using Ladrune.Progress.Goals;

namespace Ladrune.Progress.Achievements;

/// <summary>One achievement's row.</summary>
sealed class LogroElement(Logro logro, Icon icon, Text description) : GoalRow(
    $"claim-{logro.tipoLogro}-{logro.cantidadParaDesbloquear}",
    icon, logro.nombreLogro, description, logro.cantidadParaDesbloquear)
{
    protected override int Count => LogrosManager.Instance.CantidadCompletada(logro.tipoLogro);

    protected override bool IsClaimed => logro.reclamado;

    protected override void Claim() => LogrosManager.Instance.RegistrarLogroComoReclamado(logro);
}
