using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Feedback;

/// <summary>
/// The scenario survey: three faces and a short review of the current scenario. Each answer is one field of the survey
/// form, chosen by the scenario and the kind of answer, so the form has a rating and two reviews for each scenario.
/// </summary>
sealed class EncuestasEscenarios : Sheet
{
    public const string URL = "survey.url";

    /// <summary>The scenarios that the form has questions for.</summary>
    public const int Scenarios = 106;

    readonly Label scenarioName = new() { Color = Colors.Muted };
    readonly DeliveryNote note = new() { KeepsRoom = true };

    public EncuestasEscenarios() : base(("Valora este escenario", "Rate this scenario"), 520)
    {
        Reseñas = new TextInput
        {
            Name = "review",
            Placeholder = ("Cuéntanos qué mejorarías", "Tell us what you would improve"),
            MaxLength = 500,
            Grow = 1,
            OnSubmit = EnviarCuestionario,
        };
        EnvComent = new PrimaryButton(("Enviar", "Send"), EnviarCuestionario) { Name = "send-review" };
        ZonaCaritas = new Row
        {
            Gap = 12,
            Children =
            {
                Face("face-poor", Faces.Poor, ("Malo", "Poor"), EjercicioMal, 1),
                Face("face-fair", Faces.Fair, ("Regular", "Fair"), EjercicioRegular, 2),
                Face("face-excellent", Faces.Excellent, ("Excelente", "Excellent"), EjercicioExcelente, 3),
            },
        };
        ZonaReseñas = new Column
        {
            Gap = 8,
            Children =
            {
                new Label(("Tu reseña", "Your review")) { Font = Fonts.Strong },
                new Row { Gap = 8, Children = { Reseñas, EnvComent } },
            },
        };
        Body.Children.Add([scenarioName, ZonaCaritas, ZonaReseñas, note]);
        Attach(new Following(_ => Encuesta()));
    }

    /// <summary>The scenario that the answers are filed under.</summary>
    public int NoPlantilla { get; private set; } = -1;

    /// <summary>1 after the excellent face, 0 after another or before any.</summary>
    public int NoEstrellas { get; private set; }

    public TextInput Reseñas { get; }

    public Button EnvComent { get; }

    public Row ZonaCaritas { get; }

    public Column ZonaReseñas { get; }

    /// <summary>The face last pressed, 1 to 3; 0 before any.</summary>
    int chosen;

    /// <summary>Takes the current scenario. It runs when the panel opens and whenever the scenario changes.</summary>
    public void Encuesta()
    {
        NoPlantilla = PlantillasManager.instance.Current_Plantilla;
        scenarioName.Text = new Text($"Escenario {NoPlantilla}: ", $"Scenario {NoPlantilla}: ") + ScenarioNames.Of(NoPlantilla);
        EnvComent.Enabled = true;
        note.Clear();
        ZonaActivado();
    }

    public void ZonaActivado() => ZonaCaritas.Active = ZonaReseñas.Active = true;

    public void ZonaDesactivado() => ZonaCaritas.Active = ZonaReseñas.Active = false;

    public void InabhilitarComentario() => EnvComent.Enabled = false;

    public void EjercicioMal() => Rate(0, "1 Malo", 1);

    public void EjercicioRegular() => Rate(0, "2 Regular", 2);

    public void EjercicioExcelente() => Rate(1, "3 Excelente", 3);

    /// <summary>Posts the review, typed as it stands, under the kind of the last face; an empty one is not posted.</summary>
    public void EnviarCuestionario()
    {
        if (NoPlantilla is < 0 or >= Scenarios || Reseñas.Value.Length == 0)
            return;
        var field = NoEstrellas == 1 ? $"survey.Post{NoPlantilla + 1}" : $"survey.Post{NoPlantilla + 1}_1";
        World.Current.Run(note.Post(new(URL, field, Reseñas.Value)));
    }

    void Rate(int kind, string answer, int face)
    {
        (NoEstrellas, chosen, EnvComent.Enabled) = (kind, face, true);
        if (NoPlantilla is >= 0 and < Scenarios)
            World.Current.Run(note.Post(new(URL, $"survey.Test{NoPlantilla + 1}_1", answer)));
    }

    Button Face(string name, Icon icon, Text text, Action rate, int face) => new(ButtonStyles.Outlined)
    {
        Name = name,
        Grow = 1,
        Height = 88,
        SelectedStyle = ButtonStyles.Chosen,
        SelectedWhen = () => chosen == face,
        OnClick = rate,
        Children =
        {
            new Column
            {
                Gap = 4,
                Justify = Align.Center,
                ItemAlign = Align.Center,
                Children = { new Glyph(icon, 40) { Color = Colors.Action }, new Label(text) { Font = Fonts.Strong } },
            },
        },
    };
}

/// <summary>The faces of a rating, from poor to excellent.</summary>
static class Faces
{
    const string Head = "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18zM8.8 9.2v.6M15.2 9.2v.6";

    public static readonly Icon Poor = new(Head + "M8 16.5q4-3.5 8 0");
    public static readonly Icon Fair = new(Head + "M8.5 15h7");
    public static readonly Icon Excellent = new(Head + "M7.5 13.5q4.5 4.5 9 0");
}
