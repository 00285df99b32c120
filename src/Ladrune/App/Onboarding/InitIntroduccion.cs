using Ladrune.App.Accounts;

namespace Ladrune.App.Onboarding;

/// <summary>Sends the start of the introduction each time its board is shown.</summary>
sealed class InitIntroduccion : Behaviour
{
    public bool primerEnable { get; private set; } = true;

    protected override void OnEnable()
    {
        if (primerEnable)
        {
            primerEnable = false;
            return;
        }
        DBController.instance.Events(DBController.Eventos.board_init);
    }

    protected override void Start() => DBController.instance.Events(DBController.Eventos.board_init);
}
