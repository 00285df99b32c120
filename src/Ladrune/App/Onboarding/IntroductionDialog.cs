using Ladrune.Look;

namespace Ladrune.App.Onboarding;

/// <summary>
/// The introduction again, in front of the menu: the six-page board, and after it the nine-page one on a device that has
/// not closed it yet, as the first start shows them. Each board opens by its own start button, so only for a known
/// account, guest included; with neither board open the dialog closes.
/// </summary>
sealed class IntroductionDialog : Dialog
{
    readonly Widget pay = IntroBoards.Pay();
    readonly Widget intro = IntroBoards.Intro();
    bool onIntro;

    IntroductionDialog()
    {
        (Background, Padding, Name) = (Colors.Bar, 0, "introduction");
        foreach (var board in (Widget[])[pay, intro])
        {
            (board.AlignX, board.AlignY) = (Align.Stretch, Align.Stretch);
            Add(board);
        }
        Attach(new Hooks { EveryFrame = Follow });
    }

    /// <summary>Opens the six-page board, if its start button lets it.</summary>
    public static IntroductionDialog Show()
    {
        var dialog = new IntroductionDialog();
        dialog.Open();
        dialog.pay.Find<TutoPay>()!.Iniciar_Button();
        if (!dialog.pay.Active)
            dialog.Close();
        return dialog;
    }

    /// <summary>Once the six-page board is closed, the nine-page one's start button; once that is closed, the menu.</summary>
    void Follow()
    {
        if (!onIntro && !pay.Active)
        {
            onIntro = true;
            intro.Find<TutorialIntroduccion>()!.Iniciar_Button();
        }
        if (onIntro && !intro.Active)
            Close();
    }
}
