using Ladrune.Services;

namespace Ladrune.App.Onboarding;

/// <summary>
/// The name form: its answer goes into the three questions that follow. The name is shown as typed, never read as
/// markup, and it is not stored.
/// </summary>
sealed class NameManager : Behaviour
{
    public required TextInput englishInputField { get; init; }

    public required TextInput spanishInputField { get; init; }

    public required Label text1 { get; init; }

    public required Label text2 { get; init; }

    public required Label text3 { get; init; }

    public required Button continueButton { get; init; }

    public void OnContinueButtonClicked()
    {
        var name = englishInputField.Value != "" ? englishInputField.Value : spanishInputField.Value;
        if (name == "")
        {
            World.Get<Log>().Warn("Por favor, introduce tu nombre.");
            return;
        }
        // Portuguese has no questions of its own, and leaves them as they are.
        if (World.Language is not (Language.English or Language.Spanish))
            return;

        // In both languages, so that a change of language on the way reaches the questions too.
        Text first = (name + ", ¿qué te trae a la app?", name + ", what brings you to the app?");
        Text second = ("¿Qué tema te interesa aprender, " + name + "?", "What topic are you interested in learning, " + name + "?");
        Text third = ("¿Cuánto tiempo a la semana dedicarás para alcanzar tus metas, " + name + "?",
            "How much time per week will you dedicate to reaching your goals, " + name + "?");
        foreach (var label in (Label[])[text1, text2, text3])
            label.Rich = false;
        (text1.Text, text2.Text, text3.Text) = (first, second, third);
    }

    protected override void Start()
    {
        var next = continueButton.OnClick;
        continueButton.OnClick = () =>
        {
            OnContinueButtonClicked();
            next?.Invoke();
        };
        foreach (var input in (TextInput[])[englishInputField, spanishInputField])
        {
            var changed = input.OnChanged;
            input.OnChanged = value =>
            {
                changed?.Invoke(value);
                UpdateInteractable();
            };
        }
        UpdateInteractable();
    }

    void UpdateInteractable() => continueButton.Enabled = englishInputField.Value != "" || spanishInputField.Value != "";
}
