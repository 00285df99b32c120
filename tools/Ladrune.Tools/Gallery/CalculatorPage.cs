/*
 * Puts the calculator's screen in the gallery, with the index as its callback.
 */
using Ladrune.Calculator.Screens;

namespace Ladrune.Tools.Gallery;

static class CalculatorPage
{
    [GalleryPage("calculator")]
    static Widget Build() => new CalculatorArea(GalleryPages.ShowIndex);
}
