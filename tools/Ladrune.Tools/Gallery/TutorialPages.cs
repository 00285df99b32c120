/*
 * Builds a gallery page where a mascot's dialogue runs beside a single label. The dialogue finds
 * that label by its name, "typing-anchor", so the name must stay the same in the label and in both
 * steps.
 */
using Ladrune.Learning.Tutorials;

namespace Ladrune.Tools.Gallery;

/// <summary>The mascot's dialogue with typed phrases, and the simulator's short tour, apart from their screens.</summary>
static class TutorialPages
{
    [GalleryPage("dialogue-typing")]
    static Widget Typing() => new Stack
    {
        Children =
        {
            new Label(("Un PLC", "A PLC")) { Name = "typing-anchor", AlignX = Align.Start, AlignY = Align.Start, Margin = 40 },
            Dialogue(),
        },
    };

    /// <summary>
    /// Two steps with the same target; the first also carries a second entry, "PLC", after its
    /// phrase.
    /// </summary>
    static DialogueTutorial Dialogue() => new("dialogue-typing", new([
        new([("Hola", "Hello"), "PLC"]) { Target = "typing-anchor" },
        new([("Segundo paso: un PLC lee entradas.", "Second step: a PLC reads inputs.")]) { Target = "typing-anchor" },
    ])
    {
        Typing = true,
        FigureStart = 1,
        BoxStart = 1,
    });
}
