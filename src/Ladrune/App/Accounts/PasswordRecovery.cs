using System.Security.Cryptography;
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>A forgotten password is replaced by whoever can read a single-use code mailed to the account's address.</summary>
/// <remarks>
/// On a class's server the server makes, mails and checks the code, since one that a computer made any computer could
/// make for another's address.
/// </remarks>
sealed class PasswordRecovery(DocumentStore db, ClassStore? shared, Mailer mailer, AccountMails mails, Worker worker)
{
    public const int Tries = 5;

    const string Collection = "Recuperaciones";
    const string Code = "Codigo";
    const string Expires = "Caduca";
    const string TriesLeft = "Intentos";

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    public Func<DateTimeOffset> Now { get; set; } = () => DateTimeOffset.UtcNow;

    /// <summary>Mails a new code. The outcome does not tell whether an account has the address.</summary>
    public Task<Outcome> RecuperarContraseña(string correo) => Outcomes.Attempt(async () =>
    {
        if (correo == "")
            return Outcome.Incomplete;
        if (shared is not null)
        {
            return await shared.RecoverAsync(correo) switch
            {
                "sent" => Outcome.CodeSent,
                "not-sent" => Outcome.MailNotSent,
                "wait" => Outcome.MustWait,
                _ => Outcome.NoRecoveryOnServer,
            };
        }
        if (!mailer.IsSetUp)
            return Outcome.MailNotSetUp;

        var code = RandomNumberGenerator.GetString("0123456789", 8);
        var pending = new Dictionary<string, object>
        {
            [Code] = await Hash(code),
            [Expires] = (Now() + Lifetime).ToUnixTimeSeconds(),
            [TriesLeft] = Tries,
        };
        var known = await db.TransactAsync(documents =>
        {
            if (Account(documents, correo) is null)
                return false;
            documents.Merge(PendingFor(correo), pending);
            return true;
        });
        return await (known ? mails.SendCode(correo, code) : mailer.ProbeAsync(correo)) ? Outcome.CodeSent : Outcome.MailNotSent;
    });

    /// <summary>Spends the code on a new password, which also ends the account's sessions.</summary>
    public Task<Outcome> Reset(string correo, string code, string password) => Outcomes.Attempt(async () =>
    {
        if (code == "" || password == "")
            return Outcome.Incomplete;
        if (shared is not null)
        {
            return await shared.ResetPasswordAsync(correo, code, password) switch
            {
                "changed" => Outcome.PasswordChanged,
                "wait" => Outcome.MustWait,
                "incomplete" => Outcome.Incomplete,
                _ => Outcome.BadCode,
            };
        }
        var path = PendingFor(correo);
        var now = Now().ToUnixTimeSeconds();
        var expected = await db.TransactAsync(documents => SpendTry(documents, path, now));
        if (!await worker.Compute(() => Secrets.Matches(code, expected)))
            return Outcome.BadCode;

        var changed = new Dictionary<string, object> { [Schema.Contraseña] = await Hash(password) };
        return await db.TransactAsync(documents =>
        {
            // While this one was being checked, the code may have been spent or replaced.
            if (documents.Read(path).Text(Code) != expected || Account(documents, correo) is not { } account)
                return Outcome.BadCode;
            documents.Delete(path);
            documents.Update(account.Path, changed);
            Sessions.EndAll(documents, account.Path);
            return Outcome.PasswordChanged;
        });
    });

    /// <summary>The hash of the pending code; empty when there is none that may still be tried.</summary>
    static string SpendTry(Documents documents, DocumentPath path, long now)
    {
        var pending = documents.Read(path);
        var left = DBController.ConvertToType(pending.Text(TriesLeft), 0);
        if (left < 1 || now > DBController.ConvertToType(pending.Text(Expires), 0L))
            return "";
        documents.Update(path, new Dictionary<string, object> { [TriesLeft] = left - 1 });
        return pending.Text(Code);
    }

    static Document? Account(Documents documents, string correo) => documents.WithEmail(correo).FirstOrDefault();

    /// <summary>The code waits under the address's key, so that it may be spent however the address is written.</summary>
    static DocumentPath PendingFor(string correo) => new(Collection, AccountNames.EmailKey(correo));

    Task<string> Hash(string secret) => worker.Compute(() => Secrets.HashPassword(secret));
}
