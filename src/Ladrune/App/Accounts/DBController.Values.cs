using System.Globalization;
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>A value to store: a field of the user's document or, with a path, of a document below it.</summary>
readonly record struct StoredValue(string Name, object Value, string? Path = null);

// The key-value store. A registered user's values are fields of documents; everyone else's are texts in the preferences,
// and those operations complete within the call. Each operation keeps to the account it began with, and a read sees every
// write begun before it.
sealed partial class DBController
{
    /// <summary>The default stands for a missing or unusable value; a failed read throws <see cref="StoreException"/>.</summary>
    public async Task<T> GetStoredValueAsync<T>(string valueName, T defaultValue) =>
        ConvertToType(await ReadAsync(null, valueName), defaultValue);

    /// <summary>The value as it is stored. For a guest that is a text, empty when absent.</summary>
    public async Task<object?> GetStoredValueAsync(string valueName, object? defaultValue = null) =>
        document is null ? preferences.GetString(valueName) : await ReadAsync(null, valueName) ?? defaultValue;

    /// <summary>
    /// A field of the document at a path such as "Logros/Examenes". The default stands for a missing or unusable value,
    /// except that a guest's missing text is empty; a failed read throws <see cref="StoreException"/>.
    /// </summary>
    public async Task<T> GetValueOrThrowAsync<T>(string path, string valueName, T defaultValue)
    {
        var absent = document is null && typeof(T) == typeof(string) ? "" : null;
        return ConvertToType(await ReadAsync(path, valueName) ?? absent, defaultValue);
    }

    /// <summary>Like <see cref="GetValueOrThrowAsync"/>, but a failed read gives the default too.</summary>
    public async Task<T> GetValueAsync<T>(string path, string valueName, T defaultValue)
    {
        try
        {
            return await GetValueOrThrowAsync(path, valueName, defaultValue);
        }
        catch (StoreException e)
        {
            log.Warn("Error retrieving value: " + e.Message);
            return defaultValue;
        }
    }

    /// <summary>The user's whole document, less the password; null for a guest. A failed read throws.</summary>
    public async Task<Document?> GetUserDocumentAsync() => document is not { } path ? null
        : shared is not null ? (await shared.ReadAsync("")) with { Path = path }
        : (await db.ReadAsync(path)).Without(Schema.Contraseña);

    /// <summary>Starts storing one value; a failure is only logged.</summary>
    public void StoreValueAsync(string valueName, object value) =>
        World.Current.Run(SaveAsync(new StoredValue(valueName, value)));

    /// <summary>Starts storing one field of the document at a path; a failure is only logged.</summary>
    public void StoreValueAsync_Dynamic(string path, string valueName, object value) =>
        World.Current.Run(SaveAsync(new StoredValue(valueName, value, path)));

    /// <summary>Stores all of the values or none. False, and logged, when it failed.</summary>
    public Task<bool> SaveAsync(params StoredValue[] values) => WriteAsync([], values);

    /// <summary>Stores the values and the record as it is now, all or nothing: a claim with the diamonds it paid.</summary>
    public Task<bool> SaveWithRecordAsync(params StoredValue[] values)
    {
        if (!HasUser)
            return Task.FromResult(false);
        var fields = record.ToFields();
        fields[Schema.Usuario] = Usuario;
        if (document is not null)
            fields[Schema.Correo] = Correo;
        if (shared is null || document is null)
            return WriteAsync(fields, values);

        // Another computer may have earned or spent diamonds meanwhile, so this one sends what it changed, not its total.
        fields.Remove("Gemas");
        var (added, path) = (Gemas - gemsStored, document);
        gemsStored = Gemas;
        return SendAsync();

        async Task<bool> SendAsync()
        {
            var saved = await WriteAsync(fields, values, added);
            if (!saved && document == path)
                gemsStored -= added;
            return saved;
        }
    }

    /// <summary>Enumerations, booleans, ints and fractions are parsed from the value's text; the rest is converted.</summary>
    public static T ConvertToType<T>(object? value, T defaultValue)
    {
        if (value is null)
            return defaultValue;
        try
        {
            var type = typeof(T);
            if (type.IsEnum)
                return (T)Enum.Parse(type, TextOf(value), ignoreCase: true);
            var parsed = Type.GetTypeCode(type) is TypeCode.Boolean or TypeCode.Int32 or TypeCode.Double or TypeCode.Single;
            return (T)Convert.ChangeType(parsed ? TextOf(value) : value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            return defaultValue;
        }
    }

    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static string PreferenceKey(string? path, string name) => path is null ? name : $"{path}/{name}";

    static DocumentPath Below(DocumentPath user, string path) => user.Below(path)
        ?? throw new StoreException($"The path {path} is invalid: it must alternate between collections and documents.");

    async Task<object?> ReadAsync(string? path, string name)
    {
        if (document is not { } user)
            return preferences.Has(PreferenceKey(path, name)) ? preferences.GetString(PreferenceKey(path, name)) : null;
        var below = path is null ? user : Below(user, path);
        var stored = shared is null ? await db.ReadAsync(below) : await shared.ReadAsync(path ?? "");
        return name == Schema.Contraseña ? null : stored.Fields.GetValueOrDefault(name);
    }

    async Task<bool> WriteAsync(Dictionary<string, object> recordFields, StoredValue[] values, int gemsAdded = 0)
    {
        if (values.Any(value => value.Name == Schema.Contraseña))
            throw new ArgumentException("Only a registration or a reset writes the password.", nameof(values));
        if (document is not { } user)
        {
            foreach (var (name, value) in recordFields)
                preferences.Set(name, TextOf(value));
            foreach (var (name, value, path) in values)
                preferences.Set(PreferenceKey(path, name), TextOf(value));
            return true;
        }
        try
        {
            if (shared is not null)
                await shared.SaveAsync(Changes(user, recordFields, values), gemsAdded);
            else
                await db.TransactAsync(documents => Write(documents, user, recordFields, values));
            return true;
        }
        catch (StoreException e)
        {
            log.Warn("Error storing value: " + e.Message);
            return false;
        }
    }

    /// <summary>The same changes as <see cref="Write"/>, for the class's server: paths below the user, "" for the user's own.</summary>
    static List<(string, IReadOnlyDictionary<string, object>, bool)> Changes(
        DocumentPath user, Dictionary<string, object> recordFields, StoredValue[] values)
    {
        List<(string, IReadOnlyDictionary<string, object>, bool)> changes = [];
        if (recordFields.Count > 0)
            changes.Add(("", recordFields, false));
        foreach (var (name, value, path) in values)
        {
            if (path is not null)
                Below(user, path);
            changes.Add((path ?? "", new Dictionary<string, object> { [name] = value }, path is null));
        }
        return changes;
    }

    static void Write(Documents documents, DocumentPath user, Dictionary<string, object> recordFields, StoredValue[] values)
    {
        if (recordFields.Count > 0)
            documents.Merge(user, recordFields);
        foreach (var (name, value, path) in values)
        {
            var field = new Dictionary<string, object> { [name] = value };
            if (path is null)
                documents.Update(user, field);
            else
                documents.Merge(Below(user, path), field);
        }
    }
}
