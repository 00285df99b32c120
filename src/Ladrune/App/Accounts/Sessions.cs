using System.Text;
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>
/// What lets this device back into an account without a password: a random token in a file that only the user can read.
/// The database knows the token's digest and the account it opens; a class's server makes the token at each sign-in.
/// </summary>
sealed class Sessions(DataFolder folder, DocumentStore db, ClassStore? shared, Worker worker, Log log)
{
    /// <summary>The file in the data folder that holds this device's token.</summary>
    public const string FileName = "session";

    const string Collection = "Sesiones";
    const string Account = "Cuenta";

    readonly string file = folder.File(FileName);

    /// <summary>Ends the account's sessions, wherever their tokens are.</summary>
    public static void EndAll(Documents documents, DocumentPath account)
    {
        foreach (var session in documents.Where(Collection, Account, account.ToString()))
            documents.Delete(session.Path);
    }

    /// <summary>Takes the place of this device's earlier session.</summary>
    public Task BeginAsync(DocumentPath account) => db.TransactAsync(documents =>
    {
        var token = Secrets.NewToken();
        documents.Delete(Remembered());
        documents.Create(PathOf(token), new Dictionary<string, object> { [Account] = account.ToString() });
        SafeFile.Replace(file, Encoding.UTF8.GetBytes(token));
    });

    /// <summary>Keeps the token that the class's server gave, and ends the session that this device had before.</summary>
    public async Task KeepAsync(string token)
    {
        var earlier = await worker.Queue(() =>
        {
            var old = File.Exists(file) ? File.ReadAllText(file) : "";
            SafeFile.Replace(file, Encoding.UTF8.GetBytes(token));
            return old;
        });
        if (shared is not null && earlier != "" && earlier != token)
            await EndQuietly(shared.SignOutAsync(earlier));
    }

    /// <summary>The account's document, if this device's token opens it; with the class's server, the token too.</summary>
    public async Task<(Document Account, string Token)?> ResumeAsync(DocumentPath account)
    {
        if (shared is null)
        {
            var found = await db.TransactAsync(documents =>
                documents.Read(Remembered()).Text(Account) == account.ToString() && documents.Read(account) is { Exists: true } known
                    ? known
                    : null);
            return found is null ? null : (found, "");
        }
        var token = await worker.Queue(() => File.Exists(file) ? File.ReadAllText(file) : "");
        return token != "" && await shared.ResumeAsync(token) is { } opened && opened.Path == account ? (opened, token) : null;
    }

    /// <summary>Revokes the token and deletes it; either is enough, so neither depends on the other.</summary>
    public async Task EndAsync()
    {
        var token = shared is null ? "" : await worker.Queue(() => File.Exists(file) ? File.ReadAllText(file) : "");
        var revoked = shared is null
            ? db.TransactAsync(documents => documents.Delete(Remembered()))
            : token == "" ? Task.CompletedTask : shared.SignOutAsync(token);
        await EndQuietly(Task.WhenAll(revoked, worker.Queue(() => File.Delete(file))));
    }

    async Task EndQuietly(Task ending)
    {
        try
        {
            await ending;
        }
        catch (Exception e) when (e is StoreException or IOException or UnauthorizedAccessException)
        {
            log.Error(e);
        }
    }

    static DocumentPath PathOf(string token) => new(Collection, Secrets.Digest(token));

    DocumentPath Remembered() => PathOf(File.Exists(file) ? File.ReadAllText(file) : "");
}
