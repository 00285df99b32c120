/*
 * Builds a gallery page with two cards side by side, a carousel of pictures and a set of text
 * steps turned by numbered buttons. Each card makes all of its widgets up front and hands the
 * array to the component that turns them.
 */
using Ladrune.Exercises;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery;

/// <summary>Two ways of turning instruction pages that no scenario uses at present.</summary>
static class InstructionPartsPage
{
    static readonly Text[] Steps =
    [
        ("Lee la tarea y su lista de entradas y salidas.", "Read the task and its list of inputs and outputs."),
        ("Elige un elemento y colócalo en un renglón.", "Pick an element and place it on a rung."),
        ("Asigna a cada elemento su dirección.", "Give each element its tag."),
        ("Ejecuta el programa y acciona las entradas.", "Run the program and work the inputs."),
        ("Compara lo que hace la planta con la tarea.", "Compare what the plant does with the task."),
        ("Califica el programa para ganar estrellas.", "Grade the program to win stars."),
    ];

    [GalleryPage("instruction-parts")]
    static Widget Build() => new Grid(2) { Gap = Theme.Gutter, Children = { Carousel(), Pages() } };

    static Card Carousel()
    {
        // Each word serves as both file name and widget name: "motor" loads art/trophies/motor.svg
        // into an image called "motor".
        string[] pictures = ["controller", "motor", "valve", "beacon"];
        Widget[] images = [.. pictures.Select(name => new Image($"art/trophies/{name}.svg") { Name = name })];
        return new() { Children = { new Subheading(("Carrusel", "Carousel")), new ImagenesPasar(images, 5) { Grow = 1 } } };
    }

    static Card Pages()
    {
        // Only the first step starts active. The pages are put in an array because the buttons and
        // the stack must hold the same widgets.
        Widget[] pages = [.. Steps.Select((step, index) => new Heading(step) { Active = index == 0, TextAlign = Align.Center })];
        // Buttons are numbered from 1, so six steps give "1" to "6" in a grid of six columns. The
        // sequence is lazy and is walked once, by the grid.
        var buttons = Enumerable.Range(1, pages.Length).Select(num => new InstruccionesButtonManager($"{num}", pages, num));
        return new()
        {
            Children =
            {
                new Subheading(("Páginas", "Pages")),
                new Grid(pages.Length) { Gap = 8, Children = { buttons } },
                new Stack { Grow = 1, Children = { pages } },
            },
        };
    }
}
