/*
 * Fills the first run with a card that holds the language tiles and a button to accept. A tile
 * press stores its language and reports an event for it. Accepting goes through Confirm, which
 * does the same for the current language and adds a general event, and then calls the callback
 * given to the constructor.
 */
using Ladrune.App.Accounts;
using Ladrune.App.Opening;
using Ladrune.Look;

namespace Ladrune.App.Languages;

/// <summary>The first run's choice of language. It opens on the system's, so accepting always has something to accept.</summary>
sealed class TutorialLenguajeDetector : Stack
{
    readonly Action accepted;

    public TutorialLenguajeDetector(Action accepted)
    {
        (this.accepted, Background) = (accepted, Colors.Bar);
        Add(new LadderBackdrop());
        Add(new Card
        {
            Width = 520,
            Padding = 32,
            Gap = 20,
            AlignX = Align.Center,
            AlignY = Align.Center,
            Children =
            {
                new Image("art/logo.svg") { Height = 72 },
                new Column
                {
                    Gap = 4,
                    ItemAlign = Align.Center,
                    Children =
                    {
                        new Label(new Text("Elige tu idioma", "Choose your language", "Escolha o seu idioma"))
                        {
                            Font = Fonts.Title,
                        },
                        new Note(new("Podrás cambiarlo en los ajustes.", "You can change it later in the settings.",
                            "Você poderá mudá-lo nas configurações.")),
                    },
                },
                new CanvasIdiomaMenu(Establecer, 108),
                new PrimaryButton(new("Continuar", "Continue", "Continuar"), AceptarIdioma)
                {
                    Name = "accept-language",
                    Height = 44,
                    IsDefault = true,
                },
            },
        });
    }

    /// <summary>
    /// Each press reports its own event: trying English, then Spanish, then accepting sends
    /// idioma_EN, idioma_ESP, idioma_ESP again and last idioma.
    /// </summary>
    static void Establecer(Language language)
    {
        Lenguaje_Manager.instance.Establecer(language);
        DBController.instance.Events(language switch
        {
            Language.English => DBController.Eventos.idioma_EN,
            Language.Portuguese => DBController.Eventos.idioma_PO,
            _ => DBController.Eventos.idioma_ESP,
        });
    }

    /// <summary>Settles on the current language, whether the learner has just accepted it or did so on an earlier run.</summary>
    public static void Confirm()
    {
        // Needed even when no tile was pressed: a language taken from the system is only set on
        // the world, and this call writes it to the preferences, so that Stored is no longer null
        // on the next run.
        Establecer(World.Current.Language);
        DBController.instance.Events(DBController.Eventos.idioma);
    }

    void AceptarIdioma()
    {
        // Comes before the callback, so the choice is already stored when that runs.
        Confirm();
        accepted();
    }
}
