/*
 * Builds the settings as one scrolling column of titled sections and opens it over the menu. Show
 * is the way in, and it makes a new sheet at each call, so the sign-in state, the e-mail and the
 * stored likes are read at that moment. The song rows work on the one shared MainMenuMusic, which
 * must have been provided by then. Buttons that lead elsewhere close the sheet first and then run
 * their own action.
 */
using System.Reflection;
using Ladrune.App.Accounts;
using Ladrune.App.Accounts.Screens;
using Ladrune.App.Languages;
using Ladrune.App.Music;
using Ladrune.App.Onboarding;
using Ladrune.App.Opening;
using Ladrune.App.Themes;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;
using Ladrune.Progress.Characters;
using Ladrune.Progress.Reminders;

namespace Ladrune.App.Menu;

/// <summary>The settings: language, music, reminders, the way to the account panel, and which Ladrune this is.</summary>
sealed class SettingsSheet : Sheet
{
    /// <summary>
    /// Private, so other classes reach the sheet through Show. The children are added in the order
    /// written, which is the order of the sections.
    /// </summary>
    SettingsSheet() : base(("Ajustes", "Settings"), 600) => Body.Add(new ScrollView(new Column
    {
        Gap = 20,
        Children =
        {
            Section(
                new("Idioma", "Language", "Idioma"),
                new CanvasIdiomaMenu(Lenguaje_Manager.instance.Establecer, 92) { Name = "settings-language" }),
            Named(Section(("Música", "Music"), Songs()), "settings-music"),
            Section(("Recordatorios", "Reminders"), new HerramientasNoty()),
            Section(("Cuenta", "Account"), Account()),
            Section(("Guías de Brontel", "Brontel's guides"), Guides()),
            new Note(($"Ladrune {Version}", $"Ladrune {Version}")) { Name = "version" },
        },
    })
    { Grow = 1 });

    /// <summary>The version that a release carries in its name, so that a school can tell which one it has.</summary>
    public static string Version { get; } =
        typeof(SettingsSheet).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    public static void Show()
    {
        Change_Type.Options();
        new SettingsSheet().Open();
    }

    /// <summary>
    /// Loading.instance is read as this runs, to make the first callback, so it must exist before
    /// the account panel is asked for.
    /// </summary>
    public static void ShowAccount() =>
        new ControladorRegistroInvitadosUI(Loading.instance.Llamado, SceneChanger.LoadFirstScene).Open();

    /// <summary>
    /// Section hands back a finished column, so its name is set here, and the same column is
    /// returned to let the call stand inside an initializer.
    /// </summary>
    static Column Named(Column column, string name)
    {
        column.Name = name;
        return column;
    }

    /// <summary>
    /// The params sequence takes either a single widget or a whole query such as Songs, whose rows
    /// are built only as they are added here.
    /// </summary>
    static Column Section(Text title, params IEnumerable<Widget> rows) =>
        new() { Gap = 8, Children = { new Subheading(title), rows } };

    /// <summary>
    /// One row for each song, album by album; with two albums of one song each, that makes two
    /// rows.
    /// </summary>
    static IEnumerable<Widget> Songs() =>
        from album in MusicAlbum.All
        from song in album.musics
        select new MusicContent(MainMenuMusic.Instance, album, song);

    /// <summary>
    /// The mascot's tours of this menu, a brief one and one that also opens the settings and the diamonds, and the
    /// introduction that a new device starts with.
    /// </summary>
    Column Guides() => new()
    {
        Gap = 8,
        Children =
        {
            new Row
            {
                // Each action is two delegates joined with +, which run in that order: the sheet
                // closes, then the tour begins. The cast gives the method group a type that + can
                // join.
                Gap = 12,
                Children =
                {
                    new SoftButton(("Recorrido por el menú", "Tour of the menu"), (Action)Close + (() => MenuTours.Tutorial1()))
                    {
                        Name = "guide-menu",
                        Icon = Icons.Play,
                    },
                    new SoftButton(("Recorrido completo", "Full tour"), (Action)Close + (() => MenuTours.Tutorial0()))
                    {
                        Name = "guide-full",
                        Icon = Icons.Play,
                    },
                },
            },
            new SoftButton(("Ver la introducción", "See the introduction"), (Action)Close + (() => IntroductionDialog.Show()))
            {
                Name = "guide-introduction",
                Icon = Icons.Play,
                AlignX = Align.Start,
            },
        },
    };

    /// <summary>
    /// The sign-in state is read once, as the row is built, and picks both the second line and the
    /// button's words.
    /// </summary>
    Row Account() => new()
    {
        Gap = 12,
        Padding = (16, 12),
        Border = Colors.Line,
        Radius = Theme.Radius,
        Children =
        {
            new Icono(40),
            new Column
            {
                Grow = 1,
                Children =
                {
                    new NameDetector { Font = Fonts.Subheading },
                    new Note(DBController.Logued ? DBController.instance.Correo : new Text("Invitado", "Guest")) { MaxLines = 1 },
                },
            },
            new SoftButton(
                DBController.Logued ? ("Ver mi cuenta", "View my account") : ("Registrarme o entrar", "Register or sign in"),
                (Action)Close + ShowAccount) { Name = "settings-account" },
        },
    };
}
