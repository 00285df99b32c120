namespace Ladrune.Services;

/// <summary>Collections of documents with named fields. A failure is a <see cref="StoreException"/>.</summary>
public sealed class DocumentStore(Database database)
{
    public Task<Document> ReadAsync(DocumentPath path) => TransactAsync(documents => documents.Read(path));

    /// <summary>Runs the work on the worker; all of its changes are stored or none. It must not touch the world.</summary>
    public Task<T> TransactAsync<T>(Func<Documents, T> work) => database.Transact(sql => work(new Documents(sql)));

    /// <inheritdoc cref="TransactAsync{T}"/>
    public Task TransactAsync(Action<Documents> work) => TransactAsync(documents =>
    {
        work(documents);
        return true;
    });
}

/// <summary>
/// The documents as one transaction sees them. The accounts with a password are documents of <see cref="Accounts"/> by
/// name; beside each, the store keeps the keys of its name and address, by which they are looked up and kept apart.
/// </summary>
public sealed class Documents
{
    public const string Accounts = "Users";
    public const string NameField = "Usuario";
    public const string EmailField = "Correo";

    readonly Sql sql;

    internal Documents(Sql sql) => this.sql = sql;

    public Document Read(DocumentPath path) =>
        Query(path.Collection, "SELECT id, fields FROM documents WHERE collection = $1 AND id = $2", path.Id).FirstOrDefault()
        ?? new(path, false, new Dictionary<string, object>());

    /// <summary>The documents whose field equals the text exactly, oldest first.</summary>
    public List<Document> Where(string collection, string field, string value) => Query(collection, """
        SELECT d.id, d.fields FROM documents d, json_each(d.fields) f
        WHERE d.collection = $1 AND f.key = $2 AND f.value = $3 ORDER BY d.rowid
        """, field, value);

    /// <summary>Every document of the collection, oldest first, holding only the named fields.</summary>
    public List<Document> Select(string collection, params string[] fields) => Query(collection, """
        SELECT d.id, (SELECT json_group_object(f.key, json(d.fields -> f.fullkey)) FROM json_each(d.fields) f
                      WHERE f.key IN (SELECT value FROM json_each($2)))
        FROM documents d WHERE d.collection = $1 ORDER BY d.rowid
        """, System.Text.Json.JsonSerializer.Serialize(fields));

    /// <summary>False, and nothing changes, when the document exists already.</summary>
    public bool Create(DocumentPath path, IReadOnlyDictionary<string, object> fields) =>
        Write("INSERT INTO documents VALUES ($1, $2, $3) ON CONFLICT DO NOTHING", path, fields);

    /// <summary>Sets the fields and keeps the others, creating the document if need be.</summary>
    public void Merge(DocumentPath path, IReadOnlyDictionary<string, object> fields) => Write(
        "INSERT INTO documents VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET fields = json_patch(fields, $3)", path, fields);

    /// <summary>Sets the fields and keeps the others; fails when the document does not exist.</summary>
    public void Update(DocumentPath path, IReadOnlyDictionary<string, object> fields)
    {
        if (!Write("UPDATE documents SET fields = json_patch(fields, $3) WHERE collection = $1 AND id = $2", path, fields))
            throw new StoreException($"There is no document {path} to update.");
    }

    public void Delete(DocumentPath path) =>
        sql.Execute("DELETE FROM documents WHERE collection = $1 AND id = $2", path.Collection, path.Id);

    /// <summary>An account with a password has a name that would show like this one.</summary>
    public bool NameTaken(string name) =>
        sql.Rows(row => true, "SELECT 1 FROM account_keys WHERE name = $1 LIMIT 1", AccountNames.Key(name)).Count > 0;

    /// <summary>The accounts with a password at the address, whatever its case: one written exactly so first, then the oldest.</summary>
    public List<Document> WithEmail(string email) => Query(Accounts, """
        SELECT d.id, d.fields FROM account_keys k JOIN documents d ON d.collection = $1 AND d.id = k.id
        WHERE k.email = $2 ORDER BY d.fields ->> $3 IS NOT $4, d.rowid
        """, AccountNames.EmailKey(email), EmailField, email);

    /// <summary>Keeps the keys of every account with a password, or of the one named.</summary>
    internal void IndexAccounts(string? id = null)
    {
        var accounts = sql.Rows(
            row => (Id: row.GetString(0), Name: row.IsDBNull(1) ? row.GetString(0) : row.GetString(1), Email: row.IsDBNull(2) ? "" : row.GetString(2)),
            "SELECT id, fields ->> $2, fields ->> $3 FROM documents WHERE collection = $1 AND ($4 IS NULL OR id = $4)",
            Accounts, NameField, EmailField, (object?)id ?? DBNull.Value);
        foreach (var account in accounts)
        {
            sql.Execute("INSERT INTO account_keys VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET name = $2, email = $3",
                account.Id, AccountNames.Key(account.Name), AccountNames.EmailKey(account.Email));
        }
    }

    bool Write(string statement, DocumentPath path, IReadOnlyDictionary<string, object> fields)
    {
        var written = sql.Execute(statement, path.Collection, path.Id, Document.ToJson(fields)) > 0;
        if (written && path.Collection == Accounts)
            IndexAccounts(path.Id);
        return written;
    }

    List<Document> Query(string collection, string statement, params object[] values) => sql.Rows(
        row => Document.FromJson(new(collection, row.GetString(0)), row.GetString(1)), statement, [collection, .. values]);
}
