using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning;

/// <summary>A scenario's picture and number. Drawing one means building its plant, so that waits until it comes near.</summary>
sealed class ExamPicture : Stack
{
    /// <summary>How far outside the view a picture is asked for, so that it is there when it arrives.</summary>
    const float Lead = 300;

    readonly ScenarioPicture picture = new() { Height = 160 };

    public ExamPicture(int scenario)
    {
        Add(picture);
        Add(new Label($"{scenario}")
        {
            Font = Fonts.Strong,
            Color = Color.White,
            Background = Colors.Bar,
            TextAlign = Align.Center,
            MinWidth = 28,
            Padding = (4, 2),
            Margin = 4,
            Radius = 6,
            AlignX = Align.Start,
            AlignY = Align.Start,
        });
        Attach(new Hooks { Shown = hooks => hooks.Run(ShowOnceInSight(scenario)) });
    }

    bool IsInSight => !Frame.IsEmpty && Closest<ScrollView>()!.ScreenBounds.Inset(-Lead).Overlaps(ScreenBounds);

    IEnumerable<Wait> ShowOnceInSight(int scenario)
    {
        yield return Wait.Until(() => IsInSight);
        picture.Show(scenario);
    }
}
