/*
 * Builds messages about trouble with the data folder and shows one of them in a dialog. Each
 * static factory of DataTrouble pairs a title and an explanation, in Spanish and English, with one
 * path; the explanations end in a colon, because the path is put straight after them. DataNotice
 * lays out both languages over a single closing button, while ToString gives the same content as
 * plain text. The factories only choose words: testing the folder, setting files aside and
 * stopping the program are left to whoever calls them.
 */
using Ladrune.Look;

namespace Ladrune.App.Opening;

/// <summary>Something wrong with the data folder, and the path that it concerns.</summary>
sealed record DataTrouble(Text Title, Text Explanation, string Path)
{
    /// <summary>
    /// The text promises that nothing has been changed, so this fits only a caller that has not yet
    /// written to the folder.
    /// </summary>
    public static DataTrouble InUse(string folder) => new(
        ("Ladrune ya está abierto", "Ladrune is already open"),
        ("Sigue en la otra ventana, o ciérrala y vuelve a abrir Ladrune. No se ha cambiado nada. "
            + "Dos a la vez se borrarían el trabajo que guardan en esta carpeta:",
            "Go on in the other window, or close it and open Ladrune again. Nothing has been changed. "
            + "Two at once would overwrite each other's work in this folder:"),
        folder);

    /// <summary>
    /// The text says that Ladrune will not open and that nothing was changed, so the caller has to
    /// stop there rather than carry on without saving.
    /// </summary>
    public static DataTrouble Unwritable(string folder) => new(
        ("Ladrune no puede guardar", "Ladrune cannot save"),
        ("No se abrirá, porque perderías tu trabajo. No se ha cambiado nada. Pide a quien administra este equipo que compruebe "
            + "que queda espacio en el disco y que puedes escribir en esta carpeta y en sus archivos:",
            "It will not open, because you would lose your work. Nothing has been changed. Ask whoever looks after this "
            + "computer to check that the disk has room and that you may write to this folder and its files:"),
        folder);

    /// <summary>
    /// The path is where the damaged file was put aside, not where the new database lives. The text
    /// says that the copy already exists, so it must be made before this is shown.
    /// </summary>
    public static DataTrouble DamagedDatabase(string keptAs) => new(
        ("El archivo de cuentas está dañado", "The accounts file is damaged"),
        ("Ladrune empieza uno nuevo, sin las cuentas registradas. "
            + "Los programas guardados y el progreso del invitado se conservan. "
            + "Avisa a tu docente: por si se puede reparar, el archivo dañado se ha guardado tal cual en:",
            "Ladrune is starting a new one, without the registered accounts. Saved programs and the guest's progress are kept. "
            + "Tell your teacher: in case it can be repaired, the damaged file has been kept as it was in:"),
        keptAs);

    /// <summary>
    /// Only the explanation depends on restored; the title and the path stay the same. True means
    /// that a good copy was put back and just the latest changes may be missing. False means that
    /// the defaults are in use, which also loses the language, the sign-in and the guest's
    /// progress.
    /// </summary>
    public static DataTrouble DamagedPreferences(string keptAs, bool restored) => new(
        ("Las preferencias estaban dañadas", "The preferences were damaged"),
        restored
            ? ("Ladrune ha vuelto a la última copia buena, así que puede faltar lo último que cambiaste. "
                + "El archivo dañado se ha guardado tal cual en:",
                "Ladrune has gone back to the last good copy, so the latest changes may be missing. "
                + "The damaged file has been kept as it was in:")
            : ("No había una copia buena, así que Ladrune empieza con las preferencias de fábrica: tendrás que volver a elegir "
                + "el idioma e iniciar sesión, y el progreso del invitado empieza de cero. El archivo dañado se ha guardado tal cual en:",
                "There was no good copy, so Ladrune is starting with its first-day settings: you will choose the language and "
                + "sign in again, and the guest's progress starts from nothing. The damaged file has been kept as it was in:"),
        keptAs);

    /// <summary>The settings still name the class's former PostgreSQL store, which the computers no longer reach.</summary>
    public static DataTrouble StoreSetting(string file) => new(
        ("Los ajustes nombran el almacén antiguo de la clase", "The settings name the class's former store"),
        ("Los equipos ya no llegan a PostgreSQL (store.url o store.host), así que las cuentas se quedan en este equipo. "
            + "Avisa a tu docente: hay que arrancar el servidor de la clase (Ladrune.Server) y poner en store.server la línea que "
            + "muestra, con su dirección https:// y la huella de su certificado, en:",
            "The computers no longer reach PostgreSQL (store.url or store.host), so the accounts stay on this computer. "
            + "Tell your teacher: start the class server (Ladrune.Server) and put in store.server the line that it prints, "
            + "its https:// address and its certificate's fingerprint, in:"),
        file);

    /// <summary>Settings that Ladrune could not use as they were written, and what each should hold.</summary>
    public static DataTrouble RefusedSettings(IEnumerable<(string Name, (string Es, string En) Kind)> refused, string file)
    {
        // Both the Spanish and the English sentence go through the settings, so the sequence is
        // read once into a list instead of being evaluated twice.
        var list = refused.ToList();
        // Settings are joined by semicolons, each with its kind: names A and B with kinds "a
        // number" and "a path" give "A, which must be a number; B, which must be a path". The
        // sentence needs at least one setting to make sense.
        return new(
            ("Hay ajustes que no se pueden usar", "Some settings cannot be used"),
            ("Ladrune sigue con su valor de fábrica para "
                + string.Join("; ", list.Select(setting => $"{setting.Name}, que debe ser {setting.Kind.Es}"))
                + ". Avisa a quien administra este equipo: se ajustan en las variables de entorno o en:",
                "Ladrune goes on with its default for "
                + string.Join("; ", list.Select(setting => $"{setting.Name}, which must be {setting.Kind.En}"))
                + ". Tell whoever looks after this computer: they are set in the environment or in:"),
            file);
    }

    /// <summary>
    /// Replaces the text that a record generates for itself. It gives two lines, Spanish then
    /// English, and each repeats the path so that either can be read alone.
    /// </summary>
    public override string ToString() => $"{Title.Es}. {Explanation.Es} {Path}\n{Title.En}. {Explanation.En} {Path}";
}

/// <summary>Tells of a <see cref="DataTrouble"/> in both languages at once, since the reader's may not be known yet.</summary>
sealed class DataNotice : Dialog
{
    /// <summary>
    /// The button takes a plain string, not a pair of wordings, so the caller settles on one label
    /// that serves readers of both languages.
    /// </summary>
    public DataNotice(DataTrouble trouble, string button)
    {
        Add(new Card
        {
            Width = 720,
            Padding = 28,
            Gap = 20,
            Children =
            {
                Told(trouble, Language.Spanish),
                Told(trouble, Language.English),
                new PrimaryButton(button, Close) { Name = "data-notice-close", IsDefault = true, AlignX = Align.End },
            },
        });

        // It would hide the question whether to quit.
        Attach(new Hooks { Shown = hooks => hooks.Listen(World.Current.Host.CloseRequested, Close) });
    }

    /// <summary>
    /// Asks for the wording of the given language rather than the current one, which is what lets
    /// both stand in the same dialog. The path needs no translation and is repeated under each.
    /// </summary>
    static Column Told(DataTrouble trouble, Language language) => new()
    {
        Gap = 8,
        Children =
        {
            new Heading(trouble.Title.In(language)),
            new Label(trouble.Explanation.In(language)),
            new Stack { Background = Colors.Page, Radius = 8, Padding = (12, 8), Children = { new Label(trouble.Path) } },
        },
    };
}
