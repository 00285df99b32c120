/*
 * Shows components that place, move or animate a widget, and a few aids for development, one card
 * each. Each helper makes the widgets, passes them to the component under show and binds its
 * methods to buttons. Where a component is made decides how long it lives: most are made once with
 * the page, while the effects and the aids come from factories.
 */
using Ladrune.App.Standalone;
using Ladrune.App.Standalone.Staging;
using Ladrune.Look;
using static Ladrune.Tools.Gallery.Components.Exhibits;
using DropZone = Ladrune.App.Standalone.Staging.DropZone;

namespace Ladrune.Tools.Gallery.Components;

/// <summary>The components that place, move and animate things, and the development aids.</summary>
static class PlacementPage
{
    [GalleryPage("placement")]
    static Widget Build() => Page(Effect(), Seat(), Lamp(), FullSize(), Layouts(), Aids());

    static Card Effect()
    {
        var button = new PrimaryButton(("Destello", "Sparkle")) { AlignX = Align.Center, AlignY = Align.Center };
        var canvas = Area(button);
        // Set after the area exists, because the effect needs the area as its canvas and the area
        // needs the button as its child.
        button.OnClick = button.Attach(new CreadorFX(canvas, Sparkle)).InstanciarImagen;
        return Exhibit(("Efecto en el lugar", "Effect on the spot"), canvas);

        static Widget Sparkle()
        {
            var star = new Glyph(Icons.Star, 40) { Color = Colors.Star };
            var receiver = star.Attach(new AnimatorEventReceiver());
            receiver.OnAnimationEnded.Subscribe(star.Destroy);
            // The star grows to four times its size and fades over the clip's whole 0.6 s. The end
            // event sits at that same moment and leads through the receiver to Destroy; placed
            // earlier, it would cut the fade short.
            var clip =
                new Clip(0.6f).Scale(star, (0, 1), (0.6f, 4)).Fade(star, (0, 1), (0.6f, 0)).At(0.6f, receiver.OnAnimationEnd);
            return star.With(new Animator("burst") { ["burst"] = clip });
        }
    }

    static Card Seat()
    {
        // MoverP lies within the socket, which spans x 28 to 172, but 40 units left of its centre
        // and 20 off in y. That leaves the drop zone a visible distance to close.
        var piece = new DraggableObject { MoverP = new(60, 20), RegresarP = new(-110, 0) };
        // X is set here because the drop zone is given the socket's position below, when the stage
        // is built.
        var socket = new Figure(painter => painter.Stroke(Rect.Around(default, 144, 144), Colors.Wire, 3, 32)) { X = 100 };
        var stage = new Stage(400, 180)
        {
            Children =
            {
                socket.With(new Zone(144, 144)).With(new DropZone(piece, socket.Position)),
                new Sprite("art/logo.svg") { Position = piece.RegresarP, Behaviours = { piece, new Zone(128, 128), new Body() } },
            },
        };
        return Exhibit(("Zona de encaje", "Drop zone"), Area(stage),
            Buttons(new SoftButton(("Acercar", "Bring near"), piece.MoverPLC),
                new PlainButton(("Retirar", "Take away"), piece.RegresarPLC)));
    }

    static Card Lamp()
    {
        var lamp = new Glyph(Icons.Star, 96) { Color = Colors.Track };
        var animator = lamp.Attach(new Animator("off"));
        // Each name serves as both trigger and state. OnTrigger returns the animator, so the same
        // statement can go on to store the pose, which has no motion and only recolours the lamp
        // as it begins.
        foreach (var (state, color) in new[] { ("Verde", Colors.Power), ("Amarillo", Colors.Star), ("Rojo", Colors.Stop) })
            animator.OnTrigger(state, state)[state] = new Pose().OnBegin(() => lamp.Color = color);
        var test = new PruebaAnimaciones([animator]);
        return Exhibit(("Disparadores", "Triggers"), Area(lamp), Buttons(
            new PlainButton(("Verde", "Green"), test.Activar_Verde),
            new PlainButton(("Amarillo", "Yellow"), test.Activar_Amarillo),
            new PlainButton(("Rojo", "Red"), test.Activar_Rojo)));
    }

    static Card FullSize()
    {
        var picture = Picture("exams");
        // The states follow the "completa" flag in both directions, so the picture can be sent
        // back while it is still growing or shrinking. It starts in "small", at half size.
        var animator = picture.Attach(new Animator("small")
        {
            ["small"] = new Pose(0.3f).Scale(picture, 0.5f, 0.5f),
            ["full"] = new Pose(0.3f).Scale(picture, 1, 1),
        }.OnBool("completa", true, "full").OnBool("completa", false, "small"));
        return Exhibit(("Tamaño completo", "Full size"), Area(picture),
            Buttons(new SoftButton(("Ampliar o reducir", "Enlarge or shrink"), new PantallaCompleta(animator).Oprimir)));
    }

    static Card Layouts()
    {
        // The model alone defines the size and the corner; the copy sets neither and is handed the
        // model instead.
        var model = new Widget
        {
            Width = 120,
            Height = 56,
            AlignX = Align.End,
            AlignY = Align.End,
            Background = Colors.PowerTint,
        };
        var copy = new Label(("Copiado", "Copied")) { TextAlign = Align.Center, Border = Colors.Power };
        var region = new Label(("Región fija", "Fixed region")) { TextAlign = Align.Center, Background = Colors.InputTint };
        return Exhibit(("Disposiciones", "Layouts"), Area(
            new AjusteConjuntos { Children = { region } },
            model.With(new MoveObject(model, new(-24, -24))),
            copy.With(new RectTransformAssigner(model))));
    }

    static Card Aids()
    {
        // Kept in a variable because the buttons are added to the finished card and also attach
        // the aids to it.
        var card = Exhibit(("Ayudas de desarrollo", "Development aids"),
            new Note(("Cada una escribe en ladrune.log.", "Each one writes to ladrune.log.")));
        Offer(("Listar altavoces", "List the speakers"), () => new EncontrarAudioSources());
        Offer(("Buscar el logotipo", "Find the logo"), () => new FindImageByAtlas("art", "logo"));
        Offer(("Buscar botones del menú", "Find the menu's buttons"), () => new BuscarBtnsInicio());
        return card;

        // Takes a factory so that each press creates and attaches a new aid; pressing twice
        // attaches two.
        void Offer(Text text, Func<Behaviour> aid) => card.Add(new PlainButton(text, () => card.Attach(aid())));
    }
}
