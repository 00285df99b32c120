/*
 * Draws one scenario's entry in the picker as a button that reads its own stars. The constructor
 * builds the content, but the picture and the stars are only asked for when Loading is enabled,
 * and again each time that happens. The star tag and the chosen style are conditions over live
 * values, so neither has to be set when the stars arrive or the pager moves.
 */
using Ladrune.Exercises;
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>A scenario's button in the picker: its picture, number, name and best stars.</summary>
sealed class ControladorBotonNivel : Button
{
    const float CaptionHeight = 44;

    readonly int scenario;
    readonly ScenarioPicture picture = new() { Grow = 1 };
    int stars;

    public int Scenario => scenario;

    public ScenarioPicture Picture => picture;

    public ControladorBotonNivel(int scenario, Action activar) : base(ButtonStyles.Outlined)
    {
        (this.scenario, Name, OnClick, Padding) = (scenario, $"scenario-{scenario}", activar, 4);
        (SelectedStyle, SelectedWhen) = (ButtonStyles.Chosen, () => PlantillasManager.instance.NOPlantillas == scenario);
        picture.Add(new Row
        {
            Background = Colors.Bar.Fade(0.85f),
            Radius = 10,
            Padding = (8, 4),
            Margin = 4,
            AlignX = Align.End,
            AlignY = Align.Start,
            When = () => stars > 0,
            Children = { new Stars(() => stars, 12) { Unlit = Colors.Muted } },
        });
        Add(new Column { IgnoresPointer = true, Children = { picture, Caption() } });
        Attach(new Loading(this));
    }

    Row Caption() => new()
    {
        Height = CaptionHeight - 4,
        Padding = new(4, 4, 4, 0),
        Gap = 8,
        Children =
        {
            new Label($"{scenario}") { Font = Fonts.Subheading, Color = Colors.Action },
            new Label(ScenarioNames.Of(scenario)) { Font = Fonts.SmallStrong, Grow = 1 },
        },
    };

    async Task ReadStarsAsync() => stars = await Calificador.GetCalificacionNube(scenario);

    sealed class Loading(ControladorBotonNivel button) : Behaviour
    {
        protected override void OnEnable()
        {
            // The read is started but not awaited here, so the picture need not wait for it. Until
            // it completes, the tag goes by the count already held, at first 0, which hides it.
            World.Run(button.ReadStarsAsync());
            button.picture.Show(button.scenario);
        }
    }
}
