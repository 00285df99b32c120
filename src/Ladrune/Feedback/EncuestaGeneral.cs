using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Feedback;

/// <summary>
/// A free comment from the scenarios, the lessons or the route. It goes to the feedback form as one field, chosen by
/// the area and the language; from the scenarios and the route it begins with the title of what it is about.
/// </summary>
sealed class EncuestaGeneral : Sheet
{
    public const string URL = "feedback.url";

    readonly DeliveryNote note = new();
    readonly Image brontel = new(Mascot.Waving) { Width = 96, Height = 120 };
    readonly Column about = new() { Gap = 2 };

    public EncuestaGeneral() : base(("Danos tu opinión", "Tell us what you think"), 560)
    {
        feedbackESP = CommentBox();
        feedbackENG = CommentBox();
        feedbackESP.When = () => !English;
        feedbackENG.When = () => English;
        TituloQuiz = new Label { Font = Fonts.Strong, MaxLines = 2 };
        about.Children.Add([new Note(("Sobre", "About")) { Font = Fonts.Small }, TituloQuiz]);
        about.When = () => Zona != 1 && !Titulo.IsEmpty;
        Body.Add(new Row
        {
            Gap = 16,
            ItemAlign = Align.Start,
            Children =
            {
                new Column
                {
                    Grow = 1,
                    Gap = 12,
                    Children =
                    {
                        new Label((
                            "¿Qué te gusta, qué falta o qué no funciona? Lo leemos todo.",
                            "What do you like, what is missing, what does not work? We read it all.")),
                        about,
                    },
                },
                brontel,
            },
        });
        Body.Children.Add(
        [
            feedbackESP,
            feedbackENG,
            new Row
            {
                Justify = Align.End,
                Children = { new PrimaryButton(("Enviar", "Send"), SendRQ) { Name = "send-feedback" } },
            },
            note,
        ]);
        Attach(new Following(_ => CleanRQ()));
    }

    public TextInput feedbackESP { get; }

    public TextInput feedbackENG { get; }

    /// <summary>The area it was opened from: 0 the scenarios, 1 the lessons, 2 the route.</summary>
    public int Zona { get; private set; }

    /// <summary>What the comment is about, as shown; it leads the comment in the scenarios and on the route.</summary>
    public Label TituloQuiz { get; }

    /// <summary>In the scenarios, the title of the current scenario's quiz.</summary>
    Text Titulo => Zona == 0 ? World.Current.Find<Instrucciones>()?.Title ?? "" : TituloQuiz.Text;

    /// <summary>Portuguese writes in the Spanish box.</summary>
    static bool English => World.Current.Language == Language.English;

    public void Escenarios() => Zona = 0;

    public void Kestrova() => Zona = 1;

    /// <summary>Opened from the route, about the title given.</summary>
    public void Ruta(Text title)
    {
        Zona = 2;
        TituloQuiz.Text = title;
    }

    /// <summary>Opens the form on the area, without the thanks for an earlier comment.</summary>
    public void OpenIn(Action area)
    {
        area();
        // In the scenarios the form names the plant as the catalogue does, which is the name the learner knows it by.
        if (Zona == 0)
            TituloQuiz.Text = ScenarioNames.Of(PlantillasManager.instance.Current_Plantilla);
        brontel.Active = true;
        note.Clear();
        Open();
    }

    /// <summary>Posts the comment of the current language's box; an empty box posts nothing and thanks no one.</summary>
    public void SendRQ()
    {
        var box = English ? feedbackENG : feedbackESP;
        if (box.Value.Length == 0 || Zona is < 0 or > 2)
            return;
        var prefix = Zona == 1 || Titulo.IsEmpty ? "" : Titulo.In(World.Current.Language) + ": ";
        var entry = (Zona * 2) + (English ? 1 : 0);
        World.Current.Run(Post($"feedback.Post{(entry == 0 ? "" : entry)}", prefix + box.Value));
    }

    /// <summary>Empties both boxes, as a change of scenario does.</summary>
    public void CleanRQ() => feedbackESP.Value = feedbackENG.Value = "";

    async Task Post(string field, string text)
    {
        var delivery = await note.Post(new(URL, field, text));
        if (delivery != Services.Delivery.Lost)
            brontel.Active = false;
    }

    /// <summary>Both boxes answer to one name, as only that of the current language is shown.</summary>
    static TextInput CommentBox() => new()
    {
        Name = "comment",
        Placeholder = ("Escribe aquí tu comentario", "Write your comment here"),
        MaxLength = 1000,
        Height = 44,
    };
}

/// <summary>The top bar's way into the feedback form.</summary>
sealed class OpinarButton : Button
{
    public OpinarButton(string name, Action open) : base(ButtonStyles.Bar) =>
        (Name, Text, Icon, OnClick, Height, Padding) =
            (name, ("Opinar", "Feedback"), Faces.Excellent, open, Theme.ControlHeight, (16, 0));
}
