using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Feedback;

/// <summary>
/// The rating prompt of the simulator: five stars at the foot of the instruction panel, each time the simulator is
/// entered until the learner has answered or closed it. A high rating is thanked and remembered, as a desktop has no store to
/// send it to; a low one opens a comment box whose text goes to the survey form.
/// </summary>
sealed class AppReview
{
    /// <summary>The device's preference: 1 once the learner has answered or closed the prompt.</summary>
    public const string Key = "AppReview";

    public const string Field = "review.field";

    const double ThanksSeconds = 4;

    readonly Preferences preferences = World.Current.Get<Preferences>();

    /// <summary>The stars lit, 1 to 5; 5 at the start.</summary>
    int lit = 5;

    public AppReview() => PanelDeComentarios = new CommentSheet(this);

    public static AppReview Instance => World.Current.Shared<AppReview>();

    /// <summary>1 for a low rating, 2 for a high one; 2 at the start.</summary>
    public int NoEstrellas { get; private set; } = 2;

    /// <summary>The prompt of the simulator screen last made; hidden until the simulator is entered.</summary>
    public Widget PanelDeReseñas { get; private set; } = new Row();

    public Sheet PanelDeComentarios { get; }

    public int Lit => lit;

    public bool Answered => preferences.GetInt(Key) == 1;

    /// <summary>On entering the simulator: shows the prompt until it has been answered.</summary>
    public void Comprobar()
    {
        if (!Answered && PanelDeReseñas is RatingBanner banner)
            banner.Reset();
        PanelDeReseñas.Active = !Answered;
    }

    /// <summary>Makes the prompt for a new simulator screen, hidden.</summary>
    public Widget NewPanel() => PanelDeReseñas = new RatingBanner(this) { Active = false };

    /// <summary>A tap on a star: four or five are a high rating.</summary>
    public void Estrella(int stars)
    {
        lit = stars;
        if (stars >= 4)
            SEstrellas();
        else
            NEstrellas();
    }

    public void NEstrellas() => NoEstrellas = 1;

    public void SEstrellas() => NoEstrellas = 2;

    public void AceptarEstrellas()
    {
        if (NoEstrellas == 1)
        {
            PanelDeComentarios.Open();
            return;
        }
        if (NoEstrellas != 2)
            return;
        PanelDeComentarios.Close();
        Remember();
        var shown = PanelDeReseñas;
        (shown as RatingBanner)?.Thank();
        World.Current.After(ThanksSeconds, () => shown.Active = false);
    }

    /// <summary>Posts the comment of the current language's box (Portuguese writes in the Spanish one).</summary>
    public void EnviarCorreo()
    {
        var sheet = (CommentSheet)PanelDeComentarios;
        var box = World.Current.Language == Language.English ? sheet.ComEN : sheet.ComESP;
        if (box.Value.Length > 0)
            World.Current.Run(sheet.Note.Post(new(EncuestasEscenarios.URL, Field, box.Value)));
        Remember();
        PanelDeReseñas.Active = false;
    }

    public void ClosePanel()
    {
        Remember();
        PanelDeReseñas.Active = false;
    }

    void Remember() => preferences.Set(Key, 1);

    sealed class RatingBanner : Row
    {
        readonly AppReview review;
        readonly Row asking;
        readonly Label thanks = new(("¡Gracias por tu valoración!", "Thank you for your rating!")) { Font = Fonts.SmallStrong };

        public RatingBanner(AppReview review)
        {
            this.review = review;
            (Name, Background, Radius, Padding) = ("review-prompt", Colors.ActionTint, Theme.Radius, (12, 2));

            // One slim row that keeps its height once thanked, so the task above it keeps its room and nothing moves.
            (MinHeight, ItemAlign) = (32, Align.Center);
            asking = new Row { Gap = 8, Grow = 1, ItemAlign = Align.Center };
            asking.Add(new Label(("¿Qué te parece Ladrune?", "How do you like Ladrune?"))
            {
                Font = Fonts.SmallStrong,
                Grow = 1,
                MaxLines = 2,
            });
            var stars = new Row();
            for (var star = 1; star <= 5; star++)
                stars.Add(Star(star));
            asking.Add(stars);
            asking.Add(new PrimaryButton(("Aceptar", "OK"), review.AceptarEstrellas) { Name = "review-accept", Height = 28 });
            asking.Add(new IconButton("review-close", Icons.Close, review.ClosePanel) { Width = 28, Height = 28 });
            Children.Add([asking, thanks]);
            Reset();
        }

        public void Reset() => (asking.Active, thanks.Active) = (true, false);

        public void Thank() => (asking.Active, thanks.Active) = (false, true);

        Button Star(int star)
        {
            var glyph = new Glyph(Icons.Star, 18);
            glyph.Attach(new Hooks { EveryFrame = () => glyph.Color = review.Lit >= star ? Colors.Star : Colors.Track });
            return new(ButtonStyles.Quiet)
            {
                Name = $"review-star-{star}",
                Width = 26,
                Height = 28,
                OnClick = () => review.Estrella(star),
                Children = { glyph },
            };
        }
    }

    sealed class CommentSheet : Sheet
    {
        public CommentSheet(AppReview review) : base(("¿Qué podemos mejorar?", "What could we do better?"), 520)
        {
            ComESP = CommentBox();
            ComEN = CommentBox();
            ComESP.When = () => World.Current.Language != Language.English;
            ComEN.When = () => World.Current.Language == Language.English;
            Body.Children.Add(
            [
                new Label((
                    "Cuéntanos qué no te gustó, para arreglarlo.",
                    "Tell us what you did not like, so that we can put it right.")),
                ComESP,
                ComEN,
                new Row
                {
                    Justify = Align.End,
                    Children = { new PrimaryButton(("Enviar", "Send"), review.EnviarCorreo) { Name = "review-send" } },
                },
                Note,
            ]);
            Attach(new Hooks { Shown = _ => Note.Clear() });
        }

        public TextInput ComESP { get; }

        public TextInput ComEN { get; }

        public DeliveryNote Note { get; } = new();

        static TextInput CommentBox() => new()
        {
            Name = "review-comment",
            Placeholder = ("Escribe aquí tu comentario", "Write your comment here"),
            MaxLength = 1000,
            Height = 44,
        };
    }
}
