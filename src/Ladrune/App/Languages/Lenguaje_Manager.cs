using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Languages;

/// <summary>
/// Chooses and remembers the language. Every text follows <see cref="World.Language"/> by itself; whoever has more to do
/// listens to <see cref="World.LanguageChanged"/>.
/// </summary>
sealed class Lenguaje_Manager(Preferences preferences)
{
    const string Key = "LenguajeF";
    const string NameKey = "Lenguaje";

    public static Lenguaje_Manager instance => World.Current.Get<Lenguaje_Manager>();

    /// <summary>The language's stored name.</summary>
    public string Lenguaje => World.Current.Language switch
    {
        Language.English => "Ingles",
        Language.Portuguese => "Portugues",
        _ => "Espanol",
    };

    /// <summary>The language that this device remembers; null before the first choice.</summary>
    public Language? Stored => (Language)preferences.GetInt(Key) is var stored && Enum.IsDefined(stored) ? stored : null;

    /// <summary>
    /// Takes the remembered language or, until there is one, Spanish on a Spanish system and English on any other.
    /// </summary>
    public void IdentificarLenguaje(bool systemIsSpanish) =>
        World.Current.Language = Stored ?? (systemIsSpanish ? Language.Spanish : Language.English);

    public void Establecer(Language language)
    {
        preferences.Set(Key, (int)language);
        World.Current.Language = language;
        preferences.Set(NameKey, Lenguaje);
        StoreInRecord();
    }

    /// <summary>Notes the language in the user's record, which knows only Spanish and English.</summary>
    public void StoreInRecord()
    {
        if (World.Current.Language != Language.Portuguese)
            DBController.instance.StoreValueAsync(NameKey, Lenguaje);
    }
}
