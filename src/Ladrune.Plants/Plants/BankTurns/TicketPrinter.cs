namespace Ladrune.Plants.BankTurns;

/// <summary>The kiosk's printer, which pushes a ticket out of its slot while the request for a turn is on.</summary>
sealed class TicketPrinter(Animator ticket) : PlantPart
{
    protected override void Update() => ticket.Play(Salida(0) ? "imprime" : "base");
}
