using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>A numbered family of the user record's integers, counted from 1, each stored under its own key.</summary>
sealed class RecordSlots(IEnumerable<string> keys)
{
    readonly string[] keys = [.. keys];
    readonly Dictionary<string, int> values = [];

    public int Count => keys.Length;

    public IEnumerable<KeyValuePair<string, object>> Fields =>
        keys.Select(key => KeyValuePair.Create(key, (object)values.GetValueOrDefault(key)));

    public int this[int number]
    {
        get => values.GetValueOrDefault(keys[number - 1]);
        set => values[keys[number - 1]] = value;
    }

    public void Load(Func<string, int> read)
    {
        foreach (var key in keys)
            values[key] = read(key);
    }
}

/// <summary>What is saved of a user as a whole: gems, character slots and the two flags of every scenario.</summary>
sealed class UserRecord
{
    const int Scenarios = 106;

    public int Gemas { get; set; }

    public RecordSlots Personaje { get; } = new(
    [
        "Ostrel", "Benvik", "Caldro", "Dornel", "Eskari", "Fennor", "Galvik", "Hestor", "Irvane", "Korrin",
        "Lumvar", "Mardel", "Nosvik", "Pelvar", "Quindar", "Rostel", "Savrin", "Tolmer", "Vendrik",
    ]);

    public RecordSlots EscenarioC { get; } = new(Enumerable.Range(1, Scenarios).Select(n => $"EscenarioComprado{n}"));

    public RecordSlots EscenarioE { get; } = new(Enumerable.Range(1, Scenarios).Select(n => $"EscenarioEncuesta{n}"));

    /// <summary>Reads the stored texts. What is absent is 0; so is what is no integer, which is also reported.</summary>
    public static UserRecord From(Func<string, string> stored)
    {
        var record = new UserRecord { Gemas = Read("Gemas", "Error al cargar gemas: ") };
        record.Personaje.Load(key => Read(key, "Error al cargar personaje: "));
        record.EscenarioC.Load(key => Read(key, "Error al cargar escenario: "));
        record.EscenarioE.Load(key => Read(key, "Error al cargar escenario: "));
        return record;

        int Read(string key, string breadcrumb)
        {
            var text = stored(key);
            if (!int.TryParse(text, out var value) && text != "")
                World.Current.Get<CrashLog>().Breadcrumb(breadcrumb + key);
            return value;
        }
    }

    public Dictionary<string, object> ToFields() =>
        new([new("Gemas", Gemas), .. Personaje.Fields, .. EscenarioC.Fields, .. EscenarioE.Fields]);
}
