/*
 * Builds a gallery page with two cards, one for a piece that can be dragged and one for copies
 * made into a folding panel. The card methods wire the components to widgets that they also place
 * on the card, and the second card runs its components once before it is shown.
 */
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View.Pieces;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery;

/// <summary>The movable pieces that an editor screen can use.</summary>
static class LadderPiecesPage
{
    [GalleryPage("ladder-pieces")]
    static Widget Build() => new Row
    {
        Gap = Theme.Gutter,
        ItemAlign = Align.Stretch,
        Children = { Dragging(), Copies() },
    };

    static Card Dragging()
    {
        // The note is made first because the piece takes it in its constructor; the same note is
        // then placed in the row beside the piece.
        var indicator = new Note(("Suéltalo y volverá a su sitio.", "Let go and it returns to its place."));
        var piece = new Arrastre(indicator)
        {
            Name = "piece",
            Background = Colors.ActionTint,
            Radius = Theme.Radius,
            Padding = (16, 10),
            Children = { new Label(("Arrástrame", "Drag me")) { Color = Colors.Action, Font = Fonts.Strong } },
        };
        return new Card
        {
            Grow = 1,
            Children =
            {
                new Subheading(("Piezas que se arrastran", "Pieces to drag")),
                new Row { Gap = 16, Children = { piece, new Delate(), indicator } },
            },
        };
    }

    static Card Copies()
    {
        // The column is both the content of the scroll view and the target given to Master, so the
        // copies appear inside the panel that folds.
        var rows = new Column { Gap = 8, Padding = 8 };
        var panel = new ScrollView(rows) { Background = Colors.Page, Radius = Theme.Radius };
        var size = new TamañoPanel(panel, folded: 36, unfolded: 480);
        var master = new Master(name => new Label(name) { MaxLines = 1 }, rows, "R");
        // Decremento is the method behind the Unfold button and Incremento the one behind Fold, so
        // this call starts the panel unfolded. One copy is then made so that the panel does not
        // open empty.
        size.Decremento();
        master.createObject();
        return new Card
        {
            Grow = 1,
            Children =
            {
                new Subheading(("Copias en un panel plegable", "Copies in a folding panel")),
                new Row
                {
                    Gap = 8,
                    Children =
                    {
                        new SoftButton(("Copiar", "Copy"), master.createObject),
                        new PlainButton(("Plegar", "Fold"), size.Incremento),
                        new PlainButton(("Desplegar", "Unfold"), size.Decremento),
                    },
                },
                panel,
            },
        };
    }
}
