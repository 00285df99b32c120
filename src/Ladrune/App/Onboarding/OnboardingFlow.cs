using Ladrune.Look;

namespace Ladrune.App.Onboarding;

/// <summary>
/// A new device's first screens, between the choice of language and sign-in: the three opening clips, the six-page board
/// about what Ladrune is, then the nine-page board that asks the learner's name and three questions and closes by
/// storing that this device has seen it all.
/// </summary>
sealed class OnboardingFlow : Stack
{
    readonly Action done;
    readonly Widget pay;
    readonly Widget intro;
    Stage stage = Stage.Clips;

    public OnboardingFlow(Action done)
    {
        (this.done, Name) = (done, "onboarding");
        Onboarding? onboarding = null;
        OpeningClip[] clips =
        [
            new(ClipFiles[0]),
            new(ClipFiles[1], new PrimaryButton(("Continuar", "Continue"), () => onboarding!.Salida())
            {
                Name = "clip-continue",
                Height = 44,
                MinWidth = 160,
            }),
            new(ClipFiles[2]),
        ];
        onboarding = new Onboarding { videos = clips, Terminado = ShowPay };
        foreach (var clip in clips)
            Add(clip);
        Behaviours.Add(onboarding);
        pay = Add(IntroBoards.Pay());
        intro = Add(IntroBoards.Intro());
        Attach(new Hooks { EveryFrame = Follow });
    }

    /// <summary>The three opening clips, written as lessons are.</summary>
    public static readonly string[] ClipFiles = ["onboarding/clip-0.json", "onboarding/clip-1.json", "onboarding/clip-2.json"];

    enum Stage
    {
        Clips,
        Pay,
        Intro,
        Done,
    }

    void ShowPay() => (stage, pay.Active) = (Stage.Pay, true);

    /// <summary>Each board, once closed, hands over to the next step.</summary>
    void Follow()
    {
        if (stage == Stage.Pay && !pay.Active)
            (stage, intro.Active) = (Stage.Intro, true);
        else if (stage == Stage.Intro && !intro.Active)
        {
            stage = Stage.Done;
            done();
        }
    }
}
