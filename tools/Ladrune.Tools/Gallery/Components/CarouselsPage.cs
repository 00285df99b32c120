/*
 * Shows the paging components side by side, each in a card with pictures of its own, so that they
 * can be tried by dragging, waiting or pressing buttons. The helpers build the examples that need
 * captions, buttons or a slider wired to the component; the simple ones are built in place.
 */
using Ladrune.App.Standalone.Paging;
using Ladrune.Look;
using static Ladrune.Tools.Gallery.Components.Exhibits;

namespace Ladrune.Tools.Gallery.Components;

/// <summary>The carousels, pagers and swipe views.</summary>
static class CarouselsPage
{
    [GalleryPage("carousels")]
    static Widget Build() => Page(
        Exhibit(("Avanza solo", "Moves by itself"), Area(new AutoScroll { Name = "auto", Children = { Pictures() } })),
        Rotator(),
        Slides(),
        Exhibit(("Arrastra para pasar página", "Drag to turn the page"),
            Area(new ScrollSnapRect { Name = "snap", Children = { Pictures() } })),
        Magnifier(),
        Exhibit(("Esquemas", "Diagrams"), new ControlEsquemaImg(Pictures(), Underline) { Grow = 1 }));

    /// <summary>
    /// Passed as a method rather than a widget, so every call yields a new underline.
    /// </summary>
    static Widget Underline() => new() { Height = 4, AlignY = Align.End, Margin = 16, Background = Colors.Stop };

    static Card Rotator()
    {
        var pictures = new Stack { Grow = 1, Children = { Pictures() } };
        // The captions pair with the pictures by position, so they must keep the order of
        // Pictures().
        Text[] titles = [("Exámenes", "Exams"), ("Calculadora", "Calculator"), ("Clasificación", "Leaderboard")];
        var captions = new Stack
        {
            Padding = 8,
            Children = { titles.Select(title => new Label(title) { TextAlign = Align.Center }) },
        };
        var rotator = new ImageScroll(pictures, captions)
        {
            Name = "rotator",
            Children = { new Column { Children = { pictures, captions } } },
        };
        return Exhibit(("Desliza o espera", "Swipe or wait"), Area(rotator));
    }

    static Card Slides()
    {
        var slider = new ImageSlider(Pictures()) { Name = "slides" };
        return Exhibit(("Desliza a la derecha", "Swipe right"), Area(slider), Buttons(
            new IconButton("previous-slide", Icons.Previous, slider.ShowPreviousSlide),
            new IconButton("next-slide", Icons.Next, slider.ShowNextSlide)));
    }

    static Card Magnifier()
    {
        // One slider serves twice: the list receives it, and the card shows it below the area.
        var bar = new Slider();
        var list = new Manager_Sw(bar)
        {
            Name = "magnifier",
            Children = { Enumerable.Range(0, 5).Select(number => new Image($"art/characters/{number:00}.svg")) },
        };
        return Exhibit(("Lista con lupa", "Magnifying list"), Area(list), bar);
    }
}
