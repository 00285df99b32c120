using Ladrune.Ladder;
using Ladrune.Services;
using static Ladrune.App.Accounts.DBController.Eventos;

namespace Ladrune.App.Accounts;

/// <summary>Puts the account controller and the ways of signing in together. Nothing is opened until it is used.</summary>
static class AccountServices
{
    public static void Furnish(World world)
    {
        var (db, worker, log) = (world.Get<DocumentStore>(), world.Get<Worker>(), world.Get<Log>());
        var (preferences, settings) = (world.Get<Preferences>(), world.Get<Settings>());
        var mailer = new Mailer(settings, worker, log);
        var mails = new AccountMails(mailer, settings);
        var shared = world.Find<ClassStore>();
        var sessions = new Sessions(world.Get<DataFolder>(), db, shared, worker, log);

        var controller = world.Provide(new DBController(preferences, db, shared, world.Get<Analytics>(), log));
        var authenticator = world.Provide(new Authenticator(controller, db, shared, sessions, mails, preferences, worker));
        world.Provide(new PasswordRecovery(db, shared, mailer, mails, worker));
        world.Provide(new ProviderSignIn(authenticator, db, shared, mails, settings, worker, log));

        // The editor and the simulator's mode know no account; what they report reaches the analytics from here.
        world.Shared<EditorEvents>().OnUsed.Subscribe(use => controller.Events(use switch
        {
            EditorEvents.Usage.ModePanel => inicio,
            EditorEvents.Usage.Automatic => modo_visualizacion_prog,
            EditorEvents.Usage.Manual => modo_visualizacion_reto,
            EditorEvents.Usage.PaletteButton => botones_programacion_prog,
            _ => guardar_programacion,
        }));

        world.Host.FocusChanged.Subscribe(focused =>
        {
            if (!focused)
                controller.Update_Data();
        });
    }
}
